/*
 * Moves a falling or shaken piece frame by frame from the state in psData. PlayDropAnim queues
 * segments in psData.path and starts the fall; Update then steps the fall, steps the springs in
 * psData.shock, and draws the node at the sum of both. The last arrival adds a spring and turns
 * Falling into Bouncing, which ends in Resting once no spring is left. While Resting, Update
 * leaves the node alone, so tweens may move it.
 */
namespace Larkspur.Puzzle;

// Falls and shakes are stepped by hand, so that a segment can join a fall without a restart.
public partial class ElementView
{
    const int Resting = 0, Falling = 1, Bouncing = 2, Shaken = 3;
    const float Cell = SlotEntity.Size;
    const float StartSpeed = 930;
    const float TopSpeed = 2240;
    const float Acceleration = 500000;
    const float ShockSpeed = 1200;
    const int MostShocks = 5;

    // The springs blow up with longer steps, which a raised time scale would give them.
    const float LongestSpringStep = 1f / 30;

    public readonly PosAndSpeData psData = new();

    // A fall stops on each cell for what is left of that step. Drawing the piece partway past the cell hides the hitch.
    Vector2 drawnAhead;

    // Cuts a falling piece to the board's cells, so that it comes in from behind the frame.
    ClipMask? fallCut;

    /// <summary>
    /// Leaves psData.pos as it is, since both a new fall and a shock on a resting piece set it
    /// anew.
    /// </summary>
    public void ResetPSData()
    {
        (psData.status, psData.speed) = (Resting, StartSpeed);
        psData.path.Clear();
        psData.shock.Clear();
        psData.shiftByShock = psData.shiftByShake = default;
        fallCut?.Enabled = false;
    }

    public virtual void PlayMoveAnim(DropSegmentData Sdata) => PlayDropAnim(Sdata);

    public virtual void PlayDropAnim(DropSegmentData Sdata)
    {
        ClearHintMoveTween();
        EndNudge();
        psData.path.Add(Sdata);
        // A piece already falling keeps its place and speed, and takes up the new segment after
        // those before it.
        if (psData.status == Falling)
            return;
        var first = psData.path[0];
        psData.pos = first.fromSlot.positionComp;
        if (first.startType == SegmentStartType.Generator)
        {
            psData.pos = first.toSlot.positionComp + new Vector2(0, Cell);
            SetAlpha(0);
        }
        (psData.status, psData.speed, psData.accelerate) = (Falling, StartSpeed, Acceleration);
        psData.canFinish = first.startType != SegmentStartType.Teleport;
        CutToCells();
    }

    public virtual void PlayDropAnimByFrame()
    {
        if (psData.status != Falling || psData.path.Count == 0)
            return;
        var segment = psData.path[0];
        var (from, to) = (segment.fromSlot.positionComp, segment.toSlot.positionComp);
        // With 500000 the gain is about 0.8 × 2626 ≈ 2100 a second, so 930 grows to 2240 in
        // roughly 0.6 seconds. The last step may overshoot, and the next frame sets the speed back
        // to TopSpeed.
        psData.speed = psData.speed < TopSpeed ? psData.speed + Time.Delta * 0.8f * MathF.Pow(psData.accelerate, 0.6f) : TopSpeed;

        var slides = from.X != to.X && segment is { endType: SegmentEndType.Normal, startType: not SegmentStartType.Teleport };
        psData.pos.Y -= psData.speed / (slides ? 1.414f : 1) * Time.Delta;
        if (slides)
            psData.pos.X = from.X + (from.Y - psData.pos.Y) * MathF.Sign(to.X - from.X);

        // A teleporting piece sinks half a cell at the source, then comes out half a cell above
        // the target. Until then canFinish holds back the arrival, which the height test alone
        // would grant at once for a target above the source.
        if (segment.startType == SegmentStartType.Teleport && !psData.canFinish && from.Y - psData.pos.Y > Cell / 2)
        {
            (psData.pos, psData.canFinish) = (to + new Vector2(0, Cell / 2), true);
            pluginOperator?.OnTeleportFrom(segment.fromSlot);
            pluginOperator?.OnTeleportTo(segment.toSlot);
        }

        FadeNearGaps(segment, fallen: (from.Y - psData.pos.Y) / Cell, left: (psData.pos.Y - to.Y) / Cell);
        if (psData.pos.Y < to.Y && psData.canFinish)
            Arrive(segment);
    }

    /// <summary>Adds the bounce of a landing.</summary>
    public void AddShakeData()
    {
        // Reads the segment just finished, so it must run before Arrive takes that off the path.
        var segment = psData.path[0];
        var slid = segment.fromSlot.X != segment.toSlot.X && segment.startType == SegmentStartType.Normal;
        // Landing at 2240 gives (744 + 448) × 0.2 = 238.4. A positive speed pushes the piece
        // against the direction, so it dips onward the way it was going: down, and also left after
        // a slide to the left.
        psData.shock.Add(new()
        {
            speed = (744 + psData.speed * 0.2f) * 0.2f,
            direction = slid ? new(segment.fromSlot.X >= segment.toSlot.X ? 0.6f : -0.6f, 0.8f) : Vector2.UnitY,
            elastic_coefficient = 150,
            damping_coefficient = 10.5f,
        });
    }

    /// <summary>Adds the shake of a blast nearby.</summary>
    public void PlayShockAction(ShockAction shockAction)
    {
        EndNudge();
        if (psData.status == Resting)
            (psData.status, psData.pos) = (Shaken, Node.LocalPosition);
        var toOrigin = shockAction.originSlot?.positionComp - Node.LocalPosition;
        var (strength, stiffness) = shockAction.reason switch
        {
            EraseReason.BigBomb => (1.5f, 1),
            EraseReason.LineBombH or EraseReason.LineBombV => (0.5f, 3),
            EraseReason.SquareErase or EraseReason.BalloonExplode or EraseReason.SquareEraseDouble => (0.4f, 1),
            _ => (1, 1),
        };
        // Pointing at the blast pushes the piece away from it, and more weakly with distance: 100
        // units from a big bomb the speed is (1200 - 250) × 1.5 = 1425. Without an origin slot,
        // distance counts as 0.
        var shock = new ShockData
        {
            direction = (toOrigin ?? shockAction.shockDirection).Normalized(),
            speed = (ShockSpeed - 2.5f * (toOrigin?.Length() ?? 0)) * strength,
        };
        shock.elastic_coefficient *= stiffness;
        shock.damping_coefficient *= stiffness;
        psData.shock.Add(shock);
        if (psData.shock.Count > MostShocks)
            psData.shock.RemoveAt(0);
    }

    public void PlayShockAnimByFrame()
    {
        psData.shiftByShock = default;
        for (var i = 0; i < psData.shock.Count; i++)
        {
            var (spring, step) = (psData.shock[i], MathF.Min(Time.Delta, LongestSpringStep));
            spring.speed += step * spring.distance * spring.elastic_coefficient;
            spring.speed -= step * spring.speed * spring.damping_coefficient;
            spring.distance -= step * spring.speed;
            psData.shiftByShock += spring.direction * spring.distance;
            // Distance and speed must both be small, as a spring swinging through its middle has
            // no distance but still moves.
            if (MathF.Abs(spring.distance) + MathF.Abs(spring.speed) < 1)
                psData.shock.RemoveAt(i--);
        }
        // The last spring's leftover shift is cleared in the same frame, so Update's final write
        // puts the piece exactly on its cell.
        if (psData.shock.Count == 0 && psData.status == Bouncing)
            (psData.status, psData.shiftByShock) = (Resting, default);
    }

    protected override void Update()
    {
        if (psData.status == Resting)
            return;
        drawnAhead = default;
        PlayDropAnimByFrame();
        PlayShockAnimByFrame();
        Node.LocalPosition = psData.pos + psData.shiftByShake + psData.shiftByShock + drawnAhead;
    }

    void CutToCells()
    {
        if (Node.FindAbove<FallWindow>() is not { } window)
            return;
        fallCut ??= Node.Add<ClipMask>();
        (fallCut.Areas, fallCut.AreasSpace, fallCut.Enabled) = (window.Cells, window.Node, true);
    }

    /// <summary>The distances are in cells.</summary>
    void FadeNearGaps(DropSegmentData segment, float fallen, float left)
    {
        var nearAir = segment.endType == SegmentEndType.Air ? 1 - fallen / 2 : segment.startType == SegmentStartType.Air ? 1 - left / 2 : 0;
        if (nearAir > 0.1f)
            SetAlpha(MathX.Clamp01(nearAir));
        // The alpha comes in at about 0.46 with two thirds of a cell left and reaches 1 at the
        // cell. An overshoot makes left negative, and its power would be NaN without the Max.
        if (segment.startType == SegmentStartType.Generator && left < 2f / 3)
            SetAlpha(1 - MathF.Pow(MathF.Max(0, left), 1.5f));
    }

    void Arrive(DropSegmentData segment)
    {
        if (segment is { startType: SegmentStartType.Generator } or { startType: SegmentStartType.Air, endType: SegmentEndType.Normal })
            SetAlpha(1);
        // Stopping 12 units too low draws the piece 6 below the cell for this frame only, while
        // pos itself goes back to the cell.
        if (psData.path.Count > 1)
            drawnAhead = (psData.pos - segment.toSlot.positionComp) / 2;
        psData.pos = segment.toSlot.positionComp;
        if (psData.path.Count == 1)
        {
            AddShakeData();
            psData.status = Bouncing;
            fallCut?.Enabled = false;
        }
        psData.path.RemoveAt(0);
        if (psData.path is [{ startType: SegmentStartType.Teleport }, ..])
            psData.canFinish = false;
    }
}
