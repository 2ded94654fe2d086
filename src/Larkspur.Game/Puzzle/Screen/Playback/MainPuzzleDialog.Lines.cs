/*
 * Shows blasts that run along rows and columns. DoFireworkAction handles line bombs, crosses and
 * boosters and completes its record at once, while the flyers are still under way; DoCrossAction
 * waits for the last arrival. Both send their flyers through SendFlyers, which takes the end of
 * each direction from the blast's stop slots and returns the latest arrival time. The static Flyer
 * records hold the effect, speed and delay of each kind.
 */
using static Larkspur.Board.DirectionType;

namespace Larkspur.Puzzle;

// Blasts that send flyers along rows and columns.
public sealed partial class MainPuzzleDialog
{
    /// <summary>How far a flyer goes when nothing stops it: well off the screen.</summary>
    const float FlyerRange = 2240;

    // Where the row and column boosters set off from.
    const float RowBoosterX = -672;
    const float ColumnBoosterY = 560;

    static readonly Flyer LineFlyer = new("Fx-LineBombH-ExplodeFly1", Speed: 1866.6667f, Delay: 0.1f);
    /// <summary>
    /// Shares LineFlyer's speed but leaves 0.5 seconds later. Its Delay also times the second
    /// effect and the sound of a cross, so a change here moves all of them together.
    /// </summary>
    static readonly Flyer CrossFlyer = LineFlyer with { Effect = "Fx-LineBombH-ExplodeFly2", Delay = 0.6f };
    static readonly Flyer BoosterFlyer = new("Fx-Skill-01", Speed: 1904, Delay: 0.6f);
    static readonly Flyer RollFlyer = new("Fx-LineBombH-ExplodeFly2", Speed: 1400, Delay: 0.1f);

    void DoFireworkAction(FireworkAction firework)
    {
        var at = firework.explodeSlot.positionComp;
        // Given in cells and turned into distance by CellSize. It moves the drawn blast, not the
        // slot from which the flight is measured.
        var offset = new Vector2(firework.Xoffest, firework.Yoffest) * CellSize;
        switch (firework.eraseReason)
        {
            case EraseReason.LineBombH:
                PlayEffect("Fx-LineBombH-Explode", at + offset, 5);
                App.PlaySound("m_line_erase_en");
                SendFlyers(firework, LineFlyer, at, offset, Right, Left);
                break;
            case EraseReason.LineBombV:
                PlayEffect("Fx-LineBombH-Explode", at + offset, 5, rotation: 90);
                App.PlaySound("m_line_erase_en");
                SendFlyers(firework, LineFlyer, at, offset, Top, Bottom);
                break;
            case EraseReason.Firework:
                PlayEffect("Fx-cross", at, 2);
                SendCross();
                break;
            case EraseReason.LineBombDouble:
                PlayEffect("Fx-LineBombDouble", at, 2);
                PlayEffect("Fx-LineBombDoubleLocal", at, 2, CrossFlyer.Delay);
                SendCross();
                break;
            case EraseReason.BoosterLineBombH:
                // The row booster enters at a fixed x in the slot's row; the column booster below
                // enters at a fixed y in the slot's column. Each sends a single flyer.
                SendBooster("Fx-Skill-01-a", at with { X = RowBoosterX }, Right);
                break;
            case EraseReason.BoosterLineBombV:
                SendBooster("Fx-Skill-01-a-2", at with { Y = ColumnBoosterY }, Bottom);
                break;
        }
        PayForTrigger(firework.explodeSlot);
        // Reached for a reason without a case as well, so the trigger is paid for and the record
        // finished even if nothing was shown.
        firework.Complete();

        void SendCross()
        {
            PlaySoundAfter(CrossFlyer.Delay, "m_line_erase_en");
            SendFlyers(firework, CrossFlyer, at, offset, Top, Bottom, Right, Left);
        }

        void SendBooster(string effect, Vector2 start, DirectionType direction)
        {
            PlayEffect(effect, start, 2);
            App.PlaySound("m_magic_impact");
            SendFlyers(firework, BoosterFlyer, start, offset, direction);
        }
    }

    /// <summary>A carpet roll or an energy bomb; it lasts until its last flyer has landed.</summary>
    void DoCrossAction(LineBlastAction blast, EraseReason reason)
    {
        // Stays 0 when the record carries another reason than the caller expects: nothing is
        // shown, and the record completes without waiting for flyers.
        var totalDuration = 0f;
        if (blast.eraseReason == reason)
        {
            PlayEffect("Fx-LineBombDoubleLocal", blast.explodeSlot.positionComp, 2);
            App.PlaySound("m_line_erase_en");
            totalDuration = SendFlyers(blast, RollFlyer, blast.explodeSlot.positionComp, default, Top, Bottom, Right, Left);
        }
        this.Delay(totalDuration, blast.Complete);
    }

    /// <returns>When the last of them arrives.</returns>
    float SendFlyers(LineBlastAction blast, Flyer flyer, Vector2 start, Vector2 offset, params ReadOnlySpan<DirectionType> directions)
    {
        var source = blast.explodeSlot.positionComp;
        var lastArrival = 0f;
        foreach (var direction in directions)
        {
            // Pairs each direction with its stop slot and its angle, counted from right through
            // top. The last arm stands for Bottom, so a direction other than the four would also
            // be sent down.
            var (stop, angle) = direction switch
            {
                Right => (blast.rightTo, 0),
                Top => (blast.topTo, 90),
                Left => (blast.leftTo, 180),
                _ => (blast.bottomTo, 270),
            };
            // Without a stop slot the flyer goes FlyerRange from the slot along its angle.
            var end = stop?.positionComp ?? source + MathX.Direction(angle) * FlyerRange;
            // Measured from the blast's slot, not from start. A RollFlyer with no stop takes 2240
            // / 1400 = 1.6 seconds and, with its delay of 0.1, arrives at 1.7.
            var flightTime = Vector2.Distance(source, end) / flyer.Speed;
            Effects.FlyEffect(
                flyer.Effect, View.effectsLayerTrans, angle, start + offset, end + offset, flyer.Delay, flightTime, 0, null, null);
            // The impact is timed to the arrival. A flyer that leaves the screen hits nothing and
            // gets none.
            if (stop is not null)
                PlayEffect("Fx-Missile-Bomb", stop.positionComp, 1, flyer.Delay + flightTime);
            lastArrival = Math.Max(lastArrival, flyer.Delay + flightTime);
        }
        return lastArrival;
    }

    sealed record Flyer(string Effect, float Speed, float Delay);
}
