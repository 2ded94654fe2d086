/*
 * Plays through the home screen as a player would: rooms in each style, buying and styling a slot,
 * finishing a room, and the tutorial. Within a shot the steps form a chain, each click needing the
 * screen that the one before it opened, so they cannot be reordered freely. InLivingRoom prepares
 * a partly furnished first room, and TakeAfter lets the game run for a moment before each picture.
 */
namespace Larkspur.Tools;

/// <summary>The home screen, its rooms and its dialogs.</summary>
static class HomeShots
{
    /// <summary>
    /// Furnishing this many completes a room, and one fewer leaves the last slot to buy.
    /// </summary>
    const int SlotsInARoom = 8;

    [Shot("rooms")]
    static void Rooms(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        foreach (var room in TableManager.Instance.GetRoom().entries)
        {
            // Style 0 stands for the worn room: no slots are furnished and style 1 is passed
            // merely as a valid value. Styles 1 to 3 furnish all eight.
            for (var style = 0; style <= 3; style++)
            {
                GameSession.Furnish(game.Player, room.Id, style == 0 ? 0 : SlotsInARoom, style == 0 ? 1 : style);
                game.Rooms.SwitchRoom();
                game.WaitForHome().Wait(1);
                album.Take(game, $"{room.Id}-{(style == 0 ? "worn" : $"style{style}")}");
            }
        }
    }

    [Shot("home")]
    static void Decorating(Album album)
    {
        using var game = InLivingRoom(album, slots: 4);
        var view = game.Home.View;
        album.TakeAfter(1, game, "hub");
        game.Click(view.m_TitleProgressSlider.m_PointArea.Children[^1]);
        album.TakeAfter(0.5, game, "chest");
        // Slot 105 must be one that InLivingRoom left unfurnished, since the steps below go on to
        // buy it.
        game.Click(game.Home.slotsMap[105].iconButton.icon_paint);
        album.TakeAfter(0.5, game, "price");
        game.Click(view.m_CostPanel.m_BuyBtn);
        album.TakeAfter(2.5, game, "picker");
        game.ChooseStyle(3);
        album.TakeAfter(0.5, game, "choice");
        game.Click(game.WaitForDialog<SlotUnlockTipsDialoge>().View.m_LeftBtn);
        album.TakeAfter(0.75, game, "placed");
        game.Click(view.paintButton);
        album.TakeAfter(1.5, game, "paint");
        game.Click(view.paintBackButton);
        game.Click(view.m_BluePrintBtn);
        album.TakeAfter(1.5, game, "blueprint");
        game.ClickAt(Screen.Size / 2);
        album.TakeAfter(0.35, game, "page");
        game.Click(view.homeButton);
        album.TakeAfter(1, game, "rooms");
        // The match must exist, so the rooms page has to be open before the search.
        game.Click(game.Find<HouseItemView>(house => house.houseId == 2)!.btn);
        album.TakeAfter(1, game, "rooms-locked");
    }

    [Shot("room-finished")]
    static void Finishing(Album album)
    {
        using var game = InLivingRoom(album, slots: SlotsInARoom - 1);
        // Seven of the eight slots are furnished, so this purchase completes the room and sets off
        // the rewards, story, blueprint, card and title that follow. The waits keep to that order.
        game.BuySlot(108);
        game.ChooseStyle(1);
        game.WaitForDialog<CommonBoxRewardDialog>().OnClose();
        game.SkipStory();
        game.WaitFor<BluePrintRoomDialoge>();
        album.TakeAfter(1.2, game, "blueprint");
        // Time adds up between pictures, so this one comes 4.2 seconds after the blueprint
        // appeared.
        album.TakeAfter(3, game, "reveal");
        var card = game.WaitForDialog<RoomClearDialoge>();
        album.TakeAfter(3, game, "card");
        game.Click(card.View.m_RetBtn);
        album.TakeAfter(0.8, game, "transition");
        game.WaitFor<RoomTitleDialoge>();
        album.TakeAfter(1, game, "title");
    }

    [Shot("home-tutorial")]
    static void Tutorial(Album album)
    {
        // A plain session rather than AtHome, because the tutorial belongs to a player who is just
        // starting.
        using var game = new GameSession(album.Options);
        game.SkipStory();
        for (var step = HomeStep.Slot; step <= HomeStep.Play; step++)
        {
            album.TakeAfter(2.5, game, $"{(int)step}");
            // Clicks the middle of the area that the guide's mask leaves open, converted from
            // world to screen coordinates. The click moves the guide on to the next step.
            game.ClickAt(Screen.FromWorld(game.WaitFor<PuGameGuideLayer>().guideInfo!.maskInfo.area!.Position));
        }
    }

    [Shot("title-sequence")]
    static void TitleSequence(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        UIManager.Instance.PushDialog<GameEnterAnimationDialoge>(nameof(GameEnterAnimationDialoge))!.Init(null, null);
        // An empty suffix gives the file the bare name of the shot.
        album.TakeAfter(13, game, "");
    }

    /// <summary>
    /// The purse is filled here because Decorating and Finishing both buy a slot.
    /// </summary>
    static GameSession InLivingRoom(Album album, int slots) => GameSession.AtHome(level: 24, album.Options, player =>
    {
        GameSession.Furnish(player, roomId: 1, slots);
        (player.Coin, player.Gem) = (2450, 120);
    });

    /// <summary>
    /// The wait runs on the game's own clock and is counted from the last action, so inserting a
    /// step shifts the moment that later pictures catch.
    /// </summary>
    static void TakeAfter(this Album album, double seconds, GameSession game, string suffix)
    {
        game.Wait(seconds);
        album.Take(game, suffix);
    }
}
