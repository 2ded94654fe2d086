using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

// Whether the slot holds its content, and where a refill could come from.
public sealed partial class SlotEntity
{
    /// <summary>The neighbour that pieces fall from.</summary>
    public SlotEntity? Upstream => GetNeighbor(UpstreamDir);

    /// <summary>The diagonal source that is tried first: above left.</summary>
    public SlotEntity? FirstSideSource => GetNeighbor(DirectionUtils.Rotate45CCW(UpstreamDir));

    public SlotEntity? SecondSideSource => GetNeighbor(DirectionUtils.Rotate45CW(UpstreamDir));

    DirectionType UpstreamDir => DirectionUtils.ToOpposite(gravityDir);

    SlotEntity? Below => GetNeighbor(DirectionType.Bottom);

    public bool IsDropBlocked() =>
        HasBigObstacle
        || GetFrontElement().Has(DropBlockerComp) || GetAttachmentElement().Has(DropBlockerComp) || GetNormalElement().Has(DropBlockerComp)
        || (HasAirComp && hasContinueAirsElement());

    /// <summary>Whether the run of air below this slot ends on something that is in the way.</summary>
    public bool hasContinueAirsElement()
    {
        var slot = Below;
        while (slot is { HasAirComp: true } && slot.IsEmpty(PuzzleLayer.NormalLayer))
            slot = slot.Below;
        return slot is not null
            && (slot.HasAirComp || !slot.IsEmpty(PuzzleLayer.NormalLayer) || !slot.IsEmpty(PuzzleLayer.FrontLayer) || slot.stateComp.busy);
    }

    /// <summary>Whether the content rests on something firm.</summary>
    public bool IsDropStable() =>
        IsDropBlocked() || Below is not { } below
        || (below.HasAirComp ? below.IsDropStable() : below.stateComp.stable || below.IsDropBlocked());

    public bool HasNormalOrAttachElement() => GetNormalElement() is not null || GetAttachmentElement() is not null;

    public bool HasElementCanDrop() => (GetNormalElement() ?? GetAttachmentElement()).Has(DropComp);

    public bool CanDropFromGenerator() => generatorComp?.Next() is not null;

    public bool CanDropFromTeleport()
    {
        if (teleportTailComp is not { searching: false, headSlot: var entrance } exit || entrance.IsDropBlocked())
            return false;
        if (entrance.HasNormalOrAttachElement())
            return entrance.HasElementCanDrop();
        exit.searching = true;
        var fed = entrance.CanBeFedStraight();
        exit.searching = false;
        return fed;
    }

    public bool CanDropFromTop()
    {
        if (HasAirComp && !CanPassOn())
            return false;
        if (Upstream is not { } above || above.IsDropBlocked())
            return false;
        return above.HasNormalOrAttachElement() ? above.HasElementCanDrop() : above.CanBeFedStraight() || above.CanDropFromSideward();
    }

    /// <summary>A gap is fed diagonally at its highest cell only.</summary>
    public bool CanDropFromSideward()
    {
        if (HasAirComp || (Upstream is { } above && !above.IsDropBlocked() && above.CanDropFromSideward()))
            return false;
        return (Offering(FirstSideSource) ?? Offering(SecondSideSource))?.HasElementCanDrop() ?? false;

        static SlotEntity? Offering(SlotEntity? slot) =>
            slot is not null && !slot.IsDropBlocked() && slot.HasNormalOrAttachElement() && !slot.IsMarkedLockedErase() ? slot : null;
    }

    /// <summary>Draws one of the doll kinds that the slot's generator offers.</summary>
    public bool CanDropCollection(out ElementType type)
    {
        var dolls = generatorComp?.collectionElements;
        type = dolls is { Count: > 0 } ? mapData.RandomOne(dolls).middleType : ElementType.None;
        return type != ElementType.None;
    }

    bool CanBeFedStraight() => CanDropFromGenerator() || CanDropFromTeleport() || CanDropFromTop();

    bool CanPassOn() =>
        GetNeighbor(gravityDir) is { stateComp.busy: false } next && !next.IsDropBlocked() && !next.HasNormalOrAttachElement();
}
