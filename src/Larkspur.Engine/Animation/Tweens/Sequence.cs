/*
 * Plays child tweens from one clock. Insert marks each part as nested, which makes the runner skip
 * it, so that Show alone moves it with Seek and SeekBack. CycleLength grows with the parts and is
 * the length of one pass. Once the sequence has ended, the next addition empties it and lists it
 * with the runner again.
 */
namespace Larkspur.Engine;

/// <summary>Tweens, waits and callbacks on one timeline. Adding to a finished sequence plays it again with just the new parts.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Part)> parts = [];
    float lastAppendedAt;

    internal Sequence(object? target) : base(target, 0, Ease.Linear) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween part)
    {
        // Must come before CycleLength is read, or the old timeline's length would become the
        // start.
        Reopen();
        return Insert(lastAppendedAt = CycleLength, part);
    }

    /// <summary>Adds a tween that starts together with the part appended last.</summary>
    public Sequence Join(Tween part)
    {
        Reopen();
        return Insert(lastAppendedAt, part);
    }

    public Sequence Insert(float time, Tween part)
    {
        Reopen();
        part.IsNested = true;
        // Keeps parts ordered by start, equal starts in order of adding; Show's forward loop stops
        // at the first part not yet due.
        parts.Insert(parts.FindLastIndex(other => other.Start <= time) + 1, (time, part));
        CycleLength = MathF.Max(CycleLength, time + part.Delay + part.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Reopen();
        // After a 1 s part and Wait(0.5f), Join starts at 1, with the wait, and Append at 1.5.
        lastAppendedAt = CycleLength;
        CycleLength += MathF.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action callback) => Append(Moment(callback));

    public Sequence CallAt(float time, Action callback) => Insert(time, Moment(callback));

    private protected override void Show(float progress, bool backwards)
    {
        var time = (double)progress * CycleLength;
        if (backwards)
        {
            // Last to first, so that where parts drive the same value the earliest one writes
            // last.
            for (var i = parts.Count - 1; i >= 0; i--)
            {
                if (parts[i].Start + parts[i].Part.Delay + parts[i].Part.Duration >= time)
                    parts[i].Part.SeekBack(time - parts[i].Start);
            }
            return;
        }
        // Checks IsActive at each part, because a part's callback may kill the sequence.
        for (var i = 0; i < parts.Count && IsActive && Time.HasReached(time, parts[i].Start); i++)
        {
            var (start, part) = parts[i];
            // At the very end parts are sought one step further, so that rounding can't leave the
            // last one unfinished.
            part.Seek(Math.Max(0, time - start) + (progress >= 1 && time >= CycleLength ? Time.Step : 0));
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        for (var i = 0; i < parts.Count; i++)
            parts[i].Part.Rewind();
    }

    private protected override void KillParts()
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i].Part.Kill();
    }

    /// <summary>
    /// An empty sequence has no length, so it completes, and calls back, as soon as it is reached.
    /// </summary>
    static Tween Moment(Action callback) => new Sequence(null).OnComplete(callback);

    void Reopen()
    {
        if (IsActive)
            return;
        parts.Clear();
        lastAppendedAt = 0;
        Revive();
    }
}
