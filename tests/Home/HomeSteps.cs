using game.GameHouseDecorationSystem;

namespace Larkspur.Tests.Home;

/// <summary>What the tests of the home screen share.</summary>
static class HomeSteps
{
    public const int Sofa = 101, Armchair = 102, Floor = 103, Walls = 104, Window = 105, Table = 106, Fireplace = 107, Pictures = 108;

    /// <summary>A game in a room with some slots done, whose pins have come up.</summary>
    public static GameSession InRoom(int roomId = 1, int slots = 0, int coins = 5000, int gems = 100, int level = 3)
    {
        var game = GameSession.AtHome(level, prepare: player =>
        {
            GameSession.Furnish(player, roomId, slots);
            (player.Coin, player.Gem) = (coins, gems);
        });
        game.Wait(1);
        return game;
    }

    extension(GameSession game)
    {
        public MainRoomView Hub => game.Home.View;

        public bool IsPickerOpen => game.Hub.m_SelectPanel.m_CanvasGroup.Alpha == 1;

        public Image Piece(int slotId) => game.Home.slotsMap[slotId].furnitureImage!;

        public string PieceName(int slotId) => game.Piece(slotId).Sprite!.Name;

        public IconButton Pins(int slotId) => game.Home.slotsMap[slotId].iconButton;

        /// <summary>The pins that are up, in slot order.</summary>
        public List<Button> ShownPins() =>
            [.. game.Home.slotsMap.Values.SelectMany(slot => slot.iconButton.Pins).Where(pin => pin.Node.WorldScale.X > 0.005f)];

        /// <summary>Holds the pointer on a slot's piece, where its pin would be.</summary>
        public void Hold(int slotId, double seconds = 0.6) => game.ClickAt(Screen.FromWorld(game.Pins(slotId).Node.Position), seconds);

        /// <summary>The game time that passes until a condition holds.</summary>
        public double TimeUntil(Func<bool> condition)
        {
            var start = Time.Now;
            game.WaitUntil(condition);
            return Time.Now - start;
        }

        public RoomChangeDialog OpenRoomPicker()
        {
            game.Click(game.Hub.homeButton);
            var picker = game.WaitForDialog<RoomChangeDialog>();
            game.Wait(0.5);
            return picker;
        }

        public RoomItemView Card(int roomId) => game.Find<RoomItemView>(card => card.roomId == roomId)!;
    }

    public static int PriceOf(int slotId) => TableManager.Instance.GetRoomSlotByID(slotId)!.Price;

    /// <summary>The id of a slot's variant, from 1 to 3.</summary>
    public static int Variant(int slotId, int style) => Client.Get<RoomManager>().GetFurnituresFromSlot(slotId)[style - 1];
}
