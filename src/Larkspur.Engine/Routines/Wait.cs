namespace Larkspur.Engine;

/// <summary>
/// What a routine can yield, besides <c>null</c> (the next step), another routine's steps (run in place) and
/// anything <see cref="IWaitable"/>.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after the late updates of this step, or of the next if they are over.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Game time: a time scale of 0 holds it.</summary>
    public static IWaitable Seconds(double seconds) => new Deadline(Time.Now + seconds, Real: false);

    public static IWaitable RealSeconds(double seconds) => new Deadline(Time.Real + seconds, Real: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    sealed record Deadline(double When, bool Real) : IWaitable
    {
        public bool IsDone => Time.HasReached(Real ? Time.Real : Time.Now, When);
    }

    sealed record Condition(Func<bool> Holds) : IWaitable
    {
        public bool IsDone => Holds();
    }
}

/// <summary>Something that a routine can wait for. It is asked once a step, from the next step on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
