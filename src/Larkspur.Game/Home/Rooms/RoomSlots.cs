namespace Larkspur.Home;

/// <summary>The root of a room in the scene.</summary>
public sealed class RoomSlots : Component
{
    public RoomSlot[] slots = [];

    public OrderedDictionary<int, RoomSlot> IndexSlots(IEnumerable<KeyValuePair<string, int>> slotResourceName2Id)
    {
        OrderedDictionary<int, RoomSlot> byId = [];
        foreach (var (name, id) in slotResourceName2Id)
        {
            if (Array.FindLast(slots, slot => slot.Node.Name == name) is { } found)
                byId[id] = found;
            else
                Log.Error($"slot {name} not found");
        }
        return byId;
    }
}
