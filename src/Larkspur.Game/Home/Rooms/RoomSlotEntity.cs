using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>A slot described by names alone.</summary>
public sealed class RoomSlotEntity
{
    public List<string> recursors = [];
    public bool hasBlank;
    public string furnitureName = "";
    public int cost;
    public string slotName = "";

    public bool IsLocked() => furnitureName == RoomManager.BareForm(slotName);
}
