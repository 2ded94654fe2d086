/*
 * Flies one missile from launch to impact and lets its target change on the way. StartMissile or
 * SetTargetLocalPosition must come first, as both call Enlist, which stores the target that the
 * later steps read. A change of target replaces the running tween through FlyTo. Whichever tween
 * completes calls MarkTarget, which marks the slot, removes the missile and plays the blast.
 */
namespace Larkspur.Puzzle;

/// <summary>A missile in the air. It may take a better target on the way, and the board is hit only when it lands.</summary>
public sealed class Missile : Component, IMissile
{
    const float HoverTime = 0.4f;
    /// <summary>
    /// Must stay above HoverTime. A change made during the hover would be undone when the delayed
    /// start calls FlyTo with the first position.
    /// </summary>
    const float CanChangeTime = 0.6f;
    const int GoalWeight = 500;

    Tween? tween;
    Tween? tweenDown;
    bool canChange;
    int oldMaxWeight;

    public AircraftFlyTarget aircraftFlyTarget { get; private set; } = null!;

    public SlotEntity mSlotTarget { get; private set; } = null!;

    /// <summary>
    /// Half a second plus the distance at 1400 units a second: 700 units take 1 second.
    /// </summary>
    public static float GetFlyTime(Vector2 from, Vector2 to) => Vector2.Distance(from, to) / 1400 + 0.5f;

    /// <summary>
    /// The cast comes before the division, so both round down: a distance of 350.9 over 4 gives 87.
    /// num must not be 0.
    /// </summary>
    public static int GetHeight(Vector2 from, Vector2 to, int num) => (int)Vector2.Distance(from, to) / num;

    public static float angle_360(Vector2 from, Vector2 to) => (from - to).Angle();

    /// <summary>A line that bends across its longer axis.</summary>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t)
    {
        var across = MathF.Abs(start.X - end.X) > MathF.Abs(start.Y - end.Y) ? Vector2.UnitY : Vector2.UnitX;
        // The bend is zero at both ends and equals height at t = 0.5. Only the straight part is
        // clamped, so t beyond 1 would bend the line the other way.
        return Vector2.Lerp(start, end, MathX.Clamp01(t)) + across * 4 * height * (t - t * t);
    }

    public void StartMissile(Vector2 toLocalPosition, AircraftFlyTarget target)
    {
        Enlist(target);
        PlaySound("m_dart_start", loop: false, speed: 1);
        this.Delay(HoverTime, () =>
        {
            PlaySound("m_dart_fly", loop: true, speed: -2);
            FlyTo(toLocalPosition, Chance.Shared.Range(2, 4), Ease.InQuad, target.markAction);
        });
    }

    /// <summary>Starts on a homing path instead of a bent line.</summary>
    public void SetTargetLocalPosition(float forwardRotation, Vector2 from, Vector2 to, float duration, AircraftFlyTarget target)
    {
        Enlist(target);
        tween = SteeredPath.GetSquarePath(forwardRotation, from, to).Carry(Node, duration)
            .OnComplete(() => MarkTarget(target.targetSlot, target.markAction));
    }

    /// <summary>
    /// A refused offer is answered with markAction(slot, false) and a landing with true. With no
    /// slot there is no answer at all.
    /// </summary>
    public void TryChangeTargetLocalPosition(SlotEntity? slotTarget, int weight, int oldSlotWeight, ReleasePick? markAction, bool isMore)
    {
        if (slotTarget == null)
            return;
        // With isMore, a lower weight than the stored one can still win: 200 beats a stored 300 if
        // oldSlotWeight is 100. Without it, offers below 500 lose.
        var isBetter = isMore
            ? oldMaxWeight < weight || (oldSlotWeight < weight && oldSlotWeight < oldMaxWeight)
            : weight >= GoalWeight && (oldMaxWeight > GoalWeight ? oldSlotWeight <= GoalWeight : oldSlotWeight < weight);
        if (canChange && isBetter)
            ChangeTargetLocalPosition(slotTarget, weight, markAction);
        else
            markAction?.Invoke(slotTarget, false);
    }

    /// <summary>
    /// Doesn't check canChange; TryChangeTargetLocalPosition does. The new slot is stored before
    /// FlyTo, which reads it for the flight time and again on landing.
    /// </summary>
    public void ChangeTargetLocalPosition(SlotEntity slotTarget, int weight, ReleasePick? markAction)
    {
        Log.Info("已改变目标！");
        (oldMaxWeight, mSlotTarget) = (weight, slotTarget);
        tweenDown?.Kill();
        // Takes its length from the new flight, so the missile finishes shrinking as it lands.
        tweenDown = Node.ScaleTo(0.8f, FlyTo(slotTarget.positionComp, 4, Ease.InSine, markAction).Duration);
    }

    public void MarkTarget(SlotEntity slot, ReleasePick? markAction)
    {
        var target = aircraftFlyTarget;
        // Uses the slot of the launch target, which may differ from the slot being hit after a
        // change.
        if (target.targetType == AircraftTargetType.Slot)
            target.targetSlot.TrySetOperateRoundComp(target.operateRoundComp);
        slot.MarkLockErase(target.eraseReason, null, target.fromSlot, CargoOf(target.eraseReason), target.forceSpreadCarpet, 0);
        Node.Destroy();
        markAction?.Invoke(slot, true);
        Client.Get<CountManager>().Missiles.Remove(this);

        // The first obstacle present, in this order, centres the blast; otherwise the slot's own
        // position does.
        var obstacle = slot.cofferComp ?? slot.cakeDishComp ?? slot.towelRackComp ?? (BigObstacleComp?)slot.flowerbedComp;
        EffectsManager.Instance.PlayEffect("Fx-Missile-Bomb", Node.Parent, 0, obstacle?.position ?? slot.positionComp, 0, 2);
        App.PlaySound("m_cross_2_en");
    }

    public void PlaySound(string sound, bool loop, float speed) => Node.Add<BoardSound>().PlaySound(sound, loop, speed);

    // A level that is left takes its missiles with it.
    protected override void OnDestroy() => Client.GetModule<CountManager>()?.Missiles.Remove(this);

    /// <summary>
    /// Reasons not listed carry no special piece.
    /// </summary>
    static ElementType CargoOf(EraseReason reason) => reason switch
    {
        EraseReason.SquareEraseAndBomb => ElementType.BOMB,
        EraseReason.SquareEraseAndLineBombH => ElementType.LINE_BOMB_H,
        EraseReason.SquareEraseAndLineBombV => ElementType.LINE_BOMB_V,
        _ => ElementType.None,
    };

    void Enlist(AircraftFlyTarget target)
    {
        Client.Get<CountManager>().Missiles.Add(this);
        (aircraftFlyTarget, mSlotTarget, oldMaxWeight) = (target, target.targetSlot, target.weight);
        this.Delay(CanChangeTime, () => canChange = true);
    }

    // The bend follows the distance still to go, so it flattens as the missile closes in.
    Tween FlyTo(Vector2 end, int heightDivisor, Ease ease, ReleasePick? markAction)
    {
        var start = Node.LocalPosition;
        void Place(float t) => Node.LocalPosition = Parabola(start, end, GetHeight(Node.LocalPosition, end, heightDivisor), t);

        // Two live tweens would both write the position, so the old one has to stop first.
        tween?.Kill();
        return tween = Tween.Between(0, 1, GetFlyTime(start, mSlotTarget.positionComp), Place, Node)
            .Eased(ease)
            .OnComplete(() => MarkTarget(mSlotTarget, markAction));
    }
}
