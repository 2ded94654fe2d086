namespace Larkspur.Puzzle;

/// <summary>The chequered ground and its frame.</summary>
public sealed class BackgroundLayerRenderer : BaseTiledRenderer
{
    protected override string Atlas => "board/tiles_ground";

    public override Dictionary<int, Rect> IndexUV()
    {
        var uvs = new Dictionary<int, Rect>();
        AddRows(uvs, mode: 1, topRow: 3, rowCount: 4, "1010 1011 1111", "1000 1001 1100");
        AddRows(uvs, mode: 0, topRow: 1, rowCount: 4, "1010 1011 1111", "1000 1001 1100");
        return uvs;
    }

    protected override int GetMode(int x, int y) => (x + y) % 2;
}

/// <summary>A layer that lies on the board in patches.</summary>
public abstract class PatchLayerRenderer : BaseTiledRenderer
{
    protected static readonly string[] Rows = ["0110 1110 0111 1111", "0010 1010 0011", "0100 1100 0101 1101", "---- 1000 0001 1001"];

    public override Dictionary<int, Rect> IndexUV()
    {
        var uvs = new Dictionary<int, Rect>();
        AddRows(uvs, mode: 0, topRow: 3, rowCount: 4, Rows);
        return uvs;
    }
}

/// <summary>The carpet, under the pieces.</summary>
public sealed class CarpetLayerRenderer : PatchLayerRenderer
{
    protected override string Atlas => "board/tiles_carpet";
}

/// <summary>The cream, over the pieces.</summary>
public sealed class CereamLayerRenderer : PatchLayerRenderer
{
    protected override string Atlas => "board/tiles_cream";
}

/// <summary>The jam, whose atlas has a fifth row for the inside of a patch.</summary>
public sealed class JamLayerRenderer : PatchLayerRenderer
{
    protected override string Atlas => "board/tiles_jam";

    public override Dictionary<int, Rect> IndexUV()
    {
        var uvs = new Dictionary<int, Rect>();
        AddRows(uvs, mode: 1, topRow: 4, rowCount: 5, "---- ---- ---- 1111");
        AddRows(uvs, mode: 0, topRow: 3, rowCount: 5, Rows);
        return uvs;
    }
}
