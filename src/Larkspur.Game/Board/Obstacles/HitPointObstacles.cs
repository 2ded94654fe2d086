namespace Larkspur.Board;

/// <summary>A safe on four slots, which only blasts can harm.</summary>
public sealed class CofferComp(List<SlotEntity> slots, int hp) : HitPointsComp(slots, hp)
{
    /// <summary>None once it is gone.</summary>
    public ElementEntity? cofferEntity = new(ElementType.COFFER);

    protected override AircraftTargetType? TargetType => AircraftTargetType.Coffer;
}

/// <summary>A flowerbed on four slots. The level screen makes it bloom, and counts its goal, after the last hit.</summary>
public sealed class FlowerbedComp(List<SlotEntity> slots, int hp) : HitPointsComp(slots, hp)
{
    /// <summary>None once it is gone.</summary>
    public ElementEntity? flowerbedEntity = new(ElementType.FLOWERBED);

    protected override AircraftTargetType? TargetType => AircraftTargetType.Flowerbed;

    /// <summary>Once its last blow is on the way, other hits go to the ground beneath.</summary>
    public override bool LetsThrough(MatchInfo? matchInfo) =>
        Hp == 1 && pendingHits.Count > 0 && (matchInfo is null || !matchFlags.Contains(matchInfo));
}

/// <summary>A crusher with a log that each hit shortens by a slot. Its view frees the slots, from the far end.</summary>
public sealed class WoodCrusherComp(List<SlotEntity> slots, int hp, WoodCrusherData.WoodCruhserType direction)
    : HitPointsComp(slots, hp)
{
    public readonly WoodCrusherData.WoodCruhserType WoodCruhserType = direction;

    /// <summary>The view clears it when the crusher is destroyed.</summary>
    public ElementEntity? woodCusherEntity = new(ElementType.WOOD_CRUSHER);
}
