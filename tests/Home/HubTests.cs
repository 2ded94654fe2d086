/*
 * Drives the home screen through its buttons, room switches and events, and checks what opens,
 * what shows and which callbacks run. Only the first-run test builds a bare GameSession; the
 * others start from InRoom, which furnishes a room and waits for its pins. SwitchRoom() without an
 * argument replaces the home screen, so tests change the player's data, call it, and then read
 * game.Hub again, because a hub kept from before belongs to the old screen. Tests that hold or
 * fail loading do so through the static Assets.Trouble, which has to be set before the load it
 * should affect.
 */
using GameGuide;
using Larkspur.Tests.Core;
using static Larkspur.Tests.Home.HomeSteps;

namespace Larkspur.Tests.Home;

public sealed class HubTests
{
    [Fact]
    public void ANewGameGoesFromTheOpeningStoryThroughTheTutorialToLevelOne()
    {
        using var game = new GameSession();
        game.WaitUntil(() => App.Runtime.loadingComplete);
        game.Wait(2);
        Assert.Empty(game.ShownPins());
        game.SkipStory();
        var (hub, picker) = (game.Hub, game.Hub.m_SelectPanel);
        // The order is the tutorial's own: the target at index 0 has to be tapped at guide step 1,
        // and the level button at index 5 at step 6. The objects are collected once, so they must
        // stay the same ones while the steps run.
        SceneItem[] targets =
        [
            game.Pins(Sofa).icon_paint, hub.m_CostPanel.m_BuyBtn, picker.m_Furnitures[1], picker.m_BuyFurnitureBtn,
            hub.m_TitleProgressSlider, hub.levelButton,
        ];
        foreach (var (index, target) in targets.Index())
        {
            game.Wait(2.5);
            Assert.Equal(index + 1, game.Find<PuGameGuideLayer>()!.guideInfo!.guideStep);
            game.ClickAt(Screen.FromWorld(target.Node.Position));
        }

        game.WaitFor<MainPuzzleDialog>();
        // The picker counts from 0 and Variant from 1, so tapping m_Furnitures[1] must leave
        // variant 2 on the sofa.
        Assert.Equal(Variant(Sofa, 2), game.Rooms.GetCurrentFurnitureIdFromSlot(Sofa));
        Assert.False(GameGuideManager.Instance.IsInGuide);
    }

    [Theory]
    [InlineData(2, "Main_Puzzle_Dialog")]
    [InlineData(3, "Main_Ready_Dialog")]
    public void TheLevelButtonStartsOnlyTheFirstTwoLevelsDirectly(int level, string opens)
    {
        using var game = InRoom(level: level);
        game.Click(game.Hub.levelButton);
        // A moment without any dialog counts as still waiting, which is why the name can be read
        // on the next line.
        game.WaitUntil(() => game.TopDialog is not (null or MainRoomDialog));
        Assert.Equal(opens, game.TopDialog!.dialogName);
    }

    [Fact]
    public void WithoutEnergyTheLevelButtonOffersSome()
    {
        using var game = InRoom(level: 3);
        // Spends exactly what the player holds. Level 3 would otherwise open the ready dialog, so
        // its absence at the end shows that the start was stopped.
        App.Energy.ConsumeEnergy("test", game.Player.Energy);
        var offers = CoreHost.Record<SceneEvents.OpenRewardedAdToEnergyDialog, string>(e => e.from);
        game.Click(game.Hub.levelButton);
        Assert.Equal(["game_energy_view"], offers);
        Assert.Null(game.Find<MainReadyDialog>());
    }

    [Fact]
    public void TheLevelButtonWearsTheDifficultyOfEachLevel()
    {
        using var game = InRoom();
        var levels = Client.Get<LevelDataManager>();
        DifficultyLevel DifficultyOf(int level) => levels.GetDifficultyLevel(PuzzleType.Main, game.Player.GroupId, level);

        // DistinctBy keeps the first level of each difficulty, so the loop runs once per
        // difficulty and not once per level.
        foreach (var level in Enumerable.Range(1, levels.MaxLevel).DistinctBy(DifficultyOf))
        {
            game.Player.MainRecord.MaxLevel = level;
            game.Rooms.SwitchRoom();
            // The array is indexed by the numeric value of DifficultyLevel, so its order has to
            // match the enum. Comparing against a one-element list also proves that the other
            // looks are off.
            SceneObject[] looks = [game.Hub.levelbtn_normal, game.Hub.levelbtn_hard, game.Hub.levelbtn_arduous];
            Assert.Equal([looks[(int)DifficultyOf(level)]], looks.Where(look => look.Active));
            Assert.Equal($"{level}", game.Hub.levelText.Text);
        }
    }

    [Fact]
    public void TasksMailAndTheCollectionComeAtTheirLevels()
    {
        using var game = InRoom(level: 1);
        (int Level, Func<bool> IsThere)[] entries =
        [
            (TableUtil.Feature.DailyTasksOpenLevel, () => game.Hub.m_MemorandumBtn.Node.Active),
            (TableUtil.GameConfig.MailUnlockLevel + 1, () => game.Hub.mailBtn.Node.Active),
            (TableUtil.GameConfig.CollectionUnlockLevel + 1, () => game.Player.IsUnlockElementsCollection),
        ];
        // Visits the level just below each threshold and the threshold itself, in rising order
        // within one game. With a MailUnlockLevel of 10, mail must be absent at 10 and there at
        // 11. All entries are compared at each level, so one appearing along with another is
        // noticed too.
        foreach (var level in entries.SelectMany(entry => (int[])[entry.Level - 1, entry.Level]).Order())
        {
            game.Player.MainRecord.MaxLevel = level;
            game.Rooms.SwitchRoom();
            Assert.Equal(entries.Select(entry => level >= entry.Level), entries.Select(entry => entry.IsThere()));
        }
    }

    [Fact]
    public void TheBlueprintIgnoresAnEarlyTapAndClosesOnALaterOne()
    {
        using var game = InRoom();
        game.Click(game.Hub.m_BluePrintBtn);
        var blueprint = game.WaitForDialog<BluePrintRoomDialoge>();
        game.Click(blueprint.View.m_Btn);
        game.Wait(2.5);
        game.Click(blueprint.View.m_Btn);
        // The first tap came as soon as the dialog was up. Had it counted, the dialog would be
        // closing already and the measured time would be near 0 instead of 0.8 seconds.
        Assert.Equal(0.8, game.TimeUntil(() => blueprint.IsClosing), 0.05);
        game.BuySlot(Sofa);
    }

    [Theory]
    [InlineData(LoadTrouble.None)]
    [InlineData(LoadTrouble.Fails)]
    public void ASlowRoomShowsItsProgressAndThenItselfOrItsFailure(LoadTrouble outcome)
    {
        using var game = InRoom(roomId: 2);
        // Room 1's content is held back while the game stands in room 2, so the switch below has
        // to wait for it.
        Assets.Trouble = address => address == "cozy_living_room" ? LoadTrouble.Held : LoadTrouble.None;
        game.Rooms.SwitchRoom(1);
        game.WaitForHome().Click(game.Hub.m_BluePrintBtn);
        Assert.True(game.Sees("Preparing the room  50%"));
        // While the room loads, the blueprint button must open nothing, so the home screen stays
        // on top.
        Assert.Same(game.Home, game.TopDialog);

        // Ends the hold with the outcome under test: either the room's 8 slots appear, or none do
        // and the failure message shows.
        Assets.Trouble = _ => outcome;
        game.Wait(1);
        var isShown = outcome == LoadTrouble.None;
        Assert.Equal((isShown ? 8 : 0, !isShown), (game.Home.slotsMap.Count, game.Sees("load asset failed")));
        game.Click(game.Hub.m_BluePrintBtn);
        Assert.Equal(isShown, game.TopDialog is BluePrintRoomDialoge);
    }

    [Theory]
    [InlineData(PopType.PersonalRankCupAnim)]
    [InlineData(PopType.ElementsCollectionAni)]
    public void APopUpOfAnEventThatIsNotRunningDoesNotHoldTheQueue(PopType type)
    {
        using var game = InRoom(level: 1);
        var isOver = false;
        // The task is queued before the screen is replaced. Its completion callback must run even
        // though there is no event to show, or the tasks behind it would wait on.
        InsertPopTask.Create(type, param: 3, onComplete: () => isOver = true).Send();
        game.Rooms.SwitchRoom();
        game.Wait(1);
        Assert.Equal((true, false), (isOver, App.Runtime.IsInExecutePopTask));
    }

    [Fact]
    public void AReplacedHomeScreenNoLongerAnswersEvents()
    {
        using var game = InRoom();
        // Taken before the switch, because game.Hub leads to the new screen afterwards. The event
        // then has to start only the new button's clip.
        var old = game.Hub.levelButton.Get<ClipPlayer>();
        game.Rooms.SwitchRoom();
        UIEvents.PlayEnterLevelButtonShakeAnim.Create().Send();
        Assert.Equal((false, true), (old.IsPlaying, game.Hub.levelButton.Get<ClipPlayer>().IsPlaying));
    }

    [Fact]
    public void SkippingTheTitleSequenceLoadsFirstAndCallsBackOnceItHasClosed()
    {
        using var game = InRoom();
        var dialog = UIManager.Instance.PushDialog<GameEnterAnimationDialoge>(nameof(GameEnterAnimationDialoge))!;
        List<(string, bool)> calls = [];
        // Each callback notes whether the dialog is closing at that moment, so the list proves
        // both the order of the calls and their timing.
        dialog.Init(() => calls.Add(("load", dialog.IsClosing)), () => calls.Add(("done", dialog.IsClosing)));
        game.Click(dialog.View.m_SkipBtn);
        Assert.Equal([("load", false), ("done", true)], calls);
    }
}
