namespace Larkspur.Live;

/// <summary>Asks an open season pass to redraw itself, perhaps with its paid row unlocking.</summary>
public sealed class OnSeasonPassRefreash : GameEventBase<OnSeasonPassRefreash>
{
    public bool isOpenAni;

    public static OnSeasonPassRefreash Create(bool isOpenAni)
    {
        var e = Create();
        e.isOpenAni = isOpenAni;
        return e;
    }
}
