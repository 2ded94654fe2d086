/*
 * Walks a smooth curve through given points by distance, not by segment. The constructor measures
 * the curve once as a table of running lengths at 12 samples a segment, and At looks a distance up
 * there and turns it back into a sample number for AtSample. The table isn't refreshed if the
 * points change later.
 */
namespace Larkspur.Engine;

/// <summary>A Catmull-Rom path through points, walked at even speed.</summary>
public sealed class Spline
{
    const int SamplesPerSegment = 12;

    readonly Vector2[] points;
    readonly float[] distances;

    public Spline(params Vector2[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector2 At(float fraction)
    {
        if (fraction >= 1 || Length == 0)
            return points[^1];
        var distance = MathF.Max(0, fraction) * Length;
        // A miss gives the complement of the first longer entry. Entry 0 is 0 and the distance is
        // never negative, so an entry before it exists.
        var index = Array.BinarySearch(distances, distance);
        return index >= 0 ? AtSample(index) : AtSample(~index - 1 + MathX.InverseLerp(distances[~index - 1], distances[~index], distance));
    }

    Vector2 AtSample(float sample)
    {
        var segment = (int)(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        Vector2 a = Point(segment - 1), b = Point(segment), c = Point(segment + 1), d = Point(segment + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, so that the first and last segments have four points too.
    /// </summary>
    Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
