namespace RooomEvents;

/// <summary>A slot was bought.</summary>
public sealed class OnSlotChangeEvt : GameEventBase<OnSlotChangeEvt>
{
    public int slotId;

    public static OnSlotChangeEvt Create(int slotId)
    {
        var e = Create();
        e.slotId = slotId;
        return e;
    }
}

/// <summary>A choice of furniture was made.</summary>
public sealed class OnFurnitureSwitchEvt : GameEventBase<OnFurnitureSwitchEvt>;

/// <summary>The home screen shows another room.</summary>
public sealed class OnRoomSwitchEvt : GameEventBase<OnRoomSwitchEvt>
{
    public int roomId;

    public static OnRoomSwitchEvt Create(int roomId)
    {
        var e = Create();
        e.roomId = roomId;
        return e;
    }
}
