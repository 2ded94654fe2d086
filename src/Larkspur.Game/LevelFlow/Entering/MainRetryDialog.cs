/*
 * Lets the player try a level again or go home, and ends the winning streak as soon as it opens.
 * Both play buttons lead to TryEnterGame, which has the energy checked; only a positive answer in
 * OnEnergyChecked goes on, behind the curtains, to EnterGame.
 */
namespace Larkspur.LevelFlow;

/// <summary>Offers a lost or left level again. Head starts leave the stock only when the curtains open on it.</summary>
public sealed class MainRetryDialog : LevelOfferDialog<MainRetryView>
{
    public void Init(PuzzleType puzzleType, int level)
    {
        Offer(puzzleType, level);
        // Has to come before the reset below. A streak of 3 is reported as "3" and then becomes 0;
        // a streak of 0 is not reported.
        if (App.UserData.StreakVictoryCount is > 0 and var wins)
            VqEventAnalytics.Instance.VqFailVictory($"{wins}", $"{level}");
        App.UserData.StreakVictoryCount = 0;
    }

    public override void OnPlayButton1Click() => TryEnterGame();

    public override void OnPlayButton2Click() => TryEnterGame();

    public void TryEnterGame()
    {
        // TryEnterGame is also handed over as a callback, so it can be called when the dialog is
        // already gone.
        if (this.IsAlive())
            App.Energy.CheckEnergy("main_retry_dialog", OnEnergyChecked, OnWaitEnergy, TryEnterGame);
    }

    public void EnterGame() => SwitchToLevel(TakeHeadStarts(), isRetry: true);

    public override void OnCloseButtonClick()
    {
        App.Energy.RefreshEnergy();
        BehindCurtains(() =>
        {
            LevelJourney.GoHome();
            UIEvents.UpdateUIImmediately.Create().Send();
        });
    }

    void OnEnergyChecked(bool hasEnergy)
    {
        if (hasEnergy)
            BehindCurtains(EnterGame);
    }

    void OnWaitEnergy()
    {
        if (this.IsAlive())
            SetTouchEnabled(false);
    }
}

/// <summary>The pieces of the <see cref="MainRetryDialog"/>.</summary>
public sealed class MainRetryView : LevelOfferView
{
    [Template("Dialogs/Main_Retry_Dialog")]
    static SceneObject Build() =>
        Kit.FullScreen<MainRetryDialog, MainRetryView>((view, screen) => view.Lay(screen, "TID_LEVEL_RETRY"), DialogMotion.Pop);
}
