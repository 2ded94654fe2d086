/*
 * Announces energy grants, season-pass experience and advert audio changes, each as its own event
 * class with one value.
 */
namespace GameEvents;

/// <summary>Energy was granted.</summary>
public sealed class OnGetEnergy : GameEventBase<OnGetEnergy>
{
    /// <summary>
    /// UIEvents has a class of the same name and shape, but listeners are matched by type, so
    /// subscribing to one does not receive the other.
    /// </summary>
    public string from = "";

    public static OnGetEnergy Create(string from)
    {
        var e = Create();
        e.from = from;
        return e;
    }
}

/// <summary>Season-pass experience was gained.</summary>
public sealed class OnSeasonPassExpChanged : GameEventBase<OnSeasonPassExpChanged>
{
    public int AddExp;

    public static OnSeasonPassExpChanged Create(int addExp)
    {
        var e = Create();
        e.AddExp = addExp;
        return e;
    }
}

/// <summary>Mutes or restores the music around an advert.</summary>
public sealed class UpdateAudioByAd : GameEventBase<UpdateAudioByAd>
{
    public bool on;

    public static UpdateAudioByAd Create(bool on)
    {
        var e = Create();
        e.on = on;
        return e;
    }
}
