namespace Larkspur.Engine;

/// <summary>Fills its rectangle with a sprite, nine-sliced if the sprite has borders, or with a plain colour if there is none.</summary>
public class Image : SpriteGraphic
{
    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>A factor on the size of a sliced sprite's borders.</summary>
    public float SliceScale { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = MathX.Clamp01(value);
    } = 1;

    /// <summary>The pointer passes through pixels that are clearer than this.</summary>
    public float HitAlphaThreshold { get; set; }

    /// <summary>Shows a sprite at its own size.</summary>
    public void Show(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Size = Sprite.Size;
    }

    public override bool Covers(Vector2 local) =>
        base.Covers(local)
            && (HitAlphaThreshold <= 0 || Sprite == null || Sprite.AlphaAt((local - Node.Rect.Min) / Node.Size) >= HitAlphaThreshold);

    internal override void Describe(ref HashCode look)
    {
        base.Describe(ref look);
        look.Add((Node.Rect, KeepsAspect, IsTiled, SliceScale, (int)FillFrom, FillAmount));
    }

    private protected override void DrawShape(Painter painter)
    {
        var rect = Node.Rect;
        if (KeepsAspect && Sprite != null)
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        if (FillAmount >= 1)
            DrawWhole(painter, rect);
        else if (FillAmount > 0)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Painter.Flip(FilledPart(rect)));
            DrawWhole(painter, rect);
            painter.Canvas.Restore();
        }
    }

    Rect FilledPart(Rect rect)
    {
        var size = rect.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vector2(FillAmount, 1) : new(1, FillAmount));
        return new(FillFrom is FillFrom.Left or FillFrom.Bottom ? rect.Min : rect.Max - size, size);
    }

    void DrawWhole(Painter painter, Rect rect)
    {
        if (Material?.Shader.Effect != null)
            painter.DrawSprite(Material.OrBlank(Sprite), rect, Material);
        else if (Sprite == null)
            painter.DrawBox(rect);
        else if (IsTiled)
            painter.DrawTiled(Sprite, rect);
        else if (Sprite.Slice != default)
            painter.DrawSliced(Sprite, rect, SliceScale);
        else
            painter.DrawSprite(Sprite, rect);
    }
}

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom { Left, Right, Bottom, Top }
