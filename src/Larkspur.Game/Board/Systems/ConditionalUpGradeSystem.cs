/*
 * Each tick takes one of two paths per box. A raised flag is consumed by recording the round and
 * counting the hit; otherwise a box that is due gets an action carrying the element type one above
 * JEWELRY_BOX2, and is reset.
 */
namespace Larkspur.Board;

/// <summary>Shuts an opened jewellery box again once another move has passed without clearing it.</summary>
public sealed class ConditionalUpGradeSystem(MapModel mapModel) : SystemBase(mapModel)
{
    public override bool OnTick(InterSet interSet)
    {
        foreach (var box in mapData.conditionalUpGradeComps)
            TryTriggerElement(interSet.GetFrameData(), box);
        return true;
    }

    void TryTriggerElement(FrameData frameData, ConditionalUpGradeComp box)
    {
        if (box.flag)
        {
            box.lastTriggerRound = mapData.currentRound;
            box.triggeredTimes++;
            box.flag = false;
        }
        else if (IsDueToShut(box) && !frameData.actions.Exists(action => action is ColorEraseAction))
        {
            DoUpGrade(frameData, box);
        }
    }

    /// <summary>
    /// Flagged once in round 5, a box holds while currentRound is 5 and qualifies from round 6,
    /// when the board is stable. A second flag makes the count 2, which rules it out.
    /// </summary>
    bool IsDueToShut(ConditionalUpGradeComp box) =>
        box.triggeredTimes == 1 && box.lastTriggerRound != mapData.currentRound && screen.IsAllStable
        && !box.slot.IsMarkedErase() && !box.slot.IsMarkedLockedErase()
        && box.slot.IsElement(PuzzleLayer.NormalLayer, ElementType.JEWELRY_BOX2);

    static void DoUpGrade(FrameData frameData, ConditionalUpGradeComp box)
    {
        var action = new UpGradeAction(box.slot, PuzzleLayer.NormalLayer, null, box.slot.GetAttachmentElement());
        frameData.AddAction(action, new(GetUpGradeElementType(ElementType.JEWELRY_BOX2, 1)));
        box.Reset();
    }
}
