/*
 * Asks a question with up to two answers and a close button, and runs the action that belongs to
 * the button pressed. Init fills in the texts and actions and leaves the panel at zero size and
 * opacity, from where OnPush grows it. Each button goes through Answer, which accepts one press,
 * runs its action at once and closes the dialog when it has shrunk.
 */
namespace Larkspur.Home;

/// <summary>A question with up to two answers: gems or an advert, for a piece of furniture.</summary>
public sealed class SlotUnlockTipsDialoge : GameViewDialogBase<SlotUnlockTipsView>
{
    const float MoveSeconds = 0.3f;

    Action? leftAction, rightAction, cancelAction;
    bool isAnswered;

    public void Init(
        string title, string content, Action? leftAction, string leftStr, Action? rightAction, string rightStr, Action? cancelAction)
    {
        CommonTopLayer.SwitchState(dialogName, TopFlags.GEM_SHOW);
        (View.m_TitleTxt.Text, View.m_ContentTxt.Text, View.m_LeftTxt.Text, View.m_RightTxt.Text) = (title, content, leftStr, rightStr);
        (this.leftAction, this.rightAction, this.cancelAction) = (leftAction, rightAction, cancelAction);
        // A missing action hides its button, so a caller can offer just one answer. A missing
        // cancel action still lets the dialog close.
        View.m_LeftBtn.SetActive(leftAction != null);
        View.m_RightBtn.SetActive(rightAction != null);
        View.Scaled(0).m_CanvasGroup.Alpha = 0;
    }

    public override void OnPush() => Animate(1, Ease.OutQuad);

    protected override void Awake()
    {
        base.Awake();
        // The lambdas read the action fields when pressed, so Init may fill them after Awake has
        // wired the buttons.
        View.m_CloseBtn.Clicked.Add(() => Answer(cancelAction));
        View.m_LeftBtn.Clicked.Add(() => Answer(leftAction));
        View.m_RightBtn.Clicked.Add(() => Answer(rightAction));
    }

    // The buttons are still there while the dialog shrinks, and a second press would pay again.
    void Answer(Action? action)
    {
        if (isAnswered)
            return;
        // Set before the action runs, so a press that arrives during it is turned away as well. It
        // is not reset, so one dialog gives one answer.
        isAnswered = true;
        action?.Invoke();
        Animate(0, Ease.InQuad).OnComplete(CloseDialog);
    }

    /// <summary>
    /// Fade and scaling take the same time; the scaling is handed back so that Answer can close the
    /// dialog when it ends.
    /// </summary>
    Tween Animate(float shown, Ease ease)
    {
        View.m_CanvasGroup.FadeTo(shown, MoveSeconds).Eased(ease);
        return Node.ScaleTo(shown, MoveSeconds).Eased(ease);
    }
}

/// <summary>The pieces and the template of <see cref="SlotUnlockTipsDialoge"/>.</summary>
public sealed class SlotUnlockTipsView : DialogViewBase
{
    public AlphaGroup m_CanvasGroup = null!;
    public Label m_TitleTxt = null!;
    public Label m_ContentTxt = null!;
    public Button m_CloseBtn = null!;
    public Button m_LeftBtn = null!;
    public Label m_LeftTxt = null!;
    public Button m_RightBtn = null!;
    public Label m_RightTxt = null!;

    /// <summary>
    /// The kit's own motion and sounds are switched off, because Animate does the opening and
    /// closing here.
    /// </summary>
    [Template("Dialogs/SlotUnlockTipsDialoge")]
    static SceneObject Build() => Kit.Dialog<SlotUnlockTipsDialoge, SlotUnlockTipsView>(PanelSize.Small, "", (view, panel) =>
    {
        (view.openSound, view.closeSound, view.m_CanvasGroup, view.m_TitleTxt) = ("", "", view.Get<AlphaGroup>(), panel.TitleText);
        panel.Glow(260).At(0, 112);
        panel.Picture("icons/brush", 140).At(0, 112);
        view.m_ContentTxt = panel.Body(height: 120).At(0, -28);
        var answers = panel.Row().AtFoot();
        // Init's left text lands in this button's price label, and its right text in the advert
        // button's caption.
        var gems = answers.Button(Tone.Go, width: 330).WithPrice("Texture/gem");
        var advert = answers.Button(Tone.Offer, width: 350).WithIcon("icons/clapper");
        (view.m_LeftBtn, view.m_LeftTxt, view.m_RightBtn, view.m_RightTxt) = (gems, gems.Price, advert, advert.Caption);
        view.m_CloseBtn = panel.CloseButton();
    }, DialogMotion.None);
}
