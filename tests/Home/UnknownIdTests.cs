/*
 * Feeds the game ids that its tables lack, or a room not yet open to the player, through the local
 * save, a cloud copy and a friend's reply, and checks that it falls back to the first room. The
 * save tests run one game to write a save, change that between two sessions, and read the outcome
 * from the restarted game.
 */
using System.Text.Json.Nodes;
using Larkspur.Sandbox;
using Larkspur.Tests.Online;
using static Larkspur.Tests.Home.HomeSteps;

namespace Larkspur.Tests.Home;

/// <summary>Saves, cloud copies and replies that name rooms, houses and pieces which these tables do not have.</summary>
public sealed class UnknownIdTests
{
    /// <summary>
    /// Each row pairs an edit of the save with the text expected in the log. Room 2 is in the
    /// tables but locked for a new player, so it is turned down as well. Room 999 is refused even
    /// though the save has data for it.
    /// </summary>
    [Theory]
    [InlineData("""{"currentRoomID": 0}""", "room 0")]
    [InlineData("""{"currentRoomID": 7}""", "room 7")]
    [InlineData("""{"currentRoomID": 999, "roomDatas": {"1": {}, "999": {}}}""", "room 999")]
    [InlineData("""{"currentRoomID": 2}""", "room 2")]
    [InlineData("""{"currentHouseID": 9}""", "house 9")]
    [InlineData("""{"slotDatas": {"101": {"curFurnitureId": 5555}}}""", "piece 5555")]
    public void A_save_naming_what_the_tables_lack_starts_at_home_in_the_first_room(string edits, string note)
    {
        var first = GameSession.AtHome();

        // The edit has to run after the first game has left its save and before the second reads
        // it, hence the callback.
        using var second = first.Restart(beforeStart: EditSave(edits)).WaitForHome();

        Assert.Equal((1, 1, 1), (second.Home.mRoomID, second.Player.CurrentRoomID, second.Player.CurrentHouseID));
        Assert.Contains(second.Entries, entry => entry.Message.Contains(note));
        Assert.False(second.Rooms.CheckRoomLock(2));
        Assert.Equal(1, second.Rooms.MaxUnlockRoomId);
        // Applies to saves that hold a sofa: the unknown piece 5555 is replaced by the first
        // variant, 1011.
        if (second.Player.SlotData.ContainsKey(Sofa))
            Assert.Equal(("sofa_1", 1011), (second.PieceName(Sofa), second.Rooms.GetCurrentFurnitureIdFromSlot(Sofa)));
        second.Click(second.OpenRoomPicker().View.m_CloseBtn);
    }

    [Fact]
    public void A_cloud_copy_from_a_room_that_is_not_there_and_in_debt_is_taken_and_the_next_start_is_at_home()
    {
        using var folder = new TemporaryFolder();
        var second = EditedCloudCopy.Start(folder.Path, cloud =>
        {
            (cloud["currentRoomID"], cloud["currentHouseID"]) = (7, 4);
            (cloud["coin"], cloud["gem"]) = (-2_147_483_549, -30);
        });

        second.Click(second.WaitForDialog<SelectUserDataDialog>().View.server.selectButton);
        second.Click(second.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        // Level 12 shows that the cloud copy is in use; the home screen must also have finished
        // opening before it is read.
        second.WaitUntil(() => second.Player.MainRecord.MaxLevel == 12 && second.Find<MainRoomDialog>() is { IsOpening: false });
        Assert.Equal(1, second.Home.mRoomID);
        using var third = second.Restart().WaitForHome();

        Assert.Equal((1, 1, 12), (third.Home.mRoomID, third.Player.CurrentHouseID, third.Player.MainRecord.MaxLevel));
        Assert.Equal((0, 0), (third.Player.Coin, third.Player.Gem));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 1)]
    [InlineData(-3, 1)]
    public void A_friend_in_a_room_that_is_not_there_is_shown_in_the_first(int friendsRoom, int shown)
    {
        using var game = GameSession.AtHome();
        // The reply has data for rooms 1 and 2 only, so 2 is shown as asked, while 7 and -3 lead
        // to room 1.
        var reply = JsonNode.Parse("""
            {"gamedata": {"roomDatas": {"1": {"id": 1}, "2": {"id": 2}}},
             "action_data": {"is_cleaned": true, "sum_clean_times": 3, "cleaned_times": 1}}
            """)!;
        reply["gamedata"]!["currentRoomID"] = friendsRoom;

        Assert.Equal(shown, FriendRoomData.Read(reply)!.roomData.id);
    }

    static Action EditSave(string edits) => () =>
    {
        var save = FileUtilEx.ReadJSON(ProjectConfig.UserDataFilePath, scramble: true)!.AsObject();
        // Replaces whole top-level entries and merges nothing: an edit of slotDatas drops all
        // other slots. The clone is needed because a JsonNode that already has a parent cannot be
        // added to another one.
        foreach (var (key, value) in JsonNode.Parse(edits)!.AsObject())
            save[key] = value?.DeepClone();
        FileUtilEx.WriteJSON(ProjectConfig.UserDataFilePath, save, scramble: true);
    };
}
