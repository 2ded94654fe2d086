namespace Larkspur.Board;

/// <summary>A board's own time, the sum of its ticks, and the calls that wait on it.</summary>
public sealed class BoardClock
{
    readonly List<(double Due, Action Action)> calls = [];

    public double Now { get; private set; }

    /// <summary>Runs the action at the start of the first tick by which the time has passed.</summary>
    public void Delay(float time, Action action) => calls.Add((Now + time, action));

    public void Advance(float deltaTime)
    {
        Now += deltaTime;
        for (var i = 0; i < calls.Count; i++)
        {
            var (due, action) = calls[i];
            if (due > Now)
                continue;
            calls.RemoveAt(i--);
            action();
        }
    }
}

/// <summary>Lets something happen at most once in an interval of board time. The first try always passes.</summary>
sealed class Throttle(BoardClock clock, float interval)
{
    double oldTime = double.NegativeInfinity;

    public bool TimeIsOver()
    {
        if (clock.Now - oldTime < interval)
            return false;
        Restart();
        return true;
    }

    public void Restart() => oldTime = clock.Now;
}
