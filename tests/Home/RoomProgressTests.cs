/*
 * Follows a room from its first pieces to its completion: chests, stories, the progress bar, the
 * closing celebration and the unlocking of the next room. InRoom's slots argument places a test
 * just before the event it needs, and BuySlot followed by ChooseStyle then triggers it. FinishRoom
 * runs the sequence for a last piece up to the blueprint dialog. Many checks depend on elapsed
 * game time, so extra waits or steps between them change the result.
 */
using static Larkspur.Tests.Home.HomeSteps;

namespace Larkspur.Tests.Home;

public sealed class RoomProgressTests
{
    [Fact]
    public void AChestShowsItsRewardsForTwoSeconds()
    {
        using var game = InRoom();
        game.Click(game.Hub.m_TitleProgressSlider.m_PointArea.Children[1]);
        game.Wait(1.9);
        Assert.Equal(Vector2.One, game.Hub.m_GiftContentRect.Scale);
        Assert.Equal(["80", "10m"], game.Hub.m_GiftContentView.FindAllBelow<Label>().Select(label => label.Text));
        // The checks bracket the two seconds: still full size after 1.9, gone after 2.4.
        game.Wait(0.5);
        Assert.Equal(Vector2.Zero, game.Hub.m_GiftContentRect.Scale);
    }

    [Fact]
    public void AChestPaysOnTheChoiceAndOnlyOnce()
    {
        // Two pieces are in place, so the floor is the third, the one that earns the first chest.
        using var first = InRoom(slots: 2, coins: 1000);
        first.BuySlot(Floor);
        first.Wait(2);
        // The purchase alone opens no reward; the chest waits until a style is chosen.
        Assert.Same(first.Home, first.TopDialog);
        first.ChooseStyle(1);
        first.CloseRewardBox();
        first.Wait(3);
        // The chest holds 60 coins, added to what is left after paying for the floor.
        var coins = 1000 - PriceOf(Floor) + 60;
        Assert.Equal(coins, first.Player.Coin);

        // Reloads the save. An unchanged balance shows that the chest did not pay again, and the
        // opened sprite that it is remembered as taken.
        using var second = first.Restart().WaitForHome();
        Assert.Equal(coins, second.Player.Coin);
        Assert.Equal("chest_1_open", second.Hub.m_TitleProgressSlider.m_PointArea.Children[0].Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void AChestThatWasEarnedButNotOpenedComesWithTheNextHomeScreen()
    {
        using var game = InRoom(slots: 2, coins: 1000);
        game.BuySlot(Floor);
        // Replaces the screen with no style chosen, so the earned chest is still pending and the
        // new screen has to present it.
        game.Rooms.SwitchRoom();
        game.CloseRewardBox();
        game.Wait(3);
        Assert.Equal(1000 - PriceOf(Floor) + 60, game.Player.Coin);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void ThePopUpBarShowsFromLevelFour(int level, float alpha)
    {
        using var game = InRoom(level: level);
        game.BuySlot(Sofa);
        game.ChooseStyle(1);
        game.Wait(0.7);
        var bar = game.Hub.m_ProgressSlider;
        // The bar counts the one piece at both levels; only its visibility differs. At level 4 it
        // is up after 0.7 seconds and faded out by 1.3.
        Assert.Equal((alpha, 1), (bar.m_CanvasGroup.Alpha, bar.m_Slider.Value));
        game.Wait(0.6);
        Assert.Equal(0, bar.m_CanvasGroup.Alpha, 0.001);
    }

    [Fact]
    public void AStoryPlaysAtItsCountAndHidesTheHubMeanwhile()
    {
        // With three pieces done, the walls are the fourth, and that count starts a story.
        using var game = InRoom(slots: 3);
        var seen = game.Player.PlotDatas.Count;
        game.BuySlot(Walls);
        game.ChooseStyle(2);
        game.Wait(3);
        Assert.False(game.Story.IsPlayingOver);
        Assert.Empty(game.ShownPins());

        game.SkipStory();
        game.Wait(3);
        Assert.Equal((seen + 1, 2), (game.Player.PlotDatas.Count, game.ShownPins().Count));
    }

    [Fact]
    public void TheLastSlotLeadsThroughChestStoryAndCelebrationToTheNextRoom()
    {
        using var game = InRoom(slots: 7, gems: 0);
        // Puts the tutorial at its new-room step beforehand, so that the guide appears on arrival
        // in the kitchen.
        game.Player.GameGuideDics[HomeTutorial.Id] = new() { step = (int)HomeStep.NewRoom };
        var blueprint = FinishRoom(game, Pictures);
        // The celebration first strips the room: each piece goes back to its "_0" sprite before
        // the chosen ones return.
        Assert.All(game.Home.slotsMap.Keys, slotId => Assert.EndsWith("_0", game.PieceName(slotId)));

        Assert.Equal(3.4, game.TimeUntil(() => game.PieceName(Sofa) == "sofa_1"), 0.05);
        // Each measurement starts where the previous one ended, so nothing that takes game time
        // may come between them. The sofa returns after 3.4 seconds, the other seven 0.2 apart,
        // and the dialog closes 0.2 later: 3.4 + 1.4 + 0.2 = 5 seconds. The loop relies on the
        // sofa being the first key.
        foreach (var slotId in game.Home.slotsMap.Keys.Skip(1))
            Assert.Equal(0.2, game.TimeUntil(() => !game.PieceName(slotId).EndsWith("_0", StringComparison.Ordinal)), 0.02);
        Assert.Equal(0.2, game.TimeUntil(() => blueprint.IsClosing), 0.05);

        var card = game.WaitForDialog<RoomClearDialoge>();
        // The card names the room to come, not the finished one. The player began with no gems, so
        // the 20 come from completing the room.
        Assert.Equal(("Kitchen", 20), (card.View.m_RoomTxt.Text, game.Player.Gem));
        game.Click(card.View.m_RetBtn);
        game.Wait(1);
        Assert.Null(game.PointOn(game.Hub.levelButton));
        Assert.Equal("Kitchen", game.WaitFor<RoomTitleDialoge>().View.m_Txt.Text);

        Assert.Equal((int)HomeStep.NewRoom, game.WaitFor<PuGameGuideLayer>().guideInfo!.guideStep);
        game.Wait(1.5);
        game.ClickAt(Screen.Size / 2);
        game.BuySlot(201);
        Assert.Equal(2, game.Player.CurrentRoomID);
    }

    [Fact]
    public void AfterTheLastRoomTheCardOffersThatRoomAndClosingItBringsTheHubBack()
    {
        using var game = InRoom(roomId: 6, slots: 7);
        FinishRoom(game, 608);
        var card = game.WaitForDialog<RoomClearDialoge>();
        // No room follows this one, so the card names the finished room itself.
        Assert.Equal("Lakeside Terrace", card.View.m_RoomTxt.Text);
        game.Click(card.View.m_CloseBtn);
        game.Wait(1.5);

        Assert.True(game.Sees("Complete!"));
        Assert.NotNull(game.PointOn(game.Hub.levelButton));
        Assert.NotNull(game.PointOn(CommonTopLayer.instance!.moneySlot.button));
        // Looks only at these two tracks, so other sounds played in between do not matter.
        Assert.Equal("home_theme", game.Sounds.Last(sound => sound is "home_theme" or "m_after_room_complete"));
    }

    [Fact]
    public void AHomeScreenThatIsReplacedDuringTheCelebrationGivesTheResourceBarBack()
    {
        using var game = InRoom(slots: 7);
        FinishRoom(game, Pictures);
        // An inactive hub root shows that the celebration has taken over the screen; replacing the
        // home screen earlier would miss the case.
        game.WaitUntil(() => !game.Hub.uiRootGo.Active);
        App.Runtime.StartEnterMain();
        game.WaitForHome().Wait(1.5);
        Assert.NotNull(game.PointOn(CommonTopLayer.instance!.moneySlot.button));
    }

    [Fact]
    public void ARoomThatIsDueOpensAtStartUpAndALockedOneCannotBeEntered()
    {
        using var game = InRoom(roomId: 3, slots: 8);
        // Room 3 was completed while preparing the player, not through play, so room 4 must be
        // unlocked by start-up alone.
        Assert.Equal([1, 2, 3, 4], game.Rooms.AllUnlockRoomIds);

        var home = game.Home;
        game.Rooms.SwitchRoom(5);
        // Room 5 is locked: the same home object must stay, and the player must remain in room 3.
        Assert.Equal((home, 3), (game.Home, game.Player.CurrentRoomID));
        game.Rooms.SwitchRoom(4);
        Assert.Equal((4, 2), (game.Player.CurrentRoomID, game.Player.CurrentHouseID));
        Assert.DoesNotContain(3, game.Rooms.GetRoomHandles().Keys);
    }

    /// <summary>
    /// Needs a room in which lastSlot is the only piece missing. The steps follow the order in
    /// which the game asks for them: style, chest, story, then blueprint. It returns as soon as the
    /// blueprint is up, so that a caller can time what follows.
    /// </summary>
    static BluePrintRoomDialoge FinishRoom(GameSession game, int lastSlot)
    {
        game.BuySlot(lastSlot);
        game.ChooseStyle(2);
        game.CloseRewardBox();
        game.SkipStory();
        return game.WaitFor<BluePrintRoomDialoge>();
    }
}
