namespace Larkspur.Puzzle;

/// <summary>
/// Draws a layer of the board as one mesh. Each quad runs between the centres of four cells, and takes its picture from an atlas by
/// which of the four are shown; so single cells join into rounded patches.
/// </summary>
public abstract class BaseTiledRenderer : Component
{
    const int Mode = 10000;

    // Keeps an atlas cell's neighbours from bleeding in.
    const float Inset = 0.98f;

    /// <summary>The flags, with a ring of zeros round the board.</summary>
    int[,] tiledData = new int[0, 0];

    Dictionary<int, Rect>? uvs;
    Vector2 cellSize;
    bool dirty;

    public MeshRenderer Mesh => field ??= Node.Add<MeshRenderer>(mesh => mesh.Sprite = Assets.Sprite(Atlas));

    protected abstract string Atlas { get; }

    public static int[,] MakeTiledData(int width, int height, int[,] tiledData, int showFlag)
    {
        var padded = new int[width + 2, height + 2];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                padded[x + 1, y + 1] = tiledData[x, y] == showFlag ? 1 : 0;
        }
        return padded;
    }

    /// <summary>Shows the cells whose code is <paramref name="showFlag"/>, at once.</summary>
    public void SetTiledData(int width, int height, float cellWidth, float cellHeight, int[,] tiledData, int showFlag)
    {
        cellSize = new(cellWidth, cellHeight);
        this.tiledData = MakeTiledData(width, height, tiledData, showFlag);
        Node.Size = cellSize * new Vector2(width + 2, height + 2);
        RenderTiledMap();
    }

    /// <summary>Shows (1) or hides (0) a cell. The mesh is rebuilt once, at the end of the step.</summary>
    public void SetTiled(int x, int y, int flag) => (tiledData[x + 1, y + 1], dirty) = (flag, true);

    public bool IsShown(int x, int y) => x + 1 < tiledData.GetLength(0) && y + 1 < tiledData.GetLength(1) && tiledData[x + 1, y + 1] != 0;

    public void RenderTiledMap()
    {
        uvs ??= IndexUV();
        dirty = false;
        Clear();
        var size = new Vector2(tiledData.GetLength(0), tiledData.GetLength(1));
        for (var x = 0; x < size.X - 1; x++)
        {
            for (var y = 0; y < size.Y - 1; y++)
            {
                var code = Key(0, tiledData[x, y], tiledData[x, y + 1], tiledData[x + 1, y + 1], tiledData[x + 1, y]);
                if (code == 0)
                    continue;
                var uv = uvs[GetMode(x, y) * Mode + code];
                var corner = Vector2.Round((new Vector2(x + 0.5f, y + 0.5f) - size / 2) * cellSize);
                Mesh.AddQuad(new(corner, cellSize), Rect.Around(uv.Center, uv.Size * Inset));
            }
        }
    }

    public void Clear() => Mesh.Clear();

    /// <summary>The part of the atlas for each key: the mode, then the corners' flags, clockwise from the lower left.</summary>
    public abstract Dictionary<int, Rect> IndexUV();

    protected virtual int GetMode(int x, int y) => 0;

    protected override void LateUpdate()
    {
        if (dirty)
            RenderTiledMap();
    }

    /// <summary>Enters rows of atlas cells, downwards from a row counted from the bottom. "----" is an unused cell.</summary>
    protected static void AddRows(Dictionary<int, Rect> uvs, int mode, int topRow, int rowCount, params string[] rows)
    {
        var size = new Vector2(0.25f, 1f / rowCount);
        for (var row = 0; row < rows.Length; row++)
        {
            foreach (var (column, code) in rows[row].Split(' ').Index().Where(cell => cell.Item != "----"))
            {
                var uv = new Rect(new Vector2(column, topRow - row) * size, size);
                AddCorner(uvs, mode, code[0] - '0', code[1] - '0', code[2] - '0', code[3] - '0', uv);
            }
        }
    }

    /// <summary>Enters an atlas cell as drawn, mirrored both ways and turned. What was entered first wins.</summary>
    static void AddCorner(Dictionary<int, Rect> uvs, int mode, int p1, int p2, int p3, int p4, Rect uv)
    {
        Rect Flipped(int x, int y) => Rect.Around(uv.Center, uv.Size * new Vector2(x, y));

        uvs.TryAdd(Key(mode, p1, p2, p3, p4), uv);
        uvs.TryAdd(Key(1 - mode, p4, p3, p2, p1), Flipped(-1, 1));
        uvs.TryAdd(Key(1 - mode, p2, p1, p4, p3), Flipped(1, -1));
        uvs.TryAdd(Key(mode, p3, p4, p1, p2), Flipped(-1, -1));
    }

    static int Key(int mode, int p1, int p2, int p3, int p4) => mode * Mode + p1 * 1000 + p2 * 100 + p3 * 10 + p4;
}
