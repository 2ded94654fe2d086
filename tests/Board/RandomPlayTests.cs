/*
 * Plays random boards from a seed to find states that the drawn tests miss. Play draws a board,
 * then for each move waits for rest, checks the elements and lets MakeMove choose an input.
 * Drawing and choosing share one Chance, so the seed and the order of the draws decide the whole
 * game. The records and the final grid come back as text, so that two runs can be compared.
 */
using CsCheck;

namespace Larkspur.Tests.Board;

public class RandomPlayTests
{
    const int Size = 9;
    const int Moves = 12;
    const string Settings =
        "colours red green blue yellow pink; goals can 9, doll 4, carpet 30; feed s random . 20, can 1, doll 1, r+ice 1";

    static readonly string[] Cells =
    [
        "-", "~", "o", "H", "V", "B", "C", "M", "sand2", "bush2", "carpet", "jam", "ice2", "honey2", "bubble", "rope2", "wood2",
        "wood1:red", "cream", "can", "spoon+ice", "balloon", "hanoi2", "diamond2", "roll2", "doll", "gift2", "energy:red", "bulb2",
        "roadblock2", "rock2", "statue2", "jewel", "bread", "hat", "dollbox2", "bow2", "collector",
    ];

    static readonly string[] Blocks = ["cake3", "towel:r,g,b", "coffer2", "flowerbed2", "bubbler", "freezer"];
    static readonly InputType[] Boosters = [InputType.Airplane, InputType.Windmill, InputType.LineBombH, InputType.LineBombV];

    /// <summary>
    /// Each seed is played twice from scratch, and both the records and the final grid have to
    /// agree.
    /// </summary>
    [Fact]
    public void Any_board_comes_to_rest_keeps_each_element_in_one_place_and_replays_from_its_seed() =>
        Gen.Int.Sample(seed => Assert.Equal(Play(seed), Play(seed)), iter: 40, threads: 1);

    /// <summary>
    /// The first Idle absorbs one-time costs such as compiling methods and growing buffers, so the
    /// second measures the steady state. HasMove is part of the loop and must not allocate either.
    /// </summary>
    [Fact]
    public void A_board_at_rest_makes_no_garbage()
    {
        using var board = new TestBoard(Draw(new(3)), Settings);
        board.Settle();
        Idle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Idle()
        {
            for (var i = 0; i < 100; i++)
            {
                board.Tick();
                board.Model.HasMove();
            }
        }
    }

    /// <summary>Plays a random board, and gives every record that it made and how it ended.</summary>
    static List<string> Play(int seed)
    {
        var player = new Chance(seed);
        using var board = new TestBoard(Draw(player), Settings, seed);
        board.Model.shuffleSystem.DefaultShuffle();
        for (var move = 0; move < Moves; move++)
        {
            board.Settle();
            var elements = board.Map.allSlotsByGravity.SelectMany(slot => Enum.GetValues<PuzzleLayer>().Select(l => slot.layersComp[l]));
            // An element found in two cells or layers at once means that a move or fall left a
            // stale reference behind.
            Assert.Distinct(elements.OfType<ElementEntity>());
            MakeMove(board, player);
        }
        board.Send(new InputSet(InputType.Settlement) { steps = 3 });
        board.Settle();
        return [.. board.Records.Select(record => $"{record.type} {record.targetElement?.type} {record.delay}"), board.Grid];
    }

    static void MakeMove(TestBoard board, Chance player)
    {
        // The full search and the quick HasMove must agree on every board, since either may be
        // asked whether play can go on.
        var canMove = board.Model.FindBestSolution(out var moves);
        Assert.Equal(canMove, board.Model.HasMove());
        if (!canMove)
        {
            board.Send(InputType.Shuffle);
        }
        else if (moves.Count == 0 || player.Value < 0.2f)
        {
            board.Send(new InputSet(Pick(Boosters, player), Pick(board.Map.allSlotsByGravity, player)));
        }
        else
        {
            // A null target means a special that is triggered where it stands. Either kind must be
            // allowed beforehand and must cost a move.
            var (_, from, to, _) = Pick(moves, player);
            Assert.True(to is null ? board.Model.CanTriggerElement(from) : board.Model.CanSwapElements(from, to));
            Assert.True(board.Send(new InputSet(to is null ? InputType.Trigger : InputType.Swap, from, to)));
        }
    }

    static string Draw(Chance chance)
    {
        // ToArray makes the draws once and in order, and gives cells that can be overwritten
        // below; a lazy query would draw again on each reading.
        var rows = Enumerable.Range(0, Size)
            .Select(y => Enumerable.Range(0, Size).Select(_ => y == 0 ? "gen:s" : AnyCell()).ToArray())
            .ToArray();
        // Each block covers two by two cells. The draws rely on Range leaving out its upper bound:
        // the left column is then 0 to 2 or 5 to 7, clear of the portals in column 4, and the top
        // row is 2 to 6, clear of the generators and the crusher.
        foreach (var left in (int[])[chance.Range(0, 3), chance.Range(5, 8)])
        {
            var top = chance.Range(2, Size - 2);
            rows[top][left] = rows[top][left + 1] = rows[top + 1][left] = rows[top + 1][left + 1] = Pick(Blocks, chance);
        }
        (rows[^1][0], rows[^1][1], rows[^1][2]) = ("crusher:right", "*", "*");
        (rows[3][4], rows[4][4], rows[5][4]) = ("in:a", "-", "out:a");
        return string.Join('/', rows.Select(row => string.Join(' ', row)));

        string AnyCell() => chance.Value < 0.3f ? Pick(Cells, chance) : ".";
    }

    /// <summary>
    /// Passing chance on keeps the draw in the player's own sequence, which a replay depends on.
    /// </summary>
    static T Pick<T>(IList<T> items, Chance chance) => GameUtils.RandomOne(items, chance: chance);
}
