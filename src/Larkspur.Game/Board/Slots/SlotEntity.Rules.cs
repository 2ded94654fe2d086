using static Larkspur.Board.DirectionType;
using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

// Whether the slot can match, move and take a spread.
public sealed partial class SlotEntity
{
    public bool IsMatchBlocked() =>
        GetTopElement().Has(MatchBlockerComp) || GetFrontElement().Has(MatchBlockerComp) || GetAttachmentElement().Has(MatchBlockerComp);

    public bool CanMatch() => !stateComp.busy && GetNormalElement().Has(MatchComp) && !IsMatchBlocked();

    /// <summary>Whether the diagonal neighbour could close a square with this slot's piece.</summary>
    public bool SameToDiagonalLine(DirectionType dir) => GetNeighbor(dir) is { } other && HoldsSameUnmarked(other) && other.CanMatch();

    public int GetContinuousElementCount(DirectionType dir) =>
        GetNeighbor(dir) is { } next && HoldsSameUnmarked(next) ? 1 + next.GetContinuousElementCount(dir) : 0;

    public bool IsDamping() => damperComp.IsRunning;

    /// <summary>Whether the next piece to fall here is of the same kind, and so might lengthen a match.</summary>
    public bool CanGreedyMatch()
    {
        if (GetNormalElement() is not { } piece || Upstream is not { } source || source.IsDropBlocked())
            return false;
        if (source.IsEmpty(PuzzleLayer.NormalLayer))
            source = source.Upstream;
        return source is not null && !source.IsDropBlocked() && !source.IsMatchBlocked() && piece.SameTo(source.GetNormalElement());
    }

    /// <summary>False while a piece is still settling on this one, or on the run of equal pieces above it.</summary>
    public bool IsTopStable() => Upstream is not { } above || (!above.IsDamping() && (!CanGreedyMatch() || above.IsTopStable()));

    public bool IsNormalElementStable() => GetNormalElement()?.IsStable() ?? true;

    public bool IsMoveBlocked() =>
        HasAirComp || HasBigObstacle
        || GetFrontElement().Has(MoveBlockerComp) || GetAttachmentElement().Has(MoveBlockerComp)
        || GetNormalElement().Has(MoveBlockerComp);

    /// <summary>Whether nothing keeps the player's finger from the piece here.</summary>
    public bool IsWithinReach() => !IsMoveBlocked() && !IsMatchBlocked();

    /// <summary>Exchanges two pieces in the model alone, without any record.</summary>
    public bool SwapElement(SlotEntity? other)
    {
        if (other is null || IsMoveBlocked() || other.IsMoveBlocked())
            return false;
        Exchange(other, PuzzleLayer.NormalLayer);
        return true;
    }

    public void Exchange(SlotEntity other, PuzzleLayer layer) =>
        (layersComp[layer], other.layersComp[layer]) = (other.layersComp[layer], layersComp[layer]);

    /// <summary>No front element and no attachment.</summary>
    public bool IsUncovered() => GetFrontElement() is null && GetAttachmentElement() is null;

    /// <summary>No front element, and no attachment but a bubble.</summary>
    public bool IsExposed() => GetFrontElement() is null && GetAttachmentElement() is null or { type: ElementType.BUBBLE };

    /// <summary>No front element, and no attachment but one that goes with the piece (ice or a bubble).</summary>
    public bool IsAtMostGlazed() =>
        GetFrontElement() is null && (GetAttachmentElement() is not { } attachment || attachment.HasComp(AfterNormalEraseComp));

    public bool CanShuffle() => GetNormalElement().Has(ShuffleComp) && IsExposed();

    public bool CanShowSelect() => !HasBigObstacle;

    public bool IsEmpty(PuzzleLayer layer) => layersComp[layer] is null && !HasBigObstacle;

    public bool IsElement(PuzzleLayer layer, ElementType type) => layersComp[layer]?.type == type;

    public bool IsNormalElementType() => GetNormalElement().Code().IsColor();

    public bool IsCollectionGen() => GetNormalElement() is { } element && element.IsCollection() && !element.type.IsDoll();

    /// <summary>Whether something is built here that jam cannot grow under.</summary>
    public bool HasPluginsElement() =>
        IsElement(PuzzleLayer.NormalLayer, ElementType.BREAD_MACHINE) || HasAirComp || HasBubbleMachineComp || Breakable is not null;

    /// <summary>An air cell, or one with nothing to hit. Cream does not count.</summary>
    public bool IsNull() =>
        HasAirComp
        || (Breakable is null && IsUncovered() && GetBackElement() is null && GetNormalElement() is null && GetBoosterElement() is null);

    /// <summary>Whether the slot has carpet to pass on.</summary>
    public bool CanSpread() => GetBackElement().Has(SpreadComp) && IsExposed();

    public bool IsSpreadBlocked() => !IsUncovered() || GetNormalElement().Has(SpreadBlockerComp);

    public bool CanSpreadTo() => !HasCakeDishComp && GetBackElement() is null && IsUncovered();

    public bool CanBeSpreadTarget() =>
        !HasCakeDishComp && !HasAirComp && !HasIceMachineComp && !HasBubbleMachineComp && GetBackElement() is null;

    /// <summary>Whether one more hit would lay the empty back layer open.</summary>
    public bool CanSpreadToIfErase()
    {
        var piece = GetNormalElement();
        if (GetBackElement() is not null || piece.Has(SpreadBlockerComp))
            return false;
        var covers = (GetFrontElement() is null ? 0 : 1) + (GetAttachmentElement() is null ? 0 : 1);
        return covers + (piece is null || piece.HasComp(AfterAttachmentEraseComp) ? 0 : 1) < 2;
    }

    /// <summary>Whether the flowerbed of <paramref name="masterslot"/> may sow this slot when it blooms.</summary>
    public bool CanSpreadSand(SlotEntity masterslot) =>
        !HasAirComp && !HasBubbleMachineComp
        && !IsElement(PuzzleLayer.NormalLayer, ElementType.BREAD_MACHINE)
        && !IsElement(PuzzleLayer.BackLayer, ElementType.FLOWERBUSH2)
        && (flowerbedComp is null || masterslot.flowerbedComp is null || flowerbedComp == masterslot.flowerbedComp);

    public bool HasJam() => IsElement(PuzzleLayer.BackLayer, ElementType.JAM);

    public bool HasJamNeighbor() => FindJamNeighbor() is not null;

    /// <summary>The side from which jam creeps in.</summary>
    public DirectionType GetJamNeighborPosition() => FindJamNeighbor() ?? Top;

    DirectionType? FindJamNeighbor()
    {
        foreach (var side in (ReadOnlySpan<DirectionType>)[Left, Right, Top, Bottom])
        {
            if (GetNeighbor(side)?.HasJam() == true)
                return side;
        }
        return null;
    }

    bool HoldsSameUnmarked(SlotEntity other) =>
        GetNormalElement() is { } piece && piece.SameTo(other.GetNormalElement()) && !other.IsMarkedEraseOrTrigger();
}
