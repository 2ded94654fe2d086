/*
 * Plots a flight's control points by stepping ahead and turning a quarter until the target is no
 * longer behind or exactly sideways, then easing towards it through two points in between.
 */
namespace Larkspur.Puzzle;

/// <summary>Control points for a flight that turns in square loops until its target lies ahead.</summary>
public static class GuidePath
{
    const float Stride = 100;
    const int MostTurns = 4;

    public static List<Vector2> CalcCtrlPoints(Vector2 from, Vector2 to, Vector2 forwardVec)
    {
        var points = new List<Vector2>();
        var (place, forward) = (from, forwardVec);
        for (var turns = 0; turns < MostTurns && !InForwardSide(place, to, forward); turns++)
        {
            points.Add(place += forward * Stride);
            // Turns to the target's side: forward (0, 1) becomes (1, 0) if it lies right of the
            // start, else (-1, 0). Comparing with the start keeps the loop turning one way.
            forward = from.X < to.X ? new(forward.Y, -forward.X) : new(-forward.Y, forward.X);
            points.Add(place += forward.Normalized() * Stride);
        }
        var ahead = place + forward * Vector2.Distance(place, to) / 3;
        return [.. points, ahead, (ahead + to) / 2, to];
    }

    public static bool InForwardSide(Vector2 from, Vector2 to, Vector2 forwardVec) => Vector2.Dot(forwardVec, to - from) > 0;

    /// <summary>
    /// Divides by the difference in height, so p1 and p2 must not share a Y.
    /// </summary>
    public static bool LeftOfLine(Vector2 point, Vector2 p1, Vector2 p2) =>
        point.X < p2.X + (point.Y - p2.Y) * (p1.X - p2.X) / (p1.Y - p2.Y);
}
