/*
 * Builds tweens from a getter, a setter and an end value or an offset. The getter runs when the
 * tween first moves, so a delayed or sequenced tween starts from wherever the object is by then.
 * Each tween has the object it changes as its target, which is how KillTweens finds it and why it
 * ends with a destroyed scene item. Punches and shakes share Swing, which takes a function from a
 * swing's number to its reach.
 */
namespace Larkspur.Engine;

/// <summary>Ready-made tweens of scene objects and their components.</summary>
public static class Tweening
{
    /// <summary>
    /// Matches the target itself: a fade belongs to its Graphic, not to the object that carries it.
    /// </summary>
    public static void KillTweens(this SceneItem target, bool complete = false) => Tween.KillAll(target, complete);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, graphic);

    public static ValueTween<float> FadeTo(this AlphaGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration, group);

    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration, image);

    public static ValueTween<float> SlideTo(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration, slider);

    public static ValueTween<float> FloatTo(this Material material, string name, float end, float duration) =>
        Tween.To(() => material.GetFloat(name), value => material.Set(name, value), end, duration, material);

    extension(SceneObject node)
    {
        /// <summary>Moves to a point in world units, or in the given space.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 end, float duration, Space space = Space.World) =>
            Tween.To(() => node.PositionIn(space), value => node.Place(value, space), end, duration, node);

        // Reads the other axis anew at each step, so a MoveYTo can run on the same object at the
        // same time.
        public ValueTween<float> MoveXTo(float end, float duration, Space space = Space.World) =>
            Tween.To(() => node.PositionIn(space).X, x => node.Place(node.PositionIn(space) with { X = x }, space), end, duration, node);

        public ValueTween<float> MoveYTo(float end, float duration, Space space = Space.World) =>
            Tween.To(() => node.PositionIn(space).Y, y => node.Place(node.PositionIn(space) with { Y = y }, space), end, duration, node);

        // The offset takes the place of the end value, and blend adds a share of it to the start.
        // From X = 10 by 5 the move ends at 15, and a Restart then goes on to 20.
        public ValueTween<Vector2> MoveBy(Vector2 offset, float duration, Space space = Space.Local) =>
            new(node, () => node.PositionIn(space), value => node.Place(value, space), offset, duration, static (a, by, t) => a + by * t);

        /// <summary>Moves from where it is along a smooth path through the points.</summary>
        public Tween MoveThrough(Vector2[] points, float duration, Space space = Space.Local)
        {
            // Laid at the first step, when the start is known, and then kept: a Restart walks the
            // same path again.
            Spline? path = null;
            // Leaves the start out if it equals the first point, which would otherwise add a
            // segment of no length. The array must hold at least one point.
            Spline Lay() => node.PositionIn(space) is var start && start == points[0] ? new(points) : new([start, .. points]);
            return Tween.Between(0, 1, duration, t => node.Place((path ??= Lay()).At(t), space), node);
        }

        public ValueTween<Vector2> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            Tween.To(() => node.Scale, value => node.Scale = value, scale, duration, node);

        // Adds to the start without seeking the shorter way round: 270 turns through 270 degrees,
        // not back through 90.
        public ValueTween<float> TurnBy(float degrees, float duration) =>
            new(node, () => node.Rotation, value => node.Rotation = value, degrees, duration, static (a, by, t) => a + by * t);

        /// <summary>Springs out by an amount and swings back to rest.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchPosition(Vector2 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            Swing(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, vibrato, Punch(amount, elasticity));

        /// <summary>Jolts in changing directions, ever more weakly unless told otherwise.</summary>
        public Tween ShakePosition(Vector2 strength, float duration, int vibrato = 10, bool fadesOut = true) =>
            Swing(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, vibrato, Shake(strength), fadesOut);

        public Tween ShakeScale(Vector2 strength, float duration, int vibrato = 10) =>
            Swing(node, () => node.Scale, value => node.Scale = value, duration, vibrato, Shake(strength));

        Vector2 PositionIn(Space space) => space switch
        {
            Space.World => node.Position,
            Space.Local => node.LocalPosition,
            _ => node.AnchoredPosition,
        };

        // Must pair each space with the same property as PositionIn, or a move would start in one
        // space and be written in another.
        void Place(Vector2 position, Space space)
        {
            if (space == Space.World)
                node.Position = position;
            else if (space == Space.Local)
                node.LocalPosition = position;
            else
                node.AnchoredPosition = position;
        }
    }

    /// <summary>
    /// Odd swings go out by the full amount and even ones to the other side; with an elasticity of
    /// 0 the even ones just return to rest.
    /// </summary>
    static Func<int, Vector2> Punch(Vector2 amount, float elasticity) => swing => swing % 2 == 1 ? amount : -amount * elasticity;

    static Func<int, Vector2> Shake(Vector2 strength)
    {
        const float goldenAngle = 137.5f;
        // Each direction is 137.5 degrees on from the last and depends on the swing's number
        // alone, so equal shakes look the same. Strength scales each axis: (10, 0) shakes sideways
        // only.
        return swing => MathX.Direction(swing * goldenAngle) * strength;
    }

    /// <summary>
    /// Moves from peak to peak around the value read at the start. Kill(complete: true) brings it
    /// back to rest, but a Restart in mid-swing takes the displaced value as the new rest.
    /// </summary>
    static Tween Swing(
        SceneObject node, Func<Vector2> get, Action<Vector2> set, float duration, int vibrato, Func<int, Vector2> reach,
        bool fadesOut = true)
    {
        // At least two, because the first and last peaks are zero and a single swing would not
        // move at all.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // With 10 swings a second over 0.5 s there are 5 swings, and peaks 1 to 4 reach 1, 0.8,
        // 0.6 and 0.4 of their size; peaks 0 and 5 are rest.
        Vector2 Peak(int swing) => swing == 0 || swing >= swings ? Vector2.Zero : reach(swing) * (fadesOut ? 1 - (swing - 1f) / swings : 1);
        Vector2 Blend(Vector2 rest, Vector2 _, float t)
        {
            // At t = 0.3 of 5 swings this is 1, half way from peak 1 to peak 2. At t = 1 it is 5,
            // where both peaks are zero, so the value ends at rest.
            var swing = (int)(t * swings);
            return rest + Vector2.Lerp(Peak(swing), Peak(swing + 1), Ease.OutQuad.Apply(t * swings - swing));
        }
        // Linear, because the default ease would make the early swings quicker than the late ones.
        return new ValueTween<Vector2>(node, get, set, default, duration, Blend).Eased(Ease.Linear);
    }
}

/// <summary>Which of an object's positions a move is about.</summary>
public enum Space { World, Local, Anchored }
