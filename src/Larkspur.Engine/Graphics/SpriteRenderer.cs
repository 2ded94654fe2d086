namespace Larkspur.Engine;

/// <summary>Draws a sprite at its own size, centred on the object, whatever the object's rectangle.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    /// <summary>When set, the sprite is repeated to fill this size.</summary>
    public Vector2? TiledSize { get; set; }

    public Rect Bounds => Rect.Around(default, TiledSize ?? Sprite?.Size ?? default);

    public override bool Covers(Vector2 local) => Bounds.Contains(local);

    internal override void Describe(ref HashCode look)
    {
        base.Describe(ref look);
        look.Add(Bounds);
    }

    private protected override void DrawShape(Painter painter)
    {
        if (Sprite == null)
            return;
        if (TiledSize == null)
            painter.DrawSprite(Sprite, Bounds, Material);
        else
            painter.DrawTiled(Sprite, Bounds);
    }
}
