/*
 * Owns the running timers and advances them in its Update, then drops those that are done. New
 * timers wait in a separate list, because adding to the running one while it is being looped over
 * would throw.
 */
namespace game.GameTimeModel;

/// <summary>Steps the timers once a frame. A timer registered during a pass joins the next one.</summary>
public sealed class GameTimeManager : Singleton<GameTimeManager>
{
    readonly List<Timer> timersToAdd = [];

    public List<Timer> Timers { get; private set; } = [];

    public Timer Register(
        float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool isLooped = false, bool useRealTime = false, SceneItem? autoDestroyOwner = null)
    {
        var timer = new Timer(duration, onComplete, onUpdate, isLooped, useRealTime, autoDestroyOwner);
        RegisterTimer(timer);
        return timer;
    }

    public void RegisterTimer(Timer timer) => timersToAdd.Add(timer);

    public void Cancel(Timer? timer) => timer?.Cancel();

    public void Pause(Timer? timer) => timer?.Pause();

    public void Resume(Timer? timer) => timer?.Resume();

    public void CancelAllTimers()
    {
        // A fresh list replaces the old one instead of clearing it, so a timer callback may call
        // this while Update is still looping over the old list.
        Timers.ForEach(Cancel);
        Timers = [];
        timersToAdd.Clear();
    }

    protected override void Update()
    {
        Timers.AddRange(timersToAdd);
        timersToAdd.Clear();
        foreach (var timer in Timers)
            timer.Update();
        Timers.RemoveAll(timer => timer.IsDone);
    }
}
