/*
 * Plays the furnishing of rooms as a player would: clicking pins, buying slots, choosing styles
 * and restarting. InRoom starts a game with a given number of slots already furnished, and the
 * helpers of HomeSteps click, hold and wait until the interface has caught up. Each test then
 * compares what is on screen with what the player and room data hold, since a previewed piece can
 * differ from the stored one. Variants count from 1, and a picture ending in _0 is the slot before
 * it is furnished.
 */
using Larkspur.Tests.Core;
using SceneEvents;
using static Larkspur.Tests.Home.HomeSteps;

namespace Larkspur.Tests.Home;

public sealed class FurnishingTests
{
    [Fact]
    public void ReadySlotsShowAPinThatGlowsWhileItIsAffordable()
    {
        using var game = InRoom(slots: 2, coins: 0);
        // With two slots furnished, two more are open at the same time, so both show a pin.
        Assert.Equal([game.Pins(Floor).icon_paint, game.Pins(Walls).icon_paint], game.ShownPins());

        // One coin short leaves the pin dull; exactly the price is enough to make it glow.
        game.Player.AddCoin(PriceOf(Floor) - 1, "test");
        Assert.False(game.Pins(Floor).paint_VFX.IsLive);
        game.Player.AddCoin(1, "test");
        Assert.True(game.Pins(Floor).paint_VFX.IsLive);
    }

    [Fact]
    public void OneCoinTooFewOpensTheCoinTipAndBuysNothing()
    {
        using var game = InRoom(coins: 0);
        game.Player.Coin = PriceOf(Sofa) - 1;
        game.Click(game.Pins(Sofa).icon_paint);
        game.Click(game.Hub.m_CostPanel.m_BuyBtn);

        Assert.Equal("CoinTipDialoge", game.TopDialog!.dialogName);
        // The coins are untouched and no slot counts as done, so the refused purchase has left no
        // trace.
        Assert.Equal((PriceOf(Sofa) - 1, 0), (game.Player.Coin, game.Rooms.GetSlotsProgress(1)));
    }

    [Fact]
    public void ABoughtSlotIsPreviewedThenChosenAndSurvivesARestart()
    {
        using var first = InRoom(coins: 300);
        first.Click(first.Pins(Sofa).icon_paint);
        Assert.True(first.Sees("Sofa"));
        first.Click(first.Hub.m_CostPanel.m_BuyBtn);
        Assert.InRange(first.TimeUntil(() => first.IsPickerOpen), 0.5, 2);
        first.Wait(0.5);
        Assert.Equal((0, "sofa_1"), (first.Player.Coin, first.PieceName(Sofa)));

        // Right after a purchase a click beside the picker must not close it, since a style has
        // yet to be chosen.
        first.ClickAt(new(30, 30));
        Assert.True(first.IsPickerOpen);
        // The items count from 0, so this is the second style. It is shown as sofa_2 while the
        // stored choice is still the first, and progress stays at 0/8 until the choice is
        // confirmed.
        first.Click(first.Hub.m_SelectPanel.m_Furnitures[1].m_Togggle);
        Assert.Equal(("sofa_2", Variant(Sofa, 1)), (first.PieceName(Sofa), first.Rooms.GetCurrentFurnitureIdFromSlot(Sofa)));
        Assert.True(first.Sees("0/8"));

        first.Click(first.Hub.m_SelectPanel.m_BuyFurnitureBtn);
        Assert.True(first.Home.slotsMap[Sofa].slotTrans.Get<ClipPlayer>().IsPlaying);
        Assert.Contains(first.Hub.slotSelectFX.Node.Parent!.FindAllBelow<ParticleEmitter>(), sparkles => sparkles.IsPlaying);
        first.Wait(1.2);
        Assert.True(first.Sees("1/8"));
        Assert.Equal([first.Pins(Armchair).icon_paint], first.ShownPins());

        // The restart shows that the confirmed style was saved. The armchair, now open but not
        // bought, still has its old look.
        using var second = first.Restart().WaitForHome();
        Assert.Equal(("sofa_2", "armchair_0"), (second.PieceName(Sofa), second.PieceName(Armchair)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlotLeftInThePickerJustAfterItsPurchaseShowsItsFirstStyleAtTheNextStart(bool killed)
    {
        using var first = InRoom(coins: 300);
        first.BuySlot(Sofa);
        Assert.True(first.IsPickerOpen);

        // Buying already stores the first style, so neither an orderly restart nor a killed game
        // loses the paid slot.
        using var second = first.Restart(killed: killed).WaitForHome();

        Assert.Equal((0, "sofa_1"), (second.Player.Coin, second.PieceName(Sofa)));
        Assert.Equal(Variant(Sofa, 1), second.Rooms.GetCurrentFurnitureIdFromSlot(Sofa));
    }

    [Fact]
    public void BuyPressedTheMomentThePickerOpensPlacesThePieceShownAndOpensNoShop()
    {
        using var game = InRoom(slots: 1);
        game.Click(game.Pins(Armchair).icon_paint);
        game.Click(game.Hub.m_CostPanel.m_BuyBtn);
        game.WaitUntil(() => game.IsPickerOpen);
        var opened = Time.Now;
        // The click comes as soon as the picker is open, with nothing chosen. It must be taken
        // within 0.15 seconds and place the first style, bringing the count from one furnished
        // slot to two.
        game.Click(game.Hub.m_SelectPanel.m_BuyFurnitureBtn);
        Assert.InRange(Time.Now - opened, 0, 0.15);

        game.Wait(1.2);
        Assert.Equal((typeof(MainRoomDialog), false), (game.TopDialog?.GetType(), game.IsPickerOpen));
        Assert.Equal(Variant(Armchair, 1), game.Rooms.GetCurrentFurnitureIdFromSlot(Armchair));
        Assert.True(game.Sees("2/8"));
    }

    [Theory]
    [InlineData(Walls, 0.5, "walls_0")]
    [InlineData(Window, 1, null)]
    public void WallsCrossFadeFromTheOldPieceAndWindowsFadeIn(int slotId, double seconds, string? oldPicture)
    {
        // The difference of the ids is the number of slots that come before this one, so the slot
        // under test is the next to buy.
        using var game = InRoom(slots: slotId - Sofa);
        game.BuySlot(slotId);
        game.ChooseStyle(2);
        var fade = game.Piece(slotId).Material!;
        // Walls blend out of the old picture, which the material holds as its back texture; the
        // window has none and fades in from nothing.
        Assert.Equal(oldPicture, fade.GetPicture("_BackTex")?.Name);
        game.Screenshot(0.1f).Dispose();
        // The end of the fade is seen by the piece getting another material. The last argument is
        // the allowed error in seconds.
        Assert.Equal(seconds, game.TimeUntil(() => game.Piece(slotId).Material != fade), 0.05);
    }

    [Fact]
    public void ALongPressOpensThePickerAndATapBesideItUndoesThePreview()
    {
        using var game = InRoom(slots: 2);
        // A press of 0.2 seconds is too short, and the fireplace is not furnished yet, so neither
        // opens anything.
        game.Hold(Armchair, seconds: 0.2);
        game.Hold(Fireplace);
        Assert.False(game.IsPickerOpen || game.Hub.costMask.Node.Active);

        game.Hold(Armchair);
        game.Wait(0.5);
        game.Click(game.Hub.m_SelectPanel.m_Furnitures[2].m_Togggle);
        Assert.Equal("armchair_3", game.PieceName(Armchair));
        // Unlike after a purchase, a tap beside the picker closes it here and puts the stored
        // style back.
        game.ClickAt(new(1900, 30));
        Assert.Equal((false, "armchair_1"), (game.IsPickerOpen, game.PieceName(Armchair)));
    }

    [Fact]
    public void PaintModeChoosesAgainWithoutAdvancingTheRoom()
    {
        using var game = InRoom(slots: 5);
        game.Click(game.Hub.paintButton);
        game.Wait(1.5);
        Assert.Null(game.PointOn(game.Hub.levelButton));
        // Skips the first three pins and looks at the fourth to sixth: two furnished slots that
        // can be changed and the next one, which is locked.
        Assert.Equal(
            [game.Pins(Walls).change_t, game.Pins(Window).change, game.Pins(Table).locked], game.ShownPins().GetRange(3, 3));
        game.Click(game.Pins(Table).locked);
        Assert.True(game.Sees("Coffee Table: renovate this first!"));

        game.Click(game.Pins(Sofa).change_t);
        game.Wait(0.5);
        game.ChooseStyle(3);
        game.Click(game.Hub.paintBackButton);
        game.Wait(1.5);
        // Choosing again costs no coins, and the room stays at five of eight.
        Assert.Equal(("sofa_3", 5000), (game.PieceName(Sofa), game.Player.Coin));
        Assert.True(game.Sees("5/8"));
        Assert.NotNull(game.PointOn(game.Hub.levelButton));
    }

    /// <summary>
    /// The third style costs 10 gems: with 10 it is placed and none are left, with 9 nothing is
    /// taken, the picker stays open and the shop is asked for once.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void APieceSoldForGemsIsPlacedOrLeadsToTheShop(int gems, bool isPlaced)
    {
        using var game = InRoom(slots: 8, gems: gems);
        var shopVisits = CoreHost.Record<OpenShopDialog, bool>(_ => true);
        game.Hold(Pictures);
        game.Wait(0.5);
        game.ChooseStyle(3);

        Assert.Equal((isPlaced ? 0 : gems, isPlaced), (game.Player.Gem, game.Rooms.CheckHasFurniturt(Variant(Pictures, 3))));
        Assert.Equal(!isPlaced, game.IsPickerOpen);
        Assert.Equal(isPlaced ? 0 : 1, shopVisits.Count);
    }

    [Theory]
    [InlineData(Table, true)]
    [InlineData(Window, true)]
    [InlineData(Window, false)]
    public void AnAdvertGivesItsPieceAndIsReportedOnlyOnceWatchedToTheEnd(int slotId, bool isWatched)
    {
        using var game = InRoom(slots: 4);
        game.WaitForAdvert();
        game.BuySlot(slotId);
        game.ChooseStyle(3);
        // The window's third style can be had for gems or an advert, so a dialog asks first; the
        // table goes straight to the advert.
        if (slotId == Window)
            game.Click(game.WaitForDialog<SlotUnlockTipsDialoge>().View.m_RightBtn);
        game.WatchAdvert(isWatched);
        game.Wait(1);

        // An advert broken off leaves the first style stored, the picker open and nothing
        // reported. The gems stay at 100 in either case.
        Assert.Equal((Variant(slotId, isWatched ? 3 : 1), 100), (game.Rooms.GetCurrentFurnitureIdFromSlot(slotId), game.Player.Gem));
        Assert.Equal((isWatched ? 1 : 0, !isWatched), (game.Tracked("rv_ad_play_succ").Count, game.IsPickerOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertThatFailsLeadsToTheShopAndOneThatIsMissingSaysSo(bool isMissing)
    {
        using var game = InRoom(slots: 4);
        game.WaitForAdvert();
        // An advert is already loaded by now, so this stops only later ones. Watching that one
        // uses it up and leaves none for the table.
        game.Adverts.FailsToLoad = isMissing;
        if (isMissing)
        {
            MediationAds.Instance.RewardedVideo!.CheckShow(null, null, null, null);
            game.WatchAdvert();
        }
        game.Adverts.FailsToDisplay = true;
        var shopVisits = CoreHost.Record<OpenShopDialog, bool>(_ => true);
        game.BuySlot(Table);
        game.ChooseStyle(3);
        game.Wait(0.5);

        // With no advert to show the player gets a message and no shop; with one that fails to
        // display, the shop opens once.
        Assert.Equal((isMissing, isMissing ? 0 : 1), (game.Sees(App.Translate("TID_AD_NOT_AVAILABLE")), shopVisits.Count));
        Assert.False(game.Rooms.CheckHasFurniturt(Variant(Table, 3)));
    }

    [Fact]
    public void ADoubleClickOnTheGemsOfAChoicePaysOnce()
    {
        using var game = InRoom(slots: 4, gems: 100);
        game.BuySlot(Window);
        game.ChooseStyle(3);
        var gems = game.WaitForDialog<SlotUnlockTipsDialoge>().View.m_LeftBtn;
        game.Wait(0.4);
        game.Click(gems);
        // Without patience the second click goes out at once, before the dialog can be gone. The
        // price of 20 is taken once, leaving 80 of 100.
        game.Click(gems, patienceSeconds: 0);
        game.Wait(1);

        Assert.Equal((80, "window_3"), (game.Player.Gem, game.PieceName(Window)));
        Assert.Same(game.Home, game.TopDialog);
    }

    [Fact]
    public void ASlotWithTwoVariantsDoesNotOfferAnotherSlotsThird()
    {
        using var game = InRoom(slots: 2);
        var row = TableManager.Instance.GetRoomSlotByID(Armchair)!;
        // Gives the armchair's row two variants by reflection. Visiting the sofa before and after
        // shows that the third item is hidden for the armchair and comes back.
        typeof(TableRoomSlot.Entry).GetProperty(nameof(row.FurnitureIds))!.SetValue(row, "1021,1022");
        foreach (var (slotId, offered) in ((int, int)[])[(Sofa, 3), (Armchair, 2), (Sofa, 3)])
        {
            game.Hold(slotId);
            game.Wait(0.5);
            Assert.Equal(offered, game.Hub.m_SelectPanel.m_Furnitures.Count(item => game.PointOn(item) != null));
            game.ClickAt(new(1900, 30));
        }
    }

    [Fact]
    public void EveryPinOfEveryRoomIsWithinReach()
    {
        using var game = InRoom(level: 40);
        foreach (var row in TableManager.Instance.GetRoomSlot().entries)
        {
            // The last two digits of an id give the slot's place in its room, so an id ending in
            // 03 has two slots furnished before it and its own pin showing.
            GameSession.Furnish(game.Player, row.RoomId, row.Id % 100 - 1);
            game.Rooms.SwitchRoom();
            game.WaitForHome().Wait(1);
            // Shown on purpose, so that a pin lying under this button is found out too.
            game.Hub.m_MemorandumBtn.SetActive(true);
            game.Step();
            var pin = game.Pins(row.Id).icon_paint.Node;
            // The topmost thing at the pin's position must be the pin or a part of it; anything
            // else would catch the player's tap.
            Assert.True(Input.HitTest(Screen.FromWorld(pin.Position))?.IsWithin(pin), $"The pin of slot {row.Id} is covered.");
        }
    }
}
