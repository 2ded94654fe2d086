/*
 * Sets up one tutorial step from a GuideInfo: SetGuide places the button and the speech bubble,
 * lets ShowMask choose among three masks, and hands the tap areas to their holder. A press on the
 * chosen mask or on a tap area then finishes the step or hides the bubble, as its flags say.
 * FinishStep saves the progress, starts the next step and destroys the overlay; guideInfo doubles
 * as the sign that a step is still open.
 */
using GameGuide;

namespace Larkspur.LevelFlow;

/// <summary>The overlay of one tutorial step. Once the step is done it starts the next, and goes.</summary>
public sealed class PuGameGuideLayer : FloatLayerBase
{
    public const string Address = "Dialogs/GameGuideView";

    public CircleGuidanceController circleMaskBg = null!;
    public RectGuidanceController RectMaskBg = null!;
    public FullGuidanceMask fullScreenMaskBg = null!;
    public MutleMaskButton mutleMaskButtonManager = null!;
    public DialogeContontView roleDialoge = null!;
    public Button tureButton = null!;
    public GuideInfo? guideInfo;

    public void SetGuide(GuideInfo? guideInfo)
    {
        this.guideInfo = guideInfo;
        if (guideInfo is null)
            return;
        tureButton.SetActive(guideInfo.isTureButton);
        if (guideInfo.tureButton is { } original)
            tureButton.Node.AnchoredPosition = original.AnchoredPosition;
        roleDialoge.SetActive(guideInfo.dialogeInfo.Show);
        roleDialoge.SetInfo(guideInfo.dialogeInfo);
        ShowMask(guideInfo.maskInfo);
        mutleMaskButtonManager.SetInfos(guideInfo.maskButtonInfos, OnTapAreaPressed);
    }

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<PuGameGuideLayer>((layer, root) =>
    {
        layer.circleMaskBg = root.Shade(GuideShaders.RoundHole).Node.Add<CircleGuidanceController>();
        layer.RectMaskBg = root.Shade(GuideShaders.BoxHole).Node.Add<RectGuidanceController>();
        layer.RectMaskBg.image = layer.RectMaskBg.Group("Frame").With(frame => frame.AddImage("kit/selection_glow").Stretched(-30));
        layer.fullScreenMaskBg = root.AddCover(GuideShaders.Dusk).Node.Add<FullGuidanceMask>();
        layer.roleDialoge = DialogeContontView.Build(root);
        layer.mutleMaskButtonManager = root.AddPart<MutleMaskButton>("TapAreas").Stretched();
        layer.tureButton = root.RoundButton(Tone.Go, "icons/right");
    });

    void ShowMask(MaskInfo info)
    {
        FullGuidanceMask[] masks = [fullScreenMaskBg, RectMaskBg, circleMaskBg];
        // The enum's number is used as the index, so the order of the array must match MaskType; a
        // number outside it gives null, which hides all three masks.
        var chosen = masks.ElementAtOrDefault((int)info.maskType);
        foreach (var mask in masks)
            mask.SetActive(mask == chosen);
        (chosen as MaskGuidanceViewBase)?.SetInfo(info);
        // Finishing wins over hiding the bubble when both flags are set, and null replaces an
        // action that an earlier call left on this mask.
        chosen?.callBack = info.isClick ? FinishStep : info.isClickHideRole ? HideBubble : null;
        roleDialoge.tapHint.Active = info.isClick;
        roleDialoge.PointTapHintAt(info.maskType == MaskType.FullScreen ? null : info.area);
    }

    void OnTapAreaPressed(MaskButtonInfo info)
    {
        if (info.isNext)
            FinishStep();
        else if (info.isClickToHideRole)
            HideBubble();
    }

    void HideBubble() => roleDialoge.SetActive(false);

    void FinishStep()
    {
        if (guideInfo is not { } step)
            return;
        // Cleared before anything else, so that a second press returns at the check above instead
        // of saving and starting the next step twice.
        guideInfo = null;
        mutleMaskButtonManager.SetInfos(null, null);
        var guides = GameGuideManager.Instance;
        guides.Save(step.guideId, step.guideStep, GameGuideState.Finish);
        guides.Save(step.guideId, step.guideStep + 1, GameGuideState.Start);
        guides.StartGuide(step.guideId, step.nextGuideStep);
        Node.Destroy();
    }
}
