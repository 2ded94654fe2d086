namespace TestEvents;

/// <summary>A rewarded advert was watched to its end, or failed to play.</summary>
public sealed class OnWatchAdseEvt : GameEventBase<OnWatchAdseEvt>
{
    public bool sucess;

    public static OnWatchAdseEvt Create(bool sucess)
    {
        var e = Create();
        e.sucess = sucess;
        return e;
    }
}
