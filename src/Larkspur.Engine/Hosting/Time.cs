namespace Larkspur.Engine;

/// <summary>The time of the frame loop, in seconds. For dates, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>The real length of every step.</summary>
    public const float Step = 1f / 60;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>The game time that this step covers: <see cref="Step"/> times <see cref="Scale"/>.</summary>
    public static float Delta => state.Value.Delta;

    /// <summary>Game time since the start.</summary>
    public static double Now => state.Value.Now;

    /// <summary>Real time since the start. It goes on while the app is paused.</summary>
    public static double Real => state.Value.Real;

    public static long Frame => state.Value.Frame;

    /// <summary>How fast game time runs; 0 holds it. Takes effect with the next step.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = Math.Max(0, value);
    }

    /// <summary>Lets real time pass without a step, as it does during a pause or a very late frame.</summary>
    public static void Skip(double seconds) => state.Value.Real += seconds;

    /// <summary>Compares times with a little slack, so that a wait of 0.1 s takes six steps and not seven.</summary>
    public static bool HasReached(double time, double mark) => time >= mark - 1e-5;

    internal static void Advance()
    {
        var time = state.Value;
        time.Frame++;
        time.Delta = Step * time.Scale;
        time.Now += time.Scale / 60d;
        time.Real += 1 / 60d;
    }

    sealed class State
    {
        public float Scale = 1;
        public float Delta = Step;
        public double Now;
        public double Real;
        public long Frame;
    }
}
