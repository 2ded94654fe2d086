/*
 * Simulates a whole flight in fixed time steps before it starts, recording one place and one angle
 * per step. The two Get methods differ in the side, delay and growth of the turn. Carry then plays
 * the record over any duration, since it samples by fraction and not by step.
 */
namespace Larkspur.Puzzle;

/// <summary>A homing flight, worked out in advance: it turns ever harder until it faces its target, then flies straight.</summary>
public sealed record SteeredPath(List<Vector2> Points, List<float> Rotations)
{
    const float TopSpeed = 1500;
    const float TopTurnRate = 800;
    const int FirstLockStep = 61;
    const int LastHomingStep = 200;
    const int ForcedLockStep = 501;
    const float LockAngle = 8;
    const float Reach = 15;

    /// <summary>
    /// Flying from (0, 0) to (100, 0) turns with sign 1, and to (-100, 0) with sign -1.
    /// </summary>
    public static SteeredPath GetSquarePath(float forwardRotation, Vector2 from, Vector2 to) =>
        Simulate(forwardRotation, from, to, turnSign: from.X - to.X > from.Y - to.Y ? -1 : 1, runUp: 0, turnGain: 0.5f, gainGrowth: 1f / 3);

    public static SteeredPath GetAirplanePath(float forwardRotation, Vector2 from, Vector2 to, int toSlotY) =>
        Simulate(forwardRotation, from, to, turnSign: toSlotY < 5 ? 1 : -1, runUp: toSlotY < 5 ? 21 : 11, turnGain: 0, gainGrowth: 5f / 12);

    public static Vector2 Lerp(List<Vector2> list, float t) => Sample(list, t, Vector2.Lerp);

    /// <summary>Blends angles by the shorter way.</summary>
    public static float Lerp(List<float> list, float t) =>
        Sample(list, t, static (a, b, u) => float.Lerp(a - b > 180 ? a - 360 : a, b - a > 180 ? b - 360 : b, u));

    /// <summary>Moves and turns an object along the path.</summary>
    public Tween Carry(SceneObject flyer, float duration) =>
        Tween.Between(0, 1, duration, t => (flyer.LocalPosition, flyer.Rotation) = (Lerp(Points, t), Lerp(Rotations, t)), flyer)
            .Eased(Ease.Linear);

    /// <summary>
    /// With five entries, t = 0.6 lands at 2.4 and blends entries 2 and 3 by 0.4. At t = 1 there is
    /// no next entry, so the last is returned. The list must not be empty.
    /// </summary>
    static T Sample<T>(List<T> list, float t, Func<T, T, float, T> blend)
    {
        var along = (list.Count - 1) * MathX.Clamp01(t);
        var index = (int)along;
        return index + 1 < list.Count ? blend(list[index], list[index + 1], along - index) : list[^1];
    }

    /// <param name="runUp">The steps flown straight before the turn begins.</param>
    static SteeredPath Simulate(float heading, Vector2 place, Vector2 to, int turnSign, int runUp, float turnGain, float gainGrowth)
    {
        var path = new SteeredPath([], []);
        var (speed, turnRate, locked) = (0f, 0f, false);
        bool HasArrived() => MathF.Abs(to.X - place.X) < Reach && MathF.Abs(to.Y - place.Y) < Reach;

        // The forced lock at step 501 guarantees an end. A lock later than step 200 ends the path
        // at that very step, wherever it is.
        for (var step = 1; !locked || (step <= LastHomingStep && !HasArrived()); step++)
        {
            // Both the move and the facing test use the heading from before this step's turn.
            var course = heading;
            place += MathX.Direction(course) * speed * Time.Step;
            if (!locked && step > runUp)
            {
                heading += turnSign * turnRate * Time.Step;
                turnRate += turnRate < TopTurnRate ? turnGain : 0;
                turnGain += gainGrowth;
            }
            // Top speed is reached after 60 steps, so step 61, the first that may lock, is also
            // the first flown at 1500.
            speed = MathF.Min(TopSpeed, speed + 25);

            var bearing = (to - place).Angle();
            var facesTarget = step >= FirstLockStep && MathF.Abs(MathF.IEEERemainder(bearing - course, 360)) < LockAngle;
            // Adding the wrapped difference keeps the angle continuous: heading 350 with bearing
            // 10 becomes 370, not a swing back to 10.
            if (!locked && (facesTarget || step >= ForcedLockStep))
                (heading, locked) = (heading + MathF.IEEERemainder(bearing - heading, 360), true);
            path.Points.Add(place);
            path.Rotations.Add(heading);
        }
        return path;
    }
}
