/*
 * Shows the collection event in a dialog and reports back when the player leaves it. Init copies
 * the manager's target picture, current milestone and table row into the view, then starts a
 * countdown to the event's end. The close button, the play button and the end of the countdown all
 * lead to Leave, which closes the dialog and runs the completion callback; the play button runs
 * the start callback first. The view's Build lays out the controls that Init fills.
 */
using System.Collections;

namespace Larkspur.Live;

/// <summary>Presents the collection event: what to collect, how far the player is, and the next prize.</summary>
public sealed class ElementsCollectionDialog : GameViewDialogBase<ElementsCollectionView>
{
    public void Init(Action? OnStart, Action? OnCompleted)
    {
        var collection = Client.Get<ElementsCollectionManager>();
        View.Close.Clicked.Add(() => Leave(OnCompleted));
        View.GoButton.Clicked.Add(() =>
        {
            OnStart?.Invoke();
            Leave(OnCompleted);
        });

        var milestone = collection.Milestone;
        View.TargetIcon.Sprite = collection.TargetPicture;
        Array.ForEach(View.smallTargets, icon => icon.Sprite = collection.TargetPicture);
        View.bar.ShowPrize(milestone);
        // This is the saved total, not the manager's GetCurrentNum, which lags until the home
        // screen's bar has climbed. With no milestone left, ShowPrize has already set a full bar
        // and "-/-", so nothing may overwrite them.
        if (milestone != null)
            View.bar.ShowProgress(App.UserData.CurrentCollectElementsNum, milestone.targetNum);
        if (TableManager.Instance.GetActivityCollectionByID(collection.GetCurrentID()) is { } row)
        {
            LocalizeLabel.SetText(View.TittleText, row.Title);
            LocalizeLabel.SetCount(View.DescriptionText, row.Text, milestone?.targetNum ?? 0);
        }
        App.UserData.LastOpenElementsCollectionTime = Clock.ToUtc(App.Now);
        StartRoutine(CountDown(collection.GetEndTime(), OnCompleted));
    }

    IEnumerator CountDown(DateTime endTime, Action? onCompleted)
    {
        yield return ElementsCollectionManager.CountDown(View.TimeText, endTime);
        Leave(onCompleted);
    }

    void Leave(Action? onCompleted)
    {
        // The countdown goes on while the buttons can be clicked, so two ways out can meet. The
        // second stops here, which keeps the callback from running twice.
        if (IsClosing)
            return;
        CloseDialog();
        onCompleted?.Invoke();
    }
}

public sealed class ElementsCollectionView : DialogViewBase
{
    static readonly (float X, float Y, float Size, float Turn)[] Scatter =
        [(-230, 40, 120, 16), (-370, -40, 84, -12), (230, 50, 110, -18), (370, -30, 90, 14)];

    public Button Close = null!;
    public Button GoButton = null!;
    public Label TimeText = null!;
    public Label TittleText = null!;
    public Label DescriptionText = null!;
    public Image TargetIcon = null!;
    public Image[] smallTargets = [];
    public MilestoneBar bar = null!;

    [Template("Dialogs/ElementsCollectionDialog")]
    static SceneObject Build() => Kit.Dialog<ElementsCollectionDialog, ElementsCollectionView>(PanelSize.Wide, "", (view, panel) =>
    {
        view.TittleText = panel.TitleText;
        var stage = panel.Group("Stage").At(0, 170);
        stage.Glow(400);
        // Each Scatter entry makes one picture. The second bobbing value grows with the index (2,
        // 2.3, 2.6, 2.9), so that the pieces do not move alike.
        view.smallTargets = [.. Scatter.Select((spot, index) =>
            stage.Picture(null, spot.Size).At(spot.X, spot.Y).Turned(spot.Turn).Bobbing(10, 2 + index * 0.3f))];
        view.TargetIcon = stage.Picture(null, 230).Pulsing();
        stage.Sparkles(800, 200);
        view.DescriptionText = panel.Body("", 1020, 70).At(0, 8);
        view.bar = MilestoneBar.AddTo(panel.Well(1020, 150).At(0, -120), 780, 64, prizeSize: 140).At(-50, 0);
        view.TimeText = panel.TimerPill(width: 220).AtFoot(-390).label;
        view.GoButton = panel.Button(Tone.Go, "TID_LEVEL_PLAY").AtFoot();
        view.Close = panel.CloseButton();
    });
}
