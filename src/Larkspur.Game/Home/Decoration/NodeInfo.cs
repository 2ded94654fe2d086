namespace game.GameHouseDecorationSystem.NodeInfo;

/// <summary>An unlocked house.</summary>
public sealed class HouseInfo
{
    [JSD] public int HouseId;
}

/// <summary>A bought slot, and the furniture that stands in it.</summary>
public sealed class SlotInfo
{
    [JSD] public int curFurnitureId;
    [JSD] public bool isFirstUnlock;
}

/// <summary>An owned piece of furniture: being in the record is the whole fact.</summary>
public sealed class FurnitureInfo;
