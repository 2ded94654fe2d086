/*
 * Follows the events that lead from one screen to another, starting at home with a save at level
 * 3. Each test sends an event or pushes a dialog, then checks what is on the stack and what the
 * save or a callback has received. The stack is read from both ends: dialogs[0] is the screen at
 * the bottom, TopDialog the one in front.
 */
using SceneEvents;

namespace Larkspur.Tests.Ui;

public sealed class RoutingTests : IDisposable
{
    readonly GameSession game = GameSession.AtHome(level: 3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, true, 1, true)]
    [InlineData(2, false, 2, true)]
    [InlineData(0, true, 0, false)]
    public void A_level_is_entered_only_with_energy_but_is_recorded_either_way(int energy, bool costEnergy, int energyLeft, bool isEntered)
    {
        // Brings the energy to exactly the row's amount before the level is asked for.
        App.Energy.ConsumeEnergy("enter_game", App.Energy.GetEnergy() - energy);
        var level = Client.Get<LevelDataManager>().GetPuzzleDataSync(PuzzleType.Main, 0, 2, 0)!;

        SwitchToPuzzleDialog.Create(PuzzleType.Main, 2, level, null, [], false, false, costEnergy).Send();
        game.Wait(0.5);

        Assert.Equal(isEntered, UIManager.Instance.dialogs[0] is MainPuzzleDialog);
        // The level is recorded as last played in the refused row too, where no energy is taken.
        Assert.Equal((energyLeft, 2), (game.Player.Energy, game.Player.MainRecord.LastPlayLevel));
        Assert.Equal(!isEntered, CommonTopLayer.IsShowing());
    }

    [Theory]
    [InlineData(PuzzleType.Main, 4, true)]
    [InlineData(PuzzleType.Server, 3, false)]
    public void Only_a_main_level_is_settled_with_a_dialog_and_unlocks_the_next(PuzzleType type, int maxLevel, bool opens)
    {
        SwitchToSettlementDialog.Create(type, 3, true).Send();
        // Settling main level 3 raises the highest level to 4; the server level leaves it at 3 and
        // opens no dialog.
        Assert.Equal((maxLevel, opens), (game.Player.MainRecord.MaxLevel, game.TopDialog is MainSettlementDialog));
    }

    [Fact]
    public void A_dialog_pushed_in_the_background_is_handed_over_once_it_is_on_top()
    {
        EnergyFullDialog? pushed = null;
        UIManager.Instance.PushDialogAsync<EnergyFullDialog>("Energy_Full_Dialog", dialog => pushed = dialog);
        Assert.Null(pushed);
        // Arguments are evaluated from left to right, so pushed is read after the wait has let the
        // callback run. Swapping them would compare with null.
        Assert.Same(game.WaitForDialog<EnergyFullDialog>(), pushed);
    }

    [Fact]
    public void The_choice_of_progress_stays_until_it_is_confirmed()
    {
        var (choices, answer) = (new List<SelectUserDataType>(), default(Action<bool>));
        // Takes away the listeners already there, so that the test catches the question in answer
        // and replies itself. This must happen before a select button is clicked.
        EventManager.Instance.RemoveAllListenersForEvent(new OpenConfirmSelectUserDataDialog());
        EventManager.Instance.Listen<OpenConfirmSelectUserDataDialog>(e => answer = e.onSelect);
        var dialog = game.Open<SelectUserDataDialog>(OpenSelectUserDataDialog.Create(new() { Coin = 4321 }, choices.Add));
        Assert.Equal("4321", dialog.View.server.coinText.Text);

        game.Click(dialog.View.local.selectButton);
        // A refusal leaves the choice open and reports nothing, which is why choices later holds
        // the server's entry alone.
        answer!(false);
        Assert.True(App.Runtime.SelectingUserData);
        game.Click(dialog.View.server.selectButton);
        answer(true);
        game.WaitForDialog<MainRoomDialog>();

        Assert.Equal([SelectUserDataType.Server], choices);
        Assert.Equal((false, true), (App.Runtime.SelectingUserData, CommonTopLayer.IsShowing()));
    }
}
