namespace Larkspur.Engine;

/// <summary>Anything that is drawn. Graphics are sorted by order, then by their place in the tree: the first sibling lies behind.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds its light to what lies behind it rather than covering that.</summary>
    public bool Additive { get; set; }

    /// <summary>An order of its own. Without one it is drawn with the <see cref="Canvas"/> above it.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The order it is drawn at.</summary>
    public int DrawOrder => SortingOrder ?? Canvas.OrderAt(Node);

    /// <summary>Whether the pointer stops here, however clear the graphic is. Off unless set.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A second colour, for a control's pressed and disabled looks.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Whether a point in the object's own space lies on the graphic. Override it for a shaped click area.</summary>
    public virtual bool Covers(Vector2 local) => Node.Rect.Contains(local);

    internal abstract void Draw(Painter painter, Color color);

    /// <summary>Adds everything but place and colour that decides what <see cref="Draw"/> puts on the screen.</summary>
    internal abstract void Describe(ref HashCode look);
}

/// <summary>A graphic that shows a sprite, perhaps through a material.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    /// <summary>Draws the picture in shades of grey.</summary>
    public bool Greyed { get; set; }

    /// <summary>The size in pixels at which it was last drawn, and for how many frames running; see <see cref="Painter.Drawing"/>.</summary>
    internal (Vector2 Size, int Frames) SizeDrawn;

    internal sealed override void Draw(Painter painter, Color color)
    {
        var shader = Material?.Shader;
        if (shader?.Opacity is { } opacity)
            color = color with { A = color.A * opacity(Material!) };
        painter.UseColor(color, Additive, Greyed);
        painter.Drawing = this;
        DrawShape(painter);
        painter.Drawing = null;
        if (shader?.Glow?.Invoke(Material!) is not (> 0.004f and var glow))
            return;
        painter.UseColor(color with { A = color.A * glow }, additive: true);
        DrawShape(painter);
    }

    internal override void Describe(ref HashCode look)
    {
        look.Add((Sprite, Greyed, Material));
        Material?.Describe(ref look);
    }

    private protected abstract void DrawShape(Painter painter);
}
