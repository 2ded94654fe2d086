namespace Larkspur.Engine;

/// <summary>
/// A change over time. It runs by itself from the moment it is made, reads its start value when it first moves, goes on while its
/// target is inactive, and ends silently if its target is destroyed.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    internal Action? Started, Updated, Completed, Killed;
    internal float Delay;
    internal int Cycles = 1;
    internal bool IsYoyo, IsNested, IsListed;
    internal Ease Ease;
    internal Curve? EaseCurve;

    double elapsed;
    int cycle;
    bool hasStarted, hasCompleted;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, CycleLength, Ease) = (target, MathF.Max(0, duration), ease);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>What the tween works on, for <see cref="KillAll"/>.</summary>
    public object? Target { get; internal set; }

    public float TimeScale { get; set; } = 1;

    public bool IsPaused { get; set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDone => !IsActive;

    /// <summary>The length of all cycles, without the delay.</summary>
    public float Duration => Cycles == Forever ? float.PositiveInfinity : CycleLength * Cycles;

    private protected float CycleLength { get; set; }

    /// <summary>Drives a number from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration, object? target = null) =>
        new(target, get, set, end, duration, static (a, b, t) => a + (b - a) * t);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, object? target = null) =>
        new(target, get, set, end, duration, static (a, b, t) => a + (b - a) * t);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration, object? target = null) =>
        new(target, get, set, end, duration, Color.Lerp);

    /// <summary>Reports a number as it goes from one value to another.</summary>
    public static ValueTween<float> Between(float start, float end, float duration, Action<float> set, object? target = null) =>
        To(() => start, set, end, duration, target);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween on a target that is not part of a sequence.</summary>
    public static void KillAll(object? target, bool complete = false) => Stage.Current.Tweens.KillAll(target, complete);

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its end, with its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Cycles != Forever)
            Seek(Delay + Duration);
        if (!IsActive)
            return;
        IsActive = false;
        KillParts();
        Log.Guard(Killed);
    }

    /// <summary>
    /// Plays the tween again from its start, with its parts and callbacks, ending it first if it still runs. A motion that keeps
    /// coming back is then made once. A value tween reads its start value anew when it first moves.
    /// </summary>
    public void Restart()
    {
        Kill();
        Rewind();
        if (!IsNested)
            Stage.Current.Tweens.Add(this);
    }

    internal virtual void Rewind() => (elapsed, cycle, hasStarted, hasCompleted, IsActive) = (0, 0, false, false, true);

    internal void Advance()
    {
        if (!IsPaused)
            Seek(elapsed += Time.Delta * TimeScale);
    }

    /// <summary>Moves forward to a time that counts from before the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is SceneItem { IsDestroyed: true })
            IsActive = false;
        if (!IsActive || hasCompleted || !Time.HasReached(time, Delay))
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(Started);
            Begin();
        }

        time = Math.Max(0, time - Delay);
        while (IsActive && CycleLength > 0 && cycle + 1 != Cycles && Time.HasReached(time, (cycle + 1d) * CycleLength))
            FinishCycle();
        if (!IsActive)
            return;

        var isOver = Time.HasReached(time, Duration);
        ShowCycle(isOver ? 1 : CycleLength > 0 ? (float)(time / CycleLength - cycle) : 1);
        Log.Guard(Updated);
        if (isOver && IsActive && Time.HasReached(time, Duration))
            Complete();
    }

    /// <summary>Shows an earlier moment without any callback, for a sequence that repeats.</summary>
    internal void SeekBack(double time)
    {
        if (!IsActive || !hasStarted)
            return;
        (hasCompleted, cycle) = (false, 0);
        Show(Eased(CycleLength > 0 ? (float)((time - Delay) / CycleLength) : time > Delay ? 1 : 0), backwards: true);
    }

    private protected void Revive()
    {
        (elapsed, cycle, hasStarted, hasCompleted, IsActive, CycleLength) = (0, 0, false, false, true, 0);
        Stage.Current.Tweens.Add(this);
    }

    private protected virtual void Begin() { }

    private protected virtual void KillParts() { }

    private protected abstract void Show(float progress, bool backwards);

    float Eased(float t) => EaseCurve?.Evaluate(MathX.Clamp01(t) * EaseCurve.Length) ?? Ease.Apply(t);

    void ShowCycle(float t)
    {
        var backwards = IsYoyo && cycle % 2 == 1;
        Show(Eased(backwards ? 1 - t : t), backwards);
    }

    void FinishCycle()
    {
        ShowCycle(1);
        cycle++;
        if (!IsYoyo)
            Show(0, backwards: true);
    }

    void Complete()
    {
        hasCompleted = true;
        IsActive = IsNested;
        Log.Guard(Completed);
        if (IsNested || IsActive)
            return;
        KillParts();
        Log.Guard(Killed);
    }
}
