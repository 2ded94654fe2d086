namespace Larkspur.Puzzle;

/// <summary>What an element view asks of the level that it stands in.</summary>
public interface IPluginOperator
{
    SceneObject EffectsLayer { get; }

    /// <summary>Counts one more energy bomb of a family (0 to 5), and gives its number.</summary>
    int NextBombOrder(int family);

    void OnGenerate(SlotEntity slot);

    void OnTeleportFrom(SlotEntity slot);

    void OnTeleportTo(SlotEntity slot);
}

/// <summary>Switches single cells of the carpet, jam and cream layers.</summary>
public interface ITiledOperator
{
    void BatchRenderSlot(SlotEntity slot, ElementType elementType);

    void BatchEraseSlot(SlotEntity slot, ElementType elementType);
}

/// <summary>Plays an action record, and completes it.</summary>
public interface IActionExecuter
{
    void ExecuteAction(ActionData actionData, object? args = null);
}

/// <summary>Goes with an erase record.</summary>
public sealed record EraseArgs(ObjectiveDetectResult? Objective, ITiledOperator? Tiles);

/// <summary>Goes with a shuffle record: the piece that ends up in the slot left behind, that slot's bubble, and where it waits.</summary>
public sealed record ShuffleArgs(ElementView? Arriving, ElementView? Bubble, SceneObject AttachRoot);

/// <summary>Goes with a flight to a slot. The target is a bubble's piece, or the cover on a gift's or doll's slot.</summary>
public sealed record FlyArgs(SceneObject FlyRoot, ElementView? Target);

/// <summary>Says that an erased element counts for a goal, and how it gets there.</summary>
public sealed class ObjectiveDetectResult
{
    public ObjectiveType objectiveType;
    public bool fly;
    public SceneObject shadowRoot = null!;
    public SceneObject flyRoot = null!;

    /// <summary>The goal's icon, in the space of <see cref="flyRoot"/>.</summary>
    public Vector2 position;

    public Action<ObjectiveType>? onCollected;

    public void Collect() => onCollected?.Invoke(objectiveType);
}
