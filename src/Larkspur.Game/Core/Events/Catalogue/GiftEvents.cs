namespace GiftEvents;

/// <summary>A gift pack was claimed.</summary>
public sealed class GiftUnlockEvt : GameEventBase<GiftUnlockEvt>
{
    public GiftPackType type;
    public int id;

    public static GiftUnlockEvt Create(GiftPackType type, int id)
    {
        var e = Create();
        e.type = type;
        e.id = id;
        return e;
    }
}

/// <summary>Tells whether some gift pack can be claimed.</summary>
public sealed class CanUnlockGiftCountEvt : GameEventBase<CanUnlockGiftCountEvt>
{
    public bool CanUnlock;

    public static CanUnlockGiftCountEvt Create(bool canUnlock)
    {
        var e = Create();
        e.CanUnlock = canUnlock;
        return e;
    }
}
