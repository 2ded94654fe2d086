/*
 * Covers what the player meets between start and free play: the loading screen, the update prompt
 * and the queue of pop-ups. What the server advises and what the save holds decide which prompts
 * are due, so tests set these before the part of the start that reads them. The queue shows one
 * dialog at a time and goes on when it closes, and a failed check must not hold it up.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.Ui;

public class StartUpScreenTests
{
    [Fact]
    public void The_loading_screen_shows_its_tip_and_title_at_their_marks_and_then_leaves()
    {
        // Built directly and not with AtHome, so that the loading screen can still be watched.
        using var game = new GameSession();
        var view = game.WaitFor<LoadingView>();
        Assert.True(game.Sees("1.0.64"));

        // The condition also does the checking: at each poll the tip must be active exactly above
        // 0.4 and the title above 0.7, until the view is destroyed.
        game.WaitUntil(() =>
        {
            var shown = view.progressBar!.FillAmount;
            Assert.Equal((shown > 0.4f, shown > 0.7f), (view.loadingTipText.Node.Active, view.title.Active));
            return view.IsDestroyed;
        });

        Assert.Equal("100%", view.progressText.Text);
        Assert.True(App.Runtime.loadingComplete);
    }

    [Theory]
    [InlineData(UpdateAdvice.Optional, true)]
    [InlineData(UpdateAdvice.Forced, false)]
    public void Only_an_optional_update_lets_the_player_go_on(UpdateAdvice advice, bool closes)
    {
        // The advice is set while the save is prepared, so it is in place before the game reaches
        // home and looks for updates.
        using var game = GameSession.AtHome(
            prepare: _ => SandboxHost.Current.Server.Service<UpdateService>().Advice = advice, level: 2, popUps: true);
        var prompt = game.WaitForDialog<UpdateGameDialog>();
        Assert.Equal(closes, prompt.View.CancelButton.Node.Active);
        Assert.Null(game.PointOn(GameGemView.Current!.gemButton));

        game.Click(prompt.View.UpdateButton);
        // Tried after the update button, so a forced prompt has to withstand both, while an
        // optional one is gone after them.
        game.Press(Key.Back);
        game.Wait(1);

        Assert.Equal(closes, prompt.IsDestroyed);
    }

    [Fact]
    public void Due_pop_ups_show_one_at_a_time_in_the_order_of_their_types()
    {
        using var first = GameSession.AtHome(level: 40, popUps: true);
        (first.Player.PersonalRankActScore, first.Player.LastOpenElementsCollectionTime) = (-1, DateTime.UnixEpoch);
        // The first session just prepares the save; starting again a day later makes the daily
        // pop-ups due.
        using var game = first.Restart(TimeSpan.FromDays(1));

        Dismiss<DailyBonusDialog>(dialog => dialog.View.receiveButton);
        Dismiss<RateUsDialog>(dialog => dialog.View.m_Close);
        Dismiss<NuvraCupEnterDialog>(dialog => dialog.View.closeBtn);
        Dismiss<ElementsCollectionDialog>(dialog => dialog.View.Close);
        game.WaitUntil(() => !App.Runtime.IsInExecutePopTask);

        void Dismiss<T>(Func<T, Button> button) where T : GameDialogBase
        {
            var popUp = game.WaitForDialog<T>();
            // Three seconds give the next pop-up time to appear too early; the stack must still
            // hold home and this one.
            game.Wait(3);
            Assert.Equal([game.Home, popUp], UIManager.Instance.dialogs);
            game.Click(button(popUp));
        }
    }

    [Fact]
    public void A_failed_version_check_lets_the_queue_go_on_and_tries_again()
    {
        using var game = GameSession.AtHome();
        var isOver = false;
        game.Sandbox.Server.Service<UpdateService>().Advice = UpdateAdvice.Optional;
        game.Sandbox.Server.Mishaps.IsDown = true;
        ServerManager.Instance.CheckGameUpdate(() => isOver = true);
        // With the server down the callback still has to come, or the queue would stand still.
        game.WaitUntil(() => isOver, 6);

        game.Sandbox.Server.Mishaps.IsDown = false;
        // The new try is made without a call from here: no prompt for 19 seconds after the server
        // is back, then one within the next two.
        game.Wait(19);
        Assert.IsNotType<UpdateGameDialog>(game.TopDialog);
        game.WaitForDialog<UpdateGameDialog>(2);
    }
}
