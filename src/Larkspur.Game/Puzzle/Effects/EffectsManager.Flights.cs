/*
 * Launches effects that move across the board, and clears them away afterwards. Most launchers
 * call Spawn, build a tween and hand it to Fly, which gathers the followers, runs the tween and
 * destroys everything at the end. SquareFlyEffect2 and SkillOneFlyEffect instead add a component
 * that takes over the movement. If Spawn gives null, the launch ends there and no completion
 * callback runs.
 */
namespace Larkspur.Puzzle;

// Effects that travel.
public sealed partial class EffectsManager
{
    const float HatFlightTime = 1.4f;
    const float HatFlightRise = 336;

    /// <summary>Sets every follower below an object following it, and adds it to the list.</summary>
    public static List<SceneObject> GetAllChild(SceneObject transform, List<SceneObject> transforms)
    {
        // Walks a copy, so the list of children may change while followers are being started.
        foreach (var child in transform.Children.ToArray())
        {
            if (child.Find<TargetFollower>() is { } follower)
            {
                transforms.Add(child);
                // The follower trails its direct parent, not the root, so nested followers form a
                // chain.
                follower.StartFollow(transform);
            }
            GetAllChild(child, transforms);
        }
        return transforms;
    }

    /// <summary>Flies in a straight line, and lingers for <paramref name="wait"/>.</summary>
    public void FlyEffect(
        string effectName, SceneObject parent, float rotation, Vector2 fromLocalPosition, Vector2 toLocalPosition,
        float delay, float duration, float wait = 0, Action? onPlay = null, Action? onComplete = null) => this.Delay(delay, () =>
    {
        // When the parent is gone, neither callback runs. When only the template is missing,
        // onPlay has already run but onComplete never will, so don't pair the two as a start and a
        // guaranteed end.
        if (Spawn(effectName, parent, rotation, fromLocalPosition, onPlay) is { } effect)
            Fly(effect, effect.MoveTo(toLocalPosition, duration, Space.Local).Eased(Ease.Linear), wait, onComplete);
    });

    /// <summary>Flies in an arc that bends up or down.</summary>
    public void StepFlyEffect(
        bool upOffset, string effectName, SceneObject parent, float rotation, Vector2 fromLocalPosition, Vector2 toLocalPosition,
        float delay, float duration, float wait = 0, Action? onPlay = null, Action? onComplete = null) => this.Delay(delay, () =>
    {
        var (from, to) = (fromLocalPosition, toLocalPosition);
        // The middle point is shifted by 15% of the distance: from (0, 0) to (200, 0) it is (100,
        // 30) upwards or (100, -30) downwards.
        var bend = (from + to) / 2 + new Vector2(0, Vector2.Distance(from, to) * (upOffset ? 0.15f : -0.15f));
        if (Spawn(effectName, parent, rotation, from, onPlay) is { } effect)
            Fly(effect, effect.MoveThrough([from, bend, to], duration).Eased(Ease.InOutSine), wait, onComplete);
    });

    /// <summary>Launches a <see cref="Missile"/>, which times its own flight.</summary>
    public void SquareFlyEffect2(
        string effectName, SceneObject parent, float forwardRotation, Vector2 fromLocalPosition, Vector2 toLocalPosition,
        AircraftFlyTarget target) =>
        Spawn(effectName, parent, forwardRotation, fromLocalPosition)?.Add<Missile>().StartMissile(toLocalPosition, target);

    /// <summary>
    /// The path is worked out once at launch. Unlike SquareFlyEffect2 it adds no Missile, so the
    /// target can't change on the way and nothing is marked on landing.
    /// </summary>
    public void SquareFlyEffect(
        string effectName, SceneObject parent, float forwardRotation, Vector2 fromLocalPosition, Vector2 toLocalPosition, float duration) =>
        Steer(effectName, parent, SteeredPath.GetSquarePath(forwardRotation, fromLocalPosition, toLocalPosition), duration);

    /// <param name="toSlotY">The target's row, which decides the way the airplane loops.</param>
    public void AirplaneFlyEffect(
        string effectName, SceneObject parent, float forwardRotation, Vector2 fromLocalPosition, Vector2 toLocalPosition,
        int toSlotY, float duration) =>
        Steer(effectName, parent, SteeredPath.GetAirplanePath(forwardRotation, fromLocalPosition, toLocalPosition, toSlotY), duration);

    /// <summary>Drops the hammer on a place, and calls back as it strikes.</summary>
    public void SkillOneFlyEffect(string effectName, SceneObject parent, Vector2 toLocalPosition, Action? action) =>
        Spawn(effectName, parent, 0, default)?.Add<SkillOne>().startmove(toLocalPosition, parent, action);

    /// <summary>A magic hat tosses a blossom to a cell.</summary>
    public void HatFlyEffect(SceneObject parent, Vector2 from, Vector2 to)
    {
        if (Spawn("FX-NORMAL3", parent, 0, from) is not { } effect)
            return;
        // Two loops of 0.7 seconds grow the blossom to 1.2 and shrink it back, ending together
        // with the 1.4 second flight.
        effect.ScaleTo(1.2f, HatFlightTime / 2).Eased(Ease.Linear).Looped(2, yoyo: true);
        Fly(effect, effect.MoveThrough([from, from + new Vector2(0, HatFlightRise), to], HatFlightTime).Eased(Ease.InOutSine));
    }

    /// <summary>Lifts off, loops round until the target lies ahead, and glides in nose first.</summary>
    public void GuideFlyEffect(
        string effectName, SceneObject parent, float forwardRotation, Vector2 fromLocalPosition, Vector2 toLocalPosition,
        float delay, float duration, float wait = 0) => this.Delay(delay, () =>
    {
        const float liftTime = 0.3f;
        if (Spawn(effectName, parent, forwardRotation, fromLocalPosition) is not { } effect)
            return;
        // The single-argument vector sets both axes, so the lift goes 10 right and 10 up.
        var lifted = fromLocalPosition + new Vector2(10);
        var path = new Spline([lifted, .. GuidePath.CalcCtrlPoints(fromLocalPosition, toLocalPosition, MathX.Direction(forwardRotation))]);
        // The heading comes from two points just before and after t. At the ends these lie
        // slightly outside 0 to 1, so the spline has to accept such values.
        void Glide(float t) => (effect.LocalPosition, effect.Rotation) = (path.At(t), (path.At(t + 0.001f) - path.At(t - 0.001f)).Angle());

        // The lift takes 0.3 seconds of the duration and the glide gets the rest, so duration must
        // be above 0.3. With 1.5, the effect rises and grows for 0.3, then glides and shrinks to
        // normal for 1.2.
        var flight = Tween.Sequence(effect)
            .Append(effect.ScaleTo(1.2f, liftTime).Eased(Ease.OutSine))
            .Join(effect.MoveTo(lifted, liftTime, Space.Local).Eased(Ease.OutSine))
            .Append(Tween.Between(0, 1, duration - liftTime, Glide).Eased(Ease.Linear))
            .Join(effect.ScaleTo(1, duration - liftTime));
        Fly(effect, flight, wait);
    });

    /// <summary>Plays a flight with the effect's followers in tow, then removes them all.</summary>
    internal static void Fly(SceneObject effect, Tween flight, float wait = 0, Action? onArrival = null)
    {
        // The list starts with the effect itself, so the clean-up removes it along with its
        // followers.
        var parts = GetAllChild(effect, [effect]);
        // Arrival is reported before the wait: with a flight of 1 second and a wait of 0.5,
        // onArrival runs at 1 and the parts go at 1.5.
        Tween.Sequence(effect).Append(flight.OnComplete(onArrival)).Wait(wait).OnComplete(() => parts.ForEach(part => part.Destroy()));
    }

    static void Steer(string effectName, SceneObject parent, SteeredPath path, float duration)
    {
        // Starting on the path's first point and rotation avoids a jump when the tween takes over.
        // Both lists must hold at least one entry.
        if (Spawn(effectName, parent, path.Rotations[0], path.Points[0]) is { } effect)
            Fly(effect, path.Carry(effect, duration));
    }
}
