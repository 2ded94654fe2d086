using Offset = (int X, int Y);

namespace Larkspur.Board;

/// <summary>
/// The places where a shuffle can lay a move: sets of slots which, holding one kind of piece, are one swap from a match.
/// </summary>
static class MoveTemplates
{
    /// <summary>The piece at <c>From</c> is swapped to <c>To</c>, where it completes a match with the <c>Others</c>.</summary>
    sealed record Move(Offset From, Offset To, Offset[] Others);

    static readonly Offset[] sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    static readonly Move[] lineMoves = [.. MovesInto([(-1, 0), (0, 0), (1, 0)]), .. MovesInto([(0, 1), (0, 0), (0, -1)])];

    static readonly Move[] allMoves =
    [
        .. lineMoves,
        .. MovesInto([(0, 0), (1, 0), (0, 1), (1, 1)]),
        .. MovesInto([(0, 0), (1, 0), (1, -1), (0, -1)]),
        .. MovesInto([(0, 0), (0, 1), (-1, 0), (-1, 1)]),
        .. MovesInto([(0, 0), (0, -1), (-1, -1), (-1, 0)]),
    ];

    /// <summary>Every template that lies wholly on shufflable slots that are free to match.</summary>
    public static List<List<SlotEntity>> Find(MapData mapData, List<SlotEntity> shufflable, bool withSquares)
    {
        List<List<SlotEntity>> templates = [];
        foreach (var centre in shufflable)
        {
            foreach (var move in withSquares ? allMoves : lineMoves)
            {
                var cells = move.Others.Prepend(move.From).Select(Usable).OfType<SlotEntity>().ToList();
                if (cells.Count == move.Others.Length + 1 && Usable(move.To) is not null)
                    templates.Add(cells);
            }

            SlotEntity? Usable(Offset offset) =>
                mapData.GetSlotEntity(centre.X + offset.X, centre.Y + offset.Y) is { } slot && slot.CanShuffle() && !slot.IsMatchBlocked()
                    ? slot
                    : null;
        }
        return templates;
    }

    /// <summary>Each cell of a shape can be filled from each of its neighbours outside the shape.</summary>
    static IEnumerable<Move> MovesInto(Offset[] shape) =>
        from to in shape
        from side in sides
        let source = (to.X + side.X, to.Y + side.Y)
        where !shape.Contains(source)
        select new Move(source, to, Array.FindAll(shape, cell => cell != to));
}
