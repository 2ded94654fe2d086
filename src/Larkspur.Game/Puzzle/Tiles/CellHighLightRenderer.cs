/*
 * Builds one CellTemplateView for each non-zero cell of a grid centred on the node, and passes
 * flashes on to them by coordinates. SetCellsData must come first, as it stores the sizes and
 * flags that GenerateCells and CalcCellPos read.
 */
namespace Larkspur.Puzzle;

/// <summary>Keeps an unseen light under each playable cell, and flashes it when something happens there.</summary>
public sealed class CellHighLightRenderer : Component
{
    readonly Dictionary<(int X, int Y), CellTemplateView> ceilMap = [];
    int[,] tiledData = new int[0, 0];
    Vector2 cellSize;
    int width;
    int height;

    /// <param name="tiledData">Not 0 where a cell can light up.</param>
    public void SetCellsData(int width, int height, float cellWidth, float cellHeight, int[,] tiledData)
    {
        (this.width, this.height, cellSize, this.tiledData) = (width, height, new(cellWidth, cellHeight), tiledData);
        GenerateCells();
    }

    public void GenerateCells()
    {
        Node.DestroyChildren();
        ceilMap.Clear();
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (tiledData[x, y] == 0)
                    continue;
                var cell = ceilMap[(x, y)] = Node.AddPart<CellTemplateView>("Cell");
                cell.Node.LocalPosition = CalcCellPos(x, y);
                cell.GenerateMesh(cellSize.X, cellSize.Y);
            }
        }
    }

    /// <summary>
    /// Centres the grid on the node: with a width of 9, column 0 lies at -4 cells and column 4 at
    /// 0; with 8, column 0 lies at -3.5.
    /// </summary>
    public Vector2 CalcCellPos(int x, int y) => new Vector2(x - (width - 1) / 2f, y - (height - 1) / 2f) * cellSize;

    /// <summary>
    /// A cell without a light, or outside the board, is ignored.
    /// </summary>
    public void ActiveCell(int x, int y, float dLighten, float dQuench, float pow) =>
        ceilMap.GetValueOrDefault((x, y))?.AtivateCell(dLighten, dQuench, pow);
}
