using game.GameHouseDecorationSystem;

namespace Larkspur.Tools;

// The home screen and its room.
sealed partial class GameSession
{
    public MainRoomDialog Home => Entered(() => UIManager.Instance.GetDialog<MainRoomDialog>()!);

    public RoomManager Rooms => Entered(Client.Get<RoomManager>);

    /// <summary>Puts a save in a room, with its first slots and all earlier rooms done, chests and stories included.</summary>
    /// <param name="style">Which variant, from 1 to 3, stands in each slot.</param>
    public static void Furnish(UserData player, int roomId, int slots, int style = 1)
    {
        var tables = TableManager.Instance;
        bool IsReached(int room, int count) => room < roomId || (room == roomId && count <= slots);

        foreach (var room in tables.GetRoom().entries.Where(room => room.Id <= roomId))
        {
            player.RoomDatas.TryAdd(room.Id, new() { id = room.Id });
            (player.CurrentRoomID, player.CurrentHouseID) = (room.Id, room.HouseId);
            var rows = tables.GetRoomSlot().entries.Where(slot => slot.RoomId == room.Id);
            foreach (var slot in rows.Where((_, index) => IsReached(room.Id, index + 1)))
            {
                var piece = int.Parse(slot.FurnitureIds.Split(',')[style - 1]);
                (player.SlotData[slot.Id], player.FurnitureData[piece]) = (new() { curFurnitureId = piece }, new());
            }
        }
        var chests = tables.GetRoomReward().entries.Where(chest => IsReached(chest.RoomId, chest.Progress));
        player.GameGifts[GiftPackType.RoomReward] = new() { value = chests.Sum(chest => 1 << chest.Id) };
        foreach (var story in tables.GetStoryCondition().entries)
        {
            if (story.Conditions.Split(';') is [_, var room, var count] && IsReached(int.Parse(room), int.Parse(count)))
                player.PlotDatas[story.StoryId] = new();
        }
    }

    /// <summary>Buys a ready slot, and waits for the furniture picker.</summary>
    public void BuySlot(int slotId)
    {
        Click(Home.slotsMap[slotId].iconButton.icon_paint);
        Click(Home.View.m_CostPanel.m_BuyBtn);
        WaitUntil(() => Home.View.selectMask.Node.Active);
        Wait(0.5);
    }

    /// <summary>Tries a variant, from 1 to 3, in the open picker and confirms it.</summary>
    public void ChooseStyle(int style)
    {
        Click(Home.View.m_SelectPanel.m_Furnitures[style - 1].m_Togggle);
        Click(Home.View.m_SelectPanel.m_BuyFurnitureBtn);
    }
}
