/*
 * Moves objects that the caller owns along three kinds of path: straight with a swell, through the
 * points of an S, or out to a random spot and on after a pause. Each one puts the item at its
 * start at once, even if the movement is delayed. The straight flight plays its own sounds and
 * takes a callback, while the other two return the tween for the caller to follow.
 */
namespace Larkspur.Ui;

/// <summary>The three ways in which a prize travels. Points are local to its parent.</summary>
public static class FlightPaths
{
    const int Wobble = 20;
    const float ScatterSeconds = 0.3f;
    const float ScatterTilt = -60;
    const float ArrivalScale = 0.75f;

    /// <summary>Straight there, swelling on the way.</summary>
    public static void FlyAndScaleObject(
        SceneObject item, (float From, float Max, float To) scale, Vector2 from, Vector2 to, float delay, float duration, Ease ease,
        Action? onComplete)
    {
        (item.LocalPosition, item.Scale) = (from, new(scale.From));
        App.PlaySound("ui_item_fly_en");
        // Each scaling takes half the flight: over 0.8 seconds the item reaches Max at 0.4 and To
        // at 0.8, while the move spans the whole time.
        Tween.Sequence(item)
            .Append(item.MoveTo(to, duration, Space.Local).Eased(ease))
            .Insert(0, item.ScaleTo(scale.Max, duration / 2).Eased(Ease.OutSine))
            .Insert(duration / 2, item.ScaleTo(scale.To, duration / 2).Eased(Ease.InSine))
            .Delayed(delay)
            .OnComplete(() =>
            {
                App.PlaySound("m_booster_put_en");
                onComplete?.Invoke();
            });
    }

    /// <summary>Along a gentle S.</summary>
    public static Tween FlyObjectBySPath(SceneObject item, Vector2 from, Vector2 to, float duration)
    {
        item.LocalPosition = from;
        return item.MoveThrough(GenSPath(from, to), duration);
    }

    /// <summary>
    /// From (0, 0) to (100, 0), leaving out the wobble, the second point is (25, -7.5) and the
    /// fourth (75, 5). They lie on opposite sides of the line, which makes the S; the random middle
    /// keeps pieces from following one track.
    /// </summary>
    public static Vector2[] GenSPath(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2 + new Vector2(Chance.Shared.Range(-Wobble, Wobble), Chance.Shared.Range(-Wobble, Wobble));
        var aside = Rotate90(to - from);
        return [from, (from + middle) / 2 + aside * 0.075f, middle, (middle + to) / 2 - aside * 0.05f, to];
    }

    /// <summary>
    /// A quarter turn that keeps the length: (1, 0) becomes (0, -1).
    /// </summary>
    public static Vector2 Rotate90(Vector2 p) => new(p.Y, -p.X);

    /// <summary>Out to a point near the centre, a pause, and on in a curve.</summary>
    public static Sequence MoveAroundWaitAndFly(SceneObject item, Vector2 center, float range, Vector2 to, float delay, float flyTime)
    {
        (item.LocalPosition, item.Scale) = (center, Vector2.Zero);
        // A range of 150 gives offsets within 150 across and 112.5 up or down, before the tilt is
        // applied.
        var scatter = new Vector2(Chance.Shared.Range(-range, range), 0.75f * Chance.Shared.Range(-range, range));
        var pause = center + Vector2.Transform(scatter, Matrix3x2.CreateRotation(float.DegreesToRadians(ScatterTilt)));
        // The wait comes after the scatter, so a delay of 0.15 starts the flight at 0.3 + 0.15 +
        // 0.3 = 0.75 seconds. On the way x moves evenly while y slows down, and that bends the
        // path.
        return Tween.Sequence(item)
            .Append(item.MoveTo(pause, ScatterSeconds, Space.Local).Eased(Ease.OutBack))
            .Join(item.ScaleTo(1, ScatterSeconds).Eased(Ease.OutBack))
            .Wait(delay + ScatterSeconds)
            .Append(item.MoveXTo(to.X, flyTime, Space.Local).Eased(Ease.Linear))
            .Join(item.MoveYTo(to.Y, flyTime, Space.Local).Eased(Ease.OutSine))
            .Join(item.ScaleTo(ArrivalScale, flyTime));
    }
}
