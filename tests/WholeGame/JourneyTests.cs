/*
 * Plays a new game from the end of the tutorial until the first room is furnished, with a restart
 * twenty hours later on the way. Each turn of PlayUntil buys a slot if the coins allow it and
 * otherwise starts a level, then leaves it to a Visitor to play that level out and return home.
 * The game and the visitors' choices are both seeded, and the range of levels at the end guards
 * the pace of the economy.
 */
using game.GameHouseDecorationSystem;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.WholeGame;

public sealed class JourneyTests : IDisposable
{
    const int FirstRoom = 1;
    const int MostLevelsForIt = 40;

    readonly Chance chance = new(7);
    GameSession game = new(new() { Seed = 7 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_finishes_the_first_room_by_clicks_alone_across_a_restart_and_a_new_day()
    {
        game.SkipToTutorial();
        GoHome();
        Assert.Equal((2, 1), (game.Player.MainRecord.Level, game.Rooms.GetSlotsProgress(FirstRoom)));

        PlayUntil(() => game.Player.MainRecord.Level > 11);
        var evening = Progress();
        game = game.Restart(TimeSpan.FromHours(20));
        game.WaitUntil(() => App.Runtime.loadingComplete);
        // Compared before GoHome, which clicks through the daily bonus and may change the coins or
        // gems.
        Assert.Equal(evening, Progress());
        game.WaitForDialog<DailyBonusDialog>();
        GoHome();

        PlayUntil(() => game.Rooms.GetSlotsFinish(FirstRoom));
        Assert.True(game.Rooms.CheckRoomLock(FirstRoom + 1), "The next room is open.");
        Assert.InRange(game.Player.MainRecord.Level, 15, MostLevelsForIt);
    }

    (int Level, int Slots, int Coins, int Gems) Progress() =>
        (game.Player.MainRecord.Level, game.Rooms.GetSlotsProgress(FirstRoom), game.Player.Coin, game.Player.Gem);

    void GoHome() => new Visitor(game, chance).GoHome();

    void PlayUntil(Func<bool> isDone)
    {
        for (var turns = 0; !isDone(); turns++)
        {
            // A turn is either a purchase or a level, so 2 * 40 = 80 turns leave room for as many
            // of one as of the other.
            Assert.True(turns < 2 * MostLevelsForIt, $"Still at {Progress()}.");
            if (AffordableSlot() is { } slot)
                Decorate(slot);
            else
                PlayLevel();
            GoHome();
        }
    }

    int? AffordableSlot() => game.Rooms.GetSlotEntries(FirstRoom)
        .Find(slot => game.Rooms.CheckSlotUnLock(slot.Id) == SlotState.Ready && slot.Price <= game.Player.Coin)?.Id;

    void Decorate(int slot)
    {
        game.BuySlot(slot);
        game.ChooseStyle(1);
        game.Wait(2);
    }

    void PlayLevel()
    {
        // Without energy no level could be started, so two hours are let pass first.
        if (game.Player.Energy == 0)
            game.Suspend(TimeSpan.FromHours(2));
        game.Click(game.Home.View.levelButton);
        game.WaitUntil(() => game.TopDialog is MainReadyDialog or MainPuzzleDialog);
        for (var clicks = 0; game.TopDialog is MainReadyDialog ready && clicks < 10; clicks++)
        {
            game.Wait(1);
            var inReach = new Visitor(game, chance).Reachable();
            // PointOn gives null while something covers the play button. The click then goes to
            // the first control that can be reached, or to the middle of the screen if there is
            // none.
            game.ClickAt(game.PointOn(ready.View.playButton1) ?? inReach.Select(game.PointOn).FirstOrDefault() ?? Screen.Size / 2);
            game.Wait(2);
        }
        // Returns as soon as the level can be played; the GoHome that follows in PlayUntil
        // finishes it.
        game.WaitUntil(() => game.TopDialog is MainPuzzleDialog { state: State.Play or State.Guiding });
    }
}
