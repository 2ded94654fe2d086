/*
 * Drives the dialog stack, its mask and touch blocker, the pop-up queue, the waiting layer and the
 * curtain through a running home session. xUnit builds a new instance of the class for each test,
 * so every test gets its own GameSession and Dispose ends it. Tests act through events, clicks and
 * keys, let game time pass with Wait or Step, then read sorting orders, callbacks and what the
 * pointer can reach. UIManager is a singleton, so its state belongs to the session that is
 * running.
 */
using Larkspur.Sandbox;
using SceneEvents;
using UISystem.Panel;

namespace Larkspur.Tests.Ui;

public sealed class DialogStackTests : IDisposable
{
    readonly GameSession game = GameSession.AtHome();

    /// <summary>
    /// Asks for the instance at each use; a static field would keep the first one for later tests.
    /// </summary>
    static UIManager Stack => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_opens_over_a_fading_mask_and_takes_no_clicks_until_it_is_open()
    {
        OpenEnergyFullDialog.Create().Send();
        var dialog = (EnergyFullDialog)game.TopDialog!;
        // The mask (150) lies under the dialog (200) and the blocker (201) one step above it,
        // which keeps the dialog's own buttons out of reach while it opens.
        Assert.Equal((200, 150, 201), (dialog.SortingOrder, Stack.blackMask.SortingOrder, Stack.touchBlocker.SortingOrder));
        Assert.Equal(0, Stack.blackMask.Shade.Alpha);

        game.Wait(0.2);
        Assert.Equal(0.7f, Stack.blackMask.Shade.Alpha, 0.001f);
        Assert.Null(game.PointOn(dialog.View.closeButton));

        game.Click(dialog.View.closeButton);
        // Closing raises the blocker again at once; when the dialog is gone it drops to 99, below
        // the mask's order.
        Assert.Equal(201, Stack.touchBlocker.SortingOrder);
        game.Wait(0.3);
        Assert.Equal((true, false, 99), (dialog.IsDestroyed, Stack.blackMask.Node.Active, Stack.touchBlocker.SortingOrder));
        Assert.Equal(["open", "close", "click"], game.Sounds.Where(sound => sound is "open" or "close" or "click"));
    }

    [Fact]
    public void Popping_from_the_middle_closes_the_orders_up_and_reports_once()
    {
        var middle = game.Open<EnergyFullDialog>(OpenEnergyFullDialog.Create());
        var top = game.Open<GemToEnergyDialog>(OpenGemToEnergyDialog.Create());
        // A raised group sorts relative to its dialog: once top moves down to 200, this one must
        // follow to 200 + 5 = 205.
        var raised = top.Group("Raised").Raised(5);
        game.Step();
        var steps = new List<string>();
        EventManager.Instance.Listen<UIEvents.DialogPopFinish>(e => steps.Add(e.dialogName));

        Stack.PopDialog(middle, () => steps.Add("first"));
        // The dialog is already on its way out, so this callback runs at once, ahead of the first.
        // The finish event then comes a single time, before the first callback.
        Stack.PopDialog(middle, () => steps.Add("second"));
        game.Wait(0.5);

        Assert.Equal(["second", "Energy_Full_Dialog", "first"], steps);
        Assert.Equal((200, 205, 150), (top.SortingOrder, raised.Get<Canvas>().SortingOrder, Stack.blackMask.SortingOrder));
    }

    [Fact]
    public void The_back_key_cancels_a_message_box_and_leaves_other_dialogs_alone()
    {
        var answers = new List<string>();
        var below = game.Open<EnergyFullDialog>(OpenEnergyFullDialog.Create());
        var box = game.Open<CommonMessageDialog>(OpenCommonMessageDialog.Create(
            "Title", "Text", CommonMessageDialog.CONFIRM_CANCEL, "Yes", () => answers.Add("yes"), "No", () => answers.Add("no"), null));
        Assert.False(box.View.closeButon.Node.Active);

        game.Press(Key.Back);
        // The second press must neither answer the box again nor close the dialog below it.
        game.Press(Key.Back);

        Assert.Equal(["no"], answers);
        Assert.Same(below, game.TopDialog);
    }

    [Fact]
    public void Clearing_a_showing_pop_up_frees_the_queue()
    {
        game.Sandbox.Server.Service<UpdateService>().Advice = UpdateAdvice.Optional;
        App.Runtime.StopPopTask();
        InsertPopTask.Create(PopType.MandatoryUpdate).Send();
        ExecutePopTask.Create(null).Send();
        game.WaitForDialog<UpdateGameDialog>();
        Assert.True(App.Runtime.IsInExecutePopTask);

        // The running flag has to fall together with the dialog, or the queue would wait for a
        // pop-up that is no longer there.
        Stack.ClearAllDialogs();

        Assert.False(App.Runtime.IsInExecutePopTask);
    }

    [Fact]
    public void The_waiting_layer_stops_the_pointer_until_the_last_wait_ends()
    {
        var button = GameGemView.Current!.gemButton;
        MainWaitingLayer.ShowWaiting();
        MainWaitingLayer.ShowWaiting();
        // Waits are counted: two shows and one hide leave one wait open, so the button stays out
        // of reach.
        MainWaitingLayer.HideWaiting();
        Assert.Null(game.PointOn(button));

        MainWaitingLayer.HideWaiting();
        Assert.NotNull(game.PointOn(button));
    }

    [Theory]
    [InlineData(DifficultyLevel.Hard, "Red")]
    [InlineData((DifficultyLevel)3, null)]
    public void The_curtain_covers_the_screen_by_the_time_it_reports_and_pops_itself_once_open(DifficultyLevel difficulty, string? skin)
    {
        var (curtain, isShut) = (WaitDialoge.Push(), false);
        curtain.Close(null, () => isShut = true, new() { difficultyLevel = difficulty });
        Assert.Null(game.PointOn(GameGemView.Current!.gemButton));
        // The report has to fall between 1.65 and 1.75 seconds after Close, while the pointer is
        // stopped from the start.
        game.Wait(1.65);
        Assert.False(isShut);
        game.Wait(0.1);

        var halves = curtain.View.curtains;
        var (left, right) = (halves.left.FindBelow<Image>()!.Node.WorldRect, halves.right.FindBelow<Image>()!.Node.WorldRect);
        // Together the halves must span x from -9.6 to 9.6 with no gap, so the left one's right
        // edge has to reach the right one's left edge.
        Assert.True(isShut && left.Min.X <= -9.6f && left.Max.X >= right.Min.X && right.Max.X >= 9.6f);
        Assert.Equal(skin, halves.right.Skin);

        // No pop is called here: the curtain has to remove itself when it has opened.
        curtain.Open(null);
        game.Wait(1.1);
        Assert.True(curtain.IsDestroyed);
    }
}
