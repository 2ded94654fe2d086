/*
 * Keeps started routines in one list and drops finished ones only after the end-of-frame pass, so
 * indexes hold while a pass runs.
 */
namespace Larkspur.Engine;

/// <summary>Resumes a run's routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Advance();
    }

    public void Resume() => ResumeAll(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        ResumeAll(endOfFrame: true);
        running.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeAll(bool endOfFrame)
    {
        // The count is fixed first: a routine started during the pass has already advanced once.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(endOfFrame);
    }
}
