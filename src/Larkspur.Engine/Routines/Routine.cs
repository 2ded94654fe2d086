/*
 * Steps an iterator from one wait to the next: ResumeIfDue picks the pass, Advance asks whether
 * the awaited value is done, and RunToNextWait runs on until something other than nested steps is
 * yielded.
 */
using System.Collections;

namespace Larkspur.Engine;

/// <summary>A running sequence of steps, begun with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    IEnumerator steps;
    Stack<IEnumerator>? callers;
    object? awaited;
    long yieldedInFrame;

    internal Routine(IEnumerator steps) => this.steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. It may be called from inside it, and then takes effect at its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // Only the pass that matches the awaited value counts, and a null yielded in frame 7
        // resumes in frame 8 at the earliest.
        if (IsDone || endOfFrame != (awaited == Wait.EndOfFrame) || (!endOfFrame && yieldedInFrame == Time.Frame))
            return;
        Advance();
    }

    internal void Advance()
    {
        try
        {
            if (awaited is not IWaitable { IsDone: false })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A throw from the steps or from IsDone ends only this routine; the scheduler's loop
            // goes on.
            IsDone = true;
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // Finished nested steps hand back to their caller within the same pass.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    IsDone = true;
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                (awaited, yieldedInFrame) = (steps.Current, Time.Frame);
                return;
            }
        }
    }
}
