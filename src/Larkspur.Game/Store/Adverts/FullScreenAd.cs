using System.Collections;

namespace Larkspur.Store;

/// <summary>An advert that covers the game. The unit keeps one loaded, and asks again after a cool-down while it has none.</summary>
public abstract class FullScreenAd(string kind) : AdUnit(kind)
{
    Routine? reload;

    public bool Available => unitId != "" && Ask<bool>("isReady");

    protected abstract float StartLoadReloadCD { get; }

    public void InitAndLoad(string id)
    {
        Register(id);
        Load();
    }

    protected void Load()
    {
        Tell("load");
        ResetReloadCD(StartLoadReloadCD);
    }

    protected virtual void ResetReloadCD(float seconds)
    {
        reload?.Stop();
        reload = StartRoutine(ReloadEvery(seconds));
    }

    protected virtual void Reload() => Load();

    /// <summary>Calls a callback that belongs to one showing, and forgets it.</summary>
    protected static void CallOnce(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        Log.Guard(taken);
    }

    IEnumerator ReloadEvery(float seconds)
    {
        do
            yield return Wait.Seconds(seconds);
        while (Available);
        Reload();
    }
}
