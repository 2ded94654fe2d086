/*
 * Asks the player for a rating and remembers whether to ask again. Init has to be called once on
 * the opened dialog, since it binds the buttons and notes the time of asking. Each button sets
 * IsShowEvaluationDialog and then reaches OnClose, which runs the caller's callback.
 */
namespace Larkspur.Ui;

/// <summary>Asks for a rating. A yes opens the store and ends the asking; a no writes to support, and it asks another day.</summary>
public sealed class RateUsDialog : GameViewDialogBase<RateUsView>
{
    Action? onComplete;

    public void Init(Action? action)
    {
        onComplete = action;
        View.m_GreatButton.Clicked.Add(OnGreatButtonClick);
        View.m_StepOnButton.Clicked.Add(OnStepOnButtonClick);
        View.m_Close.Clicked.Add(OnCloseButtonClick);
        // The time is noted on showing, whatever the player then answers.
        App.UserData.UpdateShowRateUsTime(App.Now);
    }

    public override void OnClose()
    {
        base.OnClose();
        onComplete?.Invoke();
        // Cleared so that a second close can't run the callback again.
        onComplete = null;
    }

    void OnGreatButtonClick()
    {
        Platform.RateApp(ProjectConfig.APP_ID);
        App.UserData.IsShowEvaluationDialog = false;
        OnClose();
    }

    void OnStepOnButtonClick()
    {
        FeedbackMail.Send();
        App.UserData.IsShowEvaluationDialog = true;
        OnClose();
    }

    void OnCloseButtonClick()
    {
        App.UserData.IsShowEvaluationDialog = true;
        // Here the dialog shrinks first, and OnClose with its callback waits for the end of that
        // motion. The other two buttons close directly.
        this.ZoomOut(View.m_CanvasGroup, OnClose);
    }
}

/// <summary>Its pieces.</summary>
public sealed class RateUsView : DialogViewBase
{
    public Button m_GreatButton = null!;
    public Button m_StepOnButton = null!;
    public Button m_Close = null!;
    public AlphaGroup m_CanvasGroup = null!;

    [Template("Dialogs/Rate_Us_Dialog")]
    static SceneObject Build() => Kit.Dialog<RateUsDialog, RateUsView>(new(960, 720), "TID_RATE_TITLE", (view, panel) =>
    {
        view.m_CanvasGroup = view.Get<AlphaGroup>();
        panel.At(190, -40);
        view.AddImage("story/wren_happy").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).At(-590, -20);
        panel.Glow(330).At(0, 122);
        // The order is from the outside in, so that each star overlaps its outer neighbour and the
        // middle one lies on top.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            // The stars form an arch: the middle one stands at height 122, the next at 111 and the
            // outer at 78, as the drop grows with the square of the place. Place 2 is at x 296,
            // turned by -18.
            var star = panel.Group("Star").At(place * 148, 122 - 11 * place * place).Turned(place * -9);
            star.Picture("icons/star", 190 - 26 * Math.Abs(place)).Bobbing(7, period: 2 + 0.2f * Math.Abs(place));
        }
        panel.Sparkles(720, 200).At(0, 110);
        panel.Body("TID_RATE_TEXT", 780, 130).At(0, -68);
        view.m_StepOnButton = panel.Button(Tone.Cream, "TID_RATE_NO", 370).AtFoot(-200);
        view.m_GreatButton = panel.Button(Tone.Go, "TID_RATE_YES", 370).AtFoot(200);
        view.m_Close = panel.CloseButton();
    }, DialogMotion.PopInOnly);
}
