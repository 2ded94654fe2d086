namespace Larkspur.LevelFlow;

/// <summary>Shows a guide's steps on the ready and retry dialogs, pointing at the head starts.</summary>
public sealed class ReadyGuideView : GuideViewBase
{
    public static ReadyGuideView Build(SceneItem parent) => Build<ReadyGuideView>(parent);

    /// <param name="boosterDict">The three selectors, and under 3 the middle one again, which stands for the row.</param>
    public void Init(IReadOnlyDictionary<int, SceneObject> boosterDict)
    {
        boosterTransDict = boosterDict;
        DoHideGuide();
    }

    public void DoGuideAnim(GuideStepData step, MaskMaterialData? mask)
    {
        SetUILayOut(step.tid, step.guidancePos);
        SetHintMask(mask);
        handClickGo.Active = false;
        if (!TryGetBoosterTransByIndex((int)step.frontGuideType - 1, out var selector))
            return;
        var isWholeRow = step.frontGuideType == BeforeLevelGuideType.Booster4;
        promptFrame.Size = (selector.Size * 1.3f + new Vector2(35)) * new Vector2(isWholeRow ? 3 : 1, 1);
        Place(promptFrame, selector.Center);
        if (!isWholeRow)
            Place(handClickGo, selector.Center);
    }
}
