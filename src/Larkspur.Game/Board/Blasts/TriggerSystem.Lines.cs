/*
 * Runs blasts along rows and columns: the line bomb, the boosters, the triple cross, and the full
 * cross shared by the carpet roll and the energy bomb. Each line is split into two arms that start
 * near the origin, and RunArm walks an arm cell by cell, marking slots and shaking the pieces
 * beside them. Sweep builds both arms of one line and records in the match where they were
 * stopped. The callers then queue the action that shows the result.
 */
using static Larkspur.Board.DirectionType;

namespace Larkspur.Board;

// Blasts that run along rows and columns.
public sealed partial class TriggerSystem
{
    const float CellTime = 0.06f;
    const float RollCellTime = 0.08f;
    const float LineDelay = 0.1f;
    const float WindUpTime = 0.6f;
    const float TripleCrossDelay = 0.8f;
    const float ShockDrag = 0.2f;

    /// <summary>The column booster comes in from this row, just above the tallest usual board.</summary>
    const int RowAboveBoard = 9;

    /// <summary>One direction of a line blast, from its first cell to the edge.</summary>
    /// <param name="Offset">How far its line lies beside the origin. A line to one side shakes only its outer neighbours.</param>
    readonly record struct Arm(
        DirectionType Dir, int X, int Y, float Delay, float Step = CellTime, int Offset = 0, bool ForcePass = false)
    {
        public bool IsRow => Dir is Left or Right;

        /// <summary>
        /// Slots are marked with the reason for the arm's direction, whatever reason the blast
        /// itself has.
        /// </summary>
        public EraseReason Reason => IsRow ? EraseReason.LineBombH : EraseReason.LineBombV;
    }

    void FireLine(Blast blast, bool isRow) =>
        blast.Frame.AddAction(new FireworkAction(blast.Origin, blast.Reason, Sweep(blast, isRow, LineDelay)));

    /// <summary>
    /// The forced sweep starts outside the board, so unlike FireLine it can also mark the origin's
    /// own cell.
    /// </summary>
    void FireBoosterLine(Blast blast, bool isRow) =>
        blast.Frame.AddAction(new FireworkAction(blast.Origin, blast.Reason, Sweep(blast, isRow, WindUpTime, forcePass: true)));

    void FireTripleCross(Blast blast)
    {
        foreach (var isRow in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var offset in (ReadOnlySpan<int>)[0, 1, -1])
            {
                // The middle column already covers the origin, so only the middle row leaves it
                // out. Lines to the side must mark the cell next to the origin themselves, or it
                // would be missed.
                var match = Sweep(blast, isRow, TripleCrossDelay, offset, markSelf: !isRow || offset != 0);
                var reason = isRow ? EraseReason.LineBombH : EraseReason.LineBombV;
                // The action is queued for 0.6, ahead of the first marks, which start at 0.74.
                blast.Frame.AddAction(new FireworkAction(blast.Origin, reason, match), delay: WindUpTime);
            }
        }
        blast.Frame.AddAction(new ExplodeAction(blast.Origin, blast.Reason));
    }

    /// <summary>
    /// Marks a row or a column outwards from the origin or, when forced, right across from one edge through every blocker.
    /// </summary>
    MatchInfo Sweep(Blast blast, bool isRow, float delay, int offset = 0, bool markSelf = false, bool forcePass = false)
    {
        var match = NewMatch(blast);
        var origin = blast.Origin;
        // With markSelf the left or bottom arm starts one cell earlier and one CellTime sooner. In
        // the triple cross the line's own cell goes at 0.74 and both its neighbours at 0.8.
        var skip = markSelf ? 0 : 1;
        var firstDelay = markSelf ? delay - CellTime : delay;
        if (isRow)
        {
            // When forced, the left arm starts at -2 and has no cells to visit, while the right
            // arm starts at column 0 and crosses the whole row.
            var (x, y) = (forcePass ? -1 : origin.X, origin.Y + offset);
            match.Yoffest = offset;
            match.leftTo = RunArm(blast, match, new(Left, x - skip, y, firstDelay, Offset: offset, ForcePass: forcePass));
            match.rightTo = RunArm(blast, match, new(Right, x + 1, y, delay, Offset: offset, ForcePass: forcePass));
        }
        else
        {
            // When forced, the bottom arm does all the work. On a board up to 9 high it starts at
            // row 8 and reaches row 0 at 0.6 + 8 * 0.06 = 1.08; missing rows at the top still take
            // their time.
            var (x, y) = (origin.X + offset, forcePass ? Math.Max(RowAboveBoard, mapData.height) : origin.Y);
            match.Xoffest = offset;
            match.bottomTo = RunArm(blast, match, new(Bottom, x, y - skip, firstDelay, Offset: offset, ForcePass: forcePass));
            match.topTo = RunArm(blast, match, new(Top, x, y + 1, delay, Offset: offset, ForcePass: forcePass));
        }
        return match;
    }

    void TryMarkEraseRowAndColElements(Blast blast)
    {
        Log.Info("消除整行整列");
        var match = NewMatch(blast);
        var (origin, reason) = (blast.Origin, blast.Reason);
        // The carpet roll and the energy bomb start at once and move slower, reaching the third
        // cell at 0.16; other blasts wait for WindUpTime.
        var (delay, step) = reason is EraseReason.CarpetRoll or EraseReason.EnergyBomb ? (0, RollCellTime) : (WindUpTime, CellTime);
        match.leftTo = RunArm(blast, match, new(Left, origin.X - 1, origin.Y, delay, step));
        match.rightTo = RunArm(blast, match, new(Right, origin.X + 1, origin.Y, delay, step));
        match.bottomTo = RunArm(blast, match, new(Bottom, origin.X, origin.Y - 1, delay, step));
        match.topTo = RunArm(blast, match, new(Top, origin.X, origin.Y + 1, delay, step));
        blast.Frame.AddAction(reason switch
        {
            EraseReason.CarpetRoll => new CarpetRollAction(origin, reason, match),
            EraseReason.EnergyBomb => new EnergyBombAction(origin, reason, match),
            _ => new FireworkAction(origin, reason, match),
        });
    }

    /// <summary>Marks the arm's slots, picking up carpet on the way. Gives the blocker that stopped it, if one did.</summary>
    SlotEntity? RunArm(Blast blast, MatchInfo match, Arm arm)
    {
        var (dx, dy) = DirectionUtils.ToOffset(arm.Dir);
        // Counts the start cell too: a left arm from column 3 visits 3, 2, 1 and 0. A start beyond
        // the edge gives zero or less, and the loop does not run.
        var cellsLeft = arm.Dir switch
        {
            Left => arm.X + 1,
            Right => mapData.width - arm.X,
            Bottom => arm.Y + 1,
            _ => mapData.height - arm.Y,
        };
        var carpetSource = match.spreadSlot;
        for (var i = 0; i < cellsLeft; i++)
        {
            var (x, y, delay) = (arm.X + i * dx, arm.Y + i * dy, arm.Delay + i * arm.Step);
            var slot = mapData.GetSlotEntity(x, y);
            // The source is updated before the slot is marked, so a slot that can spread serves
            // itself and those after it. One already marked as a trigger is not hit again but can
            // still become the source.
            if (slot is not null && slot.CanSpread() && !slot.IsSpreadBlocked())
                carpetSource = slot;
            if (slot is not null && !slot.IsMarkedTrigger())
            {
                slot.TrySetOperateRoundComp(blast.Round);
                match.AddMatchSlot(slot);
                var stops = !arm.ForcePass && slot.IsPassBlocked();
                // A blocker takes the hit even if it would be spared. A spared slot that does not
                // block stays in the match but is not marked, and the arm goes on.
                if (stops || !IsSpared(blast, slot))
                    slot.MarkErase(arm.Reason, match, carpetSource, forceSpreadCarpet: blast.Carpet, delay: delay);
                // Leaving here also skips the shake beside the blocker.
                if (stops)
                    return slot;
            }
            // An arm through the origin has offset 0 and passes both tests, so it shakes both
            // sides.
            if (arm.Offset >= 0)
                TryShockByEraseRowOrCol(blast.Frame, arm, x, y, side: 1, delay);
            if (arm.Offset <= 0)
                TryShockByEraseRowOrCol(blast.Frame, arm, x, y, side: -1, delay);
        }
        return null;
    }

    /// <summary>Pushes the piece beside a swept cell outwards, and a little back towards where the blast came from.</summary>
    void TryShockByEraseRowOrCol(FrameData frameData, Arm arm, int x, int y, int side, float delay)
    {
        var (outX, outY) = arm.IsRow ? (0, side) : (side, 0);
        // Pieces already due to be erased or triggered are left alone.
        if (mapData.GetSlotEntity(x + outX, y + outY) is not { } slot || slot.IsMarkedEraseOrTrigger())
            return;
        var (dx, dy) = DirectionUtils.ToOffset(arm.Dir);
        // For a right arm and the piece above it, the push is (-0.2, 1).
        TryShockElementByDirection(frameData, slot, new(outX - ShockDrag * dx, outY - ShockDrag * dy), arm.Reason, delay);
    }
}
