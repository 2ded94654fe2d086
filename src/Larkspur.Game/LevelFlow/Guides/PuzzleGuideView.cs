/*
 * Turns one guide step at a time into words, a mask, a frame and a moving hand over the board.
 * Build makes the pieces hidden, and Init must come next, since it supplies the cell calculator
 * and the objects to point at. DoGuideAnim then shows a step, and DoHideGuide clears it all away.
 * Cells are placed through posCalculator, while boosters, goals and the rest are measured in this
 * view's own space.
 */
namespace Larkspur.LevelFlow;

/// <summary>Shows a guide's steps on the level screen, pointing at cells, boosters, goals, the moves or the airplane.</summary>
public sealed class PuzzleGuideView : GuideViewBase
{
    const float FrameMargin = 40;

    public SceneObject handSlideH = null!;
    public SceneObject handSlideV = null!;
    public SceneObject handDoubleClickGo = null!;

    /// <summary>
    /// Keyed from 0, so Target1 is found under 0 and Target3 under 2.
    /// </summary>
    IReadOnlyDictionary<int, SceneObject> targetTransDict = new Dictionary<int, SceneObject>();
    SceneObject? leftTrans;
    SceneObject? airCraftTran;
    IWordPosCalculator posCalculator = null!;

    public static PuzzleGuideView Build(SceneItem parent)
    {
        var view = Build<PuzzleGuideView>(parent);
        // The hand moves one cell towards smaller x, and the vertical one below towards larger y.
        // ShowSlide picks its starting cell to suit, so the two must agree.
        view.handSlideH = view.SlidingHand(new(-SlotEntity.Size, 0)).Hidden();
        view.handSlideV = view.SlidingHand(new(0, SlotEntity.Size)).Hidden();
        view.handDoubleClickGo = view.TappingHand(twice: true).Hidden();
        return view;
    }

    public void Init(
        IWordPosCalculator posCalculator, IReadOnlyDictionary<int, SceneObject> boosterDict,
        IReadOnlyDictionary<int, SceneObject> targetDict, SceneObject? leftStepPos, SceneObject? airCraftPos)
    {
        (this.posCalculator, boosterTransDict, targetTransDict) = (posCalculator, boosterDict, targetDict);
        (leftTrans, airCraftTran) = (leftStepPos, airCraftPos);
        DoHideGuide();
    }

    public void DoGuideAnim(GuideStepData step, MaskMaterialData? mask)
    {
        SetUILayOut(step.tid, step.guidancePos, step.guidanceTall);
        // A null mask still turns the dark on, with whatever hole was set last.
        SetHintMask(mask);
        SetFramePos(step.hintType);
        DoHandAnim(step.whereType, step.howType, step.coord_how);
    }

    public override void DoHideGuide()
    {
        // The base hides the single-tap hand but does not know of the other three.
        base.DoHideGuide();
        HideHands();
    }

    public void SetFramePos(GuideHintEnum type)
    {
        if (type == GuideHintEnum.Slot)
            promptFrame.Active = false;
        if (!TryMeasure(Framed(type), out var rect))
            return;
        // The margin is for both sides together: a target of 100 by 80 gets a frame of 140 by 120,
        // 20 beyond each edge.
        promptFrame.Size = rect.Size + new Vector2(FrameMargin);
        Place(promptFrame, rect.Center);
    }

    public void DoHandAnim(GuideWhereEnum where, GuideHowEnum how, List<Vector2> coord)
    {
        // Clears the last step's hand first, so at most one is showing afterwards.
        HideHands();
        if (where == GuideWhereEnum.Any || coord is [])
            return;
        var tappingHand = how == GuideHowEnum.DoubleClick ? handDoubleClickGo : handClickGo;
        // A slide is settled before the place is looked at, and needs cells even when the step
        // names a booster. Truncating turns (2.7, 3.2) into (2, 3), so that ShowSlide compares
        // whole cells.
        if (how == GuideHowEnum.Slide)
            ShowSlide(coord.ConvertAll(Vector2.Truncate));
        else if (where == GuideWhereEnum.Slot)
            Place(tappingHand, CentreOf(coord[0]));
        else if (TryGetBoosterTransByIndex(where - GuideWhereEnum.Boost1, out var button))
            Place(tappingHand, button.Center);
    }

    public override bool TryGetTargetTransByIndex(int index, out Rect rect) =>
        TryMeasure(targetTransDict.GetValueOrDefault(index), out rect);

    public override bool TryGetLeftTrans(out Rect rect) => TryMeasure(leftTrans, out rect);

    public override bool TryGetAirCraftTrans(out Rect rect) => TryMeasure(airCraftTran, out rect);

    /// <summary>
    /// Subtracting the first member of a range gives the key: Boost3 is 2, Target2 is 1. Slot and
    /// SlotArea have no object and give null.
    /// </summary>
    SceneObject? Framed(GuideHintEnum type) => type switch
    {
        >= GuideHintEnum.Boost1 and <= GuideHintEnum.Boost4 => boosterTransDict.GetValueOrDefault(type - GuideHintEnum.Boost1),
        >= GuideHintEnum.Target1 and <= GuideHintEnum.Target3 => targetTransDict.GetValueOrDefault(type - GuideHintEnum.Target1),
        GuideHintEnum.LeftStep => leftTrans,
        GuideHintEnum.Aicraft => airCraftTran,
        _ => null,
    };

    void ShowSlide(List<Vector2> cells)
    {
        // Anything but exactly two cells shows no hand, nor do two cells that share neither column
        // nor row.
        if (cells is not [var a, var b])
            return;
        // The order of the cells does not matter. For (2, 4) and (3, 4) the hand starts at (3, 4),
        // the larger X, and slides to (2, 4); in a column it starts at the smaller Y.
        if (a.X == b.X)
            Place(handSlideV, CentreOf(Vector2.Min(a, b)));
        else if (a.Y == b.Y)
            Place(handSlideH, CentreOf(Vector2.Max(a, b)));
    }

    Vector2 CentreOf(Vector2 cell) => posCalculator.CalcSlotCenterPostion((int)cell.X, (int)cell.Y);

    void HideHands() => handClickGo.Active = handDoubleClickGo.Active = handSlideH.Active = handSlideV.Active = false;
}
