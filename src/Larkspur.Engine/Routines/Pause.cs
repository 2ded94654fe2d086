namespace Larkspur.Engine;

/// <summary>A wait in game time that can be used again, for a routine that loops for ever and should leave no garbage.</summary>
public sealed class Pause : IWaitable
{
    double until;

    public bool IsDone => Time.HasReached(Time.Now, until);

    public Pause For(double seconds)
    {
        until = Time.Now + seconds;
        return this;
    }
}
