/*
 * Explains the cup contest before the player starts a level, with a countdown and the cups that
 * each difficulty earns. Init wires the two buttons and registers the countdown label with the
 * rank manager, and OnPop takes the label out again. The view's Build lays out the cups, the text
 * and one row for each entry in Worths.
 */
namespace Larkspur.Live;

/// <summary>Presents the cup contest and what a win is worth.</summary>
public sealed class NuvraCupEnterDialog : GameViewDialogBase<NuvraCupEnterView>
{
    public void Init(Action? onStartBtnClick, Action? onDialogClose)
    {
        View.closeBtn.Clicked.Add(() => SceneEvents.CloseDialog.Create(this, onDialogClose).Send());
        View.playBtn.Clicked.Add(() =>
        {
            App.Runtime.StopPopTask();
            onStartBtnClick?.Invoke();
            // Playing passes no close callback: the start callback has already run, and
            // onDialogClose is kept for the close button.
            SceneEvents.CloseDialog.Create(this, null).Send();
        });
        PersonalRankManager.Instance.AddTimer(View.timerText, null);
    }

    public override void OnPop()
    {
        base.OnPop();
        PersonalRankManager.Instance.RemoveTimer(View.timerText, null);
    }
}

public sealed class NuvraCupEnterView : DialogViewBase
{
    /// <summary>
    /// The points are only text here and must match what PersonalRankManager.AddPlayerScore gives:
    /// 1 for normal, 3 for hard and 5 for the rest.
    /// </summary>
    static readonly (Tone Tone, string Text, string Points)[] Worths =
        [(Tone.Go, "TID_CUP_NORMAL", "+1"), (Tone.Danger, "TID_CUP_HARD", "+3"), (Tone.Brand, "TID_CUP_ARDUOUS", "+5")];

    public Button closeBtn = null!;
    public Button playBtn = null!;
    public Label timerText = null!;

    [Template("Dialogs/NuvraCupEnterDialog")]
    static SceneObject Build() => Kit.Dialog<NuvraCupEnterDialog, NuvraCupEnterView>(PanelSize.Wide, "TID_CUP_TITLE", (view, panel) =>
    {
        var stage = panel.Group("Cups").At(-300, 100);
        stage.Glow(500);
        stage.Picture("icons/cup_silver", 170).At(-165, -55).Turned(8);
        stage.Picture("icons/cup_bronze", 150).At(165, -64).Turned(-8);
        stage.Picture("icons/cup_gold", 290).Bobbing(8);
        stage.Sparkles(420, 280);
        view.timerText = stage.TimerPill(width: 220).At(0, -205).label;

        panel.Body("TID_CUP_INFO", 520, 130, 36).At(270, 215);
        var well = panel.Well(520, 290).At(270, -5);
        foreach (var (index, (tone, text, points)) in Worths.Index())
        {
            // Rows stand 88 apart around the middle of the well, at 88, 0 and -88.
            var row = well.Group("Worth").At(0, 88 - index * 88);
            row.Sliced(tone.Of("kit/button_small"), 260, 68).At(-100, 0).Lettering(text, tone, 32, 220).At(0, 4);
            row.Picture("icons/cup_gold", 72).At(100, 0);
            row.Number(points, 50, 90).At(185, 0);
        }
        view.playBtn = panel.Button(Tone.Go, "TID_LEVEL_PLAY").AtFoot();
        view.closeBtn = panel.CloseButton();
    });
}
