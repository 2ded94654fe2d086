namespace Larkspur.LevelFlow;

/// <summary>What the guides in and before a level share: the dark, a frame, Wren's words and a tapping hand.</summary>
public abstract class GuideViewBase : Component, IPuzzleUITransformCollar
{
    public SceneObject handClickGo = null!;
    public SceneObject promptFrame = null!;
    public SceneObject guidanceRoot = null!;
    public Label guideText = null!;
    public Label guideTextTall = null!;
    SceneObject wideSpeech = null!;
    SceneObject tallSpeech = null!;
    public GuideMaskRenderer maskRenderer = null!;

    protected IReadOnlyDictionary<int, SceneObject> boosterTransDict = new Dictionary<int, SceneObject>();

    /// <summary>Set by hiding. Showing a step leaves it to the view's owner to clear.</summary>
    public bool IsHide { get; set; }

    public virtual void DoHideGuide()
    {
        IsHide = true;
        maskRenderer.SetActive(false);
        promptFrame.Active = handClickGo.Active = guidanceRoot.Active = false;
    }

    /// <summary>The words of the shape that the step shows.</summary>
    public Label ShownText => tallSpeech.Active ? guideTextTall : guideText;

    /// <param name="pos">In fractions of the screen. The bubble is kept on it.</param>
    /// <param name="isTall">The words stand under Wren's face, for the narrow room beside a tall board.</param>
    public void SetUILayOut(string tid, Vector2 pos, bool isTall = false)
    {
        var (shown, hidden) = isTall ? (guideTextTall, guideText) : (guideText, guideTextTall);
        (shown.Text, hidden.Text) = (App.Translate(tid), "");
        (wideSpeech.Active, tallSpeech.Active) = (!isTall, isTall);
        var margin = (isTall ? GuideKit.TallSpeechSize : GuideKit.SpeechSize) / 2;
        Place(guidanceRoot, Vector2.Clamp(pos * Screen.Size, margin, Screen.Size - margin) - Screen.Size / 2);
    }

    public void SetHintMask(MaskMaterialData? mask)
    {
        maskRenderer.SetActive(true);
        maskRenderer.SetSlotHintMask(mask);
    }

    public bool TryGetBoosterTransByIndex(int index, out Rect rect) => TryMeasure(boosterTransDict.GetValueOrDefault(index), out rect);

    public virtual bool TryGetTargetTransByIndex(int index, out Rect rect) => TryMeasure(null, out rect);

    public virtual bool TryGetLeftTrans(out Rect rect) => TryMeasure(null, out rect);

    public virtual bool TryGetAirCraftTrans(out Rect rect) => TryMeasure(null, out rect);

    public bool TryGetGuideMaskTrans(out Rect rect) => TryMeasure(maskRenderer.Node, out rect);

    protected static T Build<T>(SceneItem parent) where T : GuideViewBase, new()
    {
        var view = parent.AddPart<T>("Guide").Stretched();
        view.maskRenderer = view.Shade(GuideShaders.PictureHole).Hidden().Node.Add<GuideMaskRenderer>();
        view.promptFrame = view.AddImage("kit/selection_glow").Pulsing(1.03f).Hidden().Node;
        view.guidanceRoot = view.Group("Speech").Hidden();
        var (wide, tall) = (view.guidanceRoot.WrenSpeaking(), view.guidanceRoot.WrenSpeakingTall());
        (view.guideText, view.wideSpeech) = (wide.Text, wide.Bubble.Node.Parent!);
        (view.guideTextTall, view.tallSpeech) = (tall.Text, tall.Bubble.Node.Parent!);
        view.tallSpeech.Active = false;
        view.handClickGo = view.TappingHand().Hidden();
        return view;
    }

    protected static void Place(SceneObject piece, Vector2 position) => (piece.LocalPosition, piece.Active) = (position, true);

    protected bool TryMeasure(SceneObject? target, out Rect rect)
    {
        rect = target is null ? default : this.RectOf(target);
        return target is not null;
    }
}
