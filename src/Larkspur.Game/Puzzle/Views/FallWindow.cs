namespace Larkspur.Puzzle;

/// <summary>Where a falling piece can be seen: the board's cells, in the board's units, a rectangle for each run of a row.</summary>
public sealed class FallWindow : Component
{
    /// <summary>Given anew for each board, so that a drawer that keeps their outline knows a change.</summary>
    public IReadOnlyList<Rect> Cells { get; private set; } = [];

    /// <param name="cells">Nonzero where the board has a cell, by column and row from the bottom left.</param>
    /// <param name="corner">The lower left corner of the board.</param>
    public void SetCells(int[,] cells, Vector2 corner, float size)
    {
        var runs = new List<Rect>();
        for (var y = 0; y < cells.GetLength(1); y++)
        {
            for (var x = 0; x < cells.GetLength(0); x++)
            {
                if (cells[x, y] == 0)
                    continue;
                var start = x;
                while (x + 1 < cells.GetLength(0) && cells[x + 1, y] != 0)
                    x++;
                runs.Add(new(corner + new Vector2(start, y) * size, new Vector2(x - start + 1, 1) * size));
            }
        }
        Cells = runs;
    }
}
