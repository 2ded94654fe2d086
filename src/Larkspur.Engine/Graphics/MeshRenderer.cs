/*
 * Collects quads as runs of four corners and turns them into one Skia mesh when it is next drawn.
 * Changing the quads or the sprite discards that mesh. In software, plain untinted quads skip the
 * mesh and are drawn one at a time.
 */
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Draws many quads, each cut from the one sprite, in a single call and without seams between them.</summary>
public sealed class MeshRenderer : SpriteGraphic
{
    /// <summary>
    /// Two triangles that share the diagonal from lower left to upper right, for corners in the
    /// order in which quads are added.
    /// </summary>
    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    readonly List<(Vector2 Place, Vector2 Uv, Color Color)> corners = [];
    SKVertices? vertices;
    Sprite? builtFor;
    int changes;

    public int QuadCount => corners.Count / 4;

    bool IsTinted => corners.Exists(static corner => corner.Color != Color.White);

    public void Clear()
    {
        corners.Clear();
        Invalidate();
    }

    /// <param name="uv">The part of the sprite, in fractions from its lower left corner. A negative width or height flips it.</param>
    public void AddQuad(Rect place, Rect uv, Color? color = null) =>
        AddQuad(place, [uv.Min, new(uv.Min.X, uv.Max.Y), uv.Max, new(uv.Max.X, uv.Min.Y)], color);

    /// <param name="uvs">For the lower left, upper left, upper right and lower right corner.</param>
    public void AddQuad(Rect place, ReadOnlySpan<Vector2> uvs, Color? color = null)
    {
        ReadOnlySpan<Vector2> places = [place.Min, new(place.Min.X, place.Max.Y), place.Max, new(place.Max.X, place.Min.Y)];
        for (var i = 0; i < 4; i++)
            corners.Add((places[i], uvs[i], color ?? Color.White));
        Invalidate();
    }

    protected override void OnDestroy() => Invalidate();

    internal override void Describe(ref HashCode look)
    {
        base.Describe(ref look);
        // The base class knows nothing of the quads, so this count makes a change to them show.
        look.Add(changes);
    }

    private protected override void DrawShape(Painter painter)
    {
        if (Sprite == null || corners.Count == 0)
            return;
        if (painter.IsSoftware && Material?.Shader.Effect == null && !IsTinted)
        {
            // The lower left, upper left and lower right fractions fix the quad's mapping; the
            // upper right follows from them.
            for (var i = 0; i < corners.Count; i += 4)
                painter.DrawQuad(
                    Sprite, new(corners[i].Place, corners[i + 2].Place - corners[i].Place),
                    corners[i].Uv, corners[i + 1].Uv, corners[i + 3].Uv);
            return;
        }
        // Texture positions are stored as pixels of the sprite, so another sprite needs another
        // mesh.
        if (vertices == null || builtFor != Sprite)
            Build(Sprite);
        painter.DrawMesh(Sprite, vertices!, Material);
    }

    void Invalidate()
    {
        vertices?.Dispose();
        (vertices, changes) = (null, changes + 1);
    }

    void Build(Sprite sprite)
    {
        Invalidate();
        builtFor = sprite;
        // Quad n starts at corner 4n: index 7 belongs to quad 1 and gives 4 + 1 = 5. The 16-bit
        // indices reach 65,536 corners, or 16,384 quads. Colours are left out when all are white.
        vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(static corner => new SKPoint(corner.Place.X, -corner.Place.Y))],
            [.. corners.Select(corner => sprite.PixelAt(corner.Uv))],
            IsTinted ? [.. corners.Select(static corner => corner.Color.ToSkia())] : null,
            [.. Enumerable.Range(0, QuadCount * 6).Select(static i => (ushort)(i / 6 * 4 + Triangles[i % 6]))]);
    }
}
