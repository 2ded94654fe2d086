namespace Larkspur.Engine;

/// <summary>A wait that can be used again, for a routine that loops for ever and should leave no garbage.</summary>
public sealed class Pause : IWaitable
{
    double until;
    bool isReal;

    public bool IsDone => Time.HasReached(isReal ? Time.Real : Time.Now, until);

    /// <summary>Game time: a time scale of 0 holds it.</summary>
    public Pause For(double seconds)
    {
        (until, isReal) = (Time.Now + seconds, false);
        return this;
    }

    public Pause ForReal(double seconds)
    {
        (until, isReal) = (Time.Real + seconds, true);
        return this;
    }
}
