namespace Larkspur.Puzzle;

/// <summary>A pooled sign on a slot, which is no element and takes no part in the rules.</summary>
public abstract class MarkerView : Component
{
    public ReusableSceneObjectType type;

    public virtual void Recycle() => ReusableSceneObjectManager.Instance.Recycle(type, Node);

    protected static T Fetch<T>(ReusableSceneObjectType type) where T : MarkerView =>
        ReusableSceneObjectManager.Instance.Fetch(type)!.Get<T>().With(view => view.type = type);
}

/// <summary>One end of a teleport.</summary>
public sealed class TeleportView : MarkerView
{
    public TeleportData? Data { get; set; }

    public static TeleportView Create(bool head) =>
        Fetch<TeleportView>(head ? ReusableSceneObjectType.TELEPORT_HEAD : ReusableSceneObjectType.TELEPORT_TAIL);

    public bool IsHead() => type == ReusableSceneObjectType.TELEPORT_HEAD;

    public bool IsTail() => !IsHead();
}

/// <summary>The arrow under a slot that takes dolls.</summary>
public sealed class CollectorView : MarkerView
{
    public CollectorData? Data { get; set; }

    public static CollectorView Create() => Fetch<CollectorView>(ReusableSceneObjectType.COLLECTOR);
}

/// <summary>A gap that pieces fall through.</summary>
public sealed class AirView : MarkerView
{
    public static AirView Create() => Fetch<AirView>(ReusableSceneObjectType.AIR);
}
