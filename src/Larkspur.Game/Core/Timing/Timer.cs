/*
 * Measures elapsed time as the distance from startTime on the chosen clock, and fires once that
 * reaches Duration. It has no clock event of its own: Update must be called regularly to report
 * progress, fire the callback and hold a pause. Cancelling and pausing each store the elapsed time
 * at that moment, and a stored value also serves as the state flag.
 */
namespace game.GameTimeModel;

/// <summary>Counts down on game time or real time, stepped by the <see cref="GameTimeManager"/>.</summary>
public sealed class Timer
{
    readonly Action? onComplete;
    readonly Action<float>? onUpdate;
    readonly SceneItem? autoDestroyOwner;
    double startTime;
    double lastUpdateTime;
    float? elapsedBeforeCancel;
    float? elapsedBeforePause;

    public Timer(float duration, Action? onComplete, Action<float>? onUpdate, bool isLooped, bool usesRealTime, SceneItem? autoDestroyOwner)
    {
        (Duration, IsLooped, UsesRealTime) = (duration, isLooped, usesRealTime);
        (this.onComplete, this.onUpdate, this.autoDestroyOwner) = (onComplete, onUpdate, autoDestroyOwner);
        startTime = lastUpdateTime = GetWorldTime();
    }

    public float Duration { get; }

    public bool IsLooped { get; set; }

    public bool UsesRealTime { get; }

    public bool IsCompleted { get; private set; }

    public bool IsPaused => elapsedBeforePause.HasValue;

    public bool IsCancelled => elapsedBeforeCancel.HasValue;

    public bool IsDone => IsCompleted || IsCancelled || autoDestroyOwner is { IsDestroyed: true };

    bool IsDue => Time.HasReached(GetWorldTime(), GetFireTime());

    public double GetWorldTime() => UsesRealTime ? Time.Real : Time.Now;

    public double GetFireTime() => startTime + Duration;

    public double GetTimeDelta() => GetWorldTime() - lastUpdateTime;

    /// <summary>
    /// Stored values win over the clock, the cancelled one first. A due or completed timer reports
    /// exactly Duration, so a late frame never shows more.
    /// </summary>
    public float GetTimeElapsed() =>
        elapsedBeforeCancel ?? elapsedBeforePause ?? (IsCompleted || IsDue ? Duration : (float)(GetWorldTime() - startTime));

    public float GetTimeRemaining() => Duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / Duration;

    public float GetRatioRemaining() => GetTimeRemaining() / Duration;

    public void Cancel()
    {
        // The elapsed time is read before the pause is cleared, so a paused timer keeps its paused
        // reading when cancelled.
        if (!IsDone)
            (elapsedBeforeCancel, elapsedBeforePause) = (GetTimeElapsed(), null);
    }

    public void Pause()
    {
        if (!IsDone)
            elapsedBeforePause ??= GetTimeElapsed();
    }

    public void Resume()
    {
        if (!IsDone)
            elapsedBeforePause = null;
    }

    public void Update()
    {
        if (IsDone)
            return;
        // While paused, the start moves along with the clock. With Duration 5, a start at 10 and a
        // pause from 12 to 20, the start ends up at 18 and the timer fires at 23. This must come
        // before lastUpdateTime is renewed, or the delta would be zero.
        if (IsPaused)
            startTime += GetTimeDelta();
        lastUpdateTime = GetWorldTime();
        if (IsPaused)
            return;
        onUpdate?.Invoke(GetTimeElapsed());
        // Checked again because onUpdate may just have cancelled this timer.
        if (!IsDue || IsCancelled)
            return;

        // Guarded, so that a callback that throws does not fire again in every frame.
        Log.Guard(onComplete);
        // Read after the callback, which may therefore clear IsLooped to end the loop. The next
        // round counts from now: with Duration 1, firing at 1.02 makes the next due at 2.02.
        if (IsLooped)
            startTime = GetWorldTime();
        else
            IsCompleted = true;
    }
}
