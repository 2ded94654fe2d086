/*
 * Opens the room picker from the home screen and checks browsing, selecting and entering rooms.
 * The picker's selection and the player's current room are separate: clicking cards or houses and
 * scrolling change the first, and the enter button is what changes the second. The one-second
 * waits let the list settle on a card before the next step.
 */
using static Larkspur.Tests.Home.HomeSteps;

namespace Larkspur.Tests.Home;

public sealed class RoomPickerTests
{
    [Fact]
    public void ThePickerCentresTheCurrentRoomBetweenAFinishedAndALockedOne()
    {
        using var game = InRoom(roomId: 2, slots: 3);
        var picker = game.OpenRoomPicker();
        RoomItemView[] cards = [game.Card(1), game.Card(2), game.Card(3)];
        // With three pieces placed in room 2, room 1 is finished and room 3 still locked. The
        // selected card is opaque, and it alone shows progress.
        Assert.Equal([0.4f, 1, 0.4f], cards.Select(card => card.m_CanvasGroup.Alpha));
        Assert.Equal([false, true, false], cards.Select(card => card.m_SlotProgressImage.Node.Active));
        Assert.Equal([false, false, true], cards.Select(card => card.m_LockImage.Node.Active));
        Assert.True(game.Sees("3/8"));

        game.Click(game.Card(3).btn);
        game.Wait(1);
        Assert.Equal(0, game.Card(3).Node.Position.X, 0.05);
        game.Click(picker.View.m_EnterBtn);
        game.Click(game.Find<NoHouseItemView>()!.m_Btn);
        Assert.True(game.Sees("More houses are coming soon!"));
        game.Wait(1);
        // Neither entering the locked room nor tapping the entry for future houses may leave the
        // picker.
        Assert.Same(picker, game.TopDialog);
    }

    [Fact]
    public void BrowsingAnotherHouseAndClosingChangesNothingAndLetsItsContentGo()
    {
        using var game = InRoom(roomId: 3);
        var picker = game.OpenRoomPicker();
        game.Click(game.Find<HouseItemView>(house => house.houseId == 2)!.btn);
        game.Wait(1);
        // House 2 starts with room 4, so choosing the house moves the selection there from room 3.
        Assert.Equal(4, picker.mSelectRoomId);
        game.Click(picker.View.m_CloseBtn);
        game.WaitForHome();

        Assert.Equal((3, 1), (game.Home.mRoomID, game.Player.CurrentHouseID));
        // Handles stand for loaded room content; the browsed house must leave none behind after
        // closing.
        Assert.Equal([3], game.Rooms.GetRoomHandles().Keys);
    }

    [Fact]
    public void TheRoomThatWasClickedIsEnteredThoughTheListMovesOn()
    {
        using var game = InRoom(roomId: 2);
        game.Rooms.SwitchRoom(1);
        var picker = game.WaitForHome().OpenRoomPicker();
        game.Click(game.Card(2).btn);
        game.Wait(1);
        // Scrolls after the click, which moves the selection on to room 3. Entering must still
        // lead to room 2, the card that was clicked.
        game.Scroll(Screen.Size / 2, -1);
        game.Click(picker.View.m_EnterBtn);
        game.WaitUntil(() => game.Home != null);

        Assert.Equal((3, 2), (picker.mSelectRoomId, game.Home.mRoomID));
        game.WaitFor<RoomTitleDialoge>();
        game.Wait(4);
        game.BuySlot(201);
    }

    [Fact]
    public void ARoomThatIsStillLoadingSaysSoAndCannotBeEnteredYet()
    {
        using var game = InRoom(roomId: 2);
        // Set before the picker opens, so that room 1's content cannot arrive before its card is
        // clicked.
        Assets.Trouble = address => address == "cozy_living_room" ? LoadTrouble.Held : LoadTrouble.None;
        var picker = game.OpenRoomPicker();
        game.Click(game.Card(1).btn);
        game.Wait(1);
        game.Click(picker.View.m_EnterBtn);
        Assert.True(game.Card(1).m_LoadingImage.Active && game.Sees("still loading"));

        Assets.Trouble = null;
        // A few frames after the release are enough for the card to drop its loading mark, and the
        // same button then works.
        game.Step(3);
        Assert.False(game.Card(1).m_LoadingImage.Active);
        game.Click(picker.View.m_EnterBtn);
        game.WaitUntil(() => game.Home is { mRoomID: 1 });
    }
}
