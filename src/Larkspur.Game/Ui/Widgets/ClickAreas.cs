namespace Larkspur.Ui;

/// <summary>An unseen area that catches the pointer inside a shape.</summary>
public abstract class ClickArea : Image
{
    protected ClickArea() => (Color, CatchesPointer) = (Color.Clear, true);
}

/// <summary>Catches the pointer within the outline of the sprite that a renderer on the same object shows.</summary>
public sealed class UISpriteClickArea : ClickArea
{
    public override bool Covers(Vector2 local) => Find<SpriteRenderer>()?.Sprite is { } sprite
        && Rect.Around(default, sprite.Size).Contains(local) && sprite.AlphaAt(local / sprite.Size + new Vector2(0.5f)) > 0;
}

/// <summary>Catches the pointer within a polygon.</summary>
public sealed class UIPolygonEdge : ClickArea
{
    /// <summary>The corners in order, in the object's own space.</summary>
    public Vector2[] points = [];

    // A point is inside when a line from it to the right crosses the outline an odd number of times.
    public override bool Covers(Vector2 local)
    {
        var isInside = false;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            isInside ^= a.Y > local.Y != b.Y > local.Y && local.X < float.Lerp(a.X, b.X, (local.Y - a.Y) / (b.Y - a.Y));
        }
        return isInside;
    }
}

/// <summary>A button that lets the pointer through the nearly clear pixels of its image.</summary>
public sealed class AlphaHitTestButton : Button
{
    protected override void Awake()
    {
        Find<Image>()?.HitAlphaThreshold = 0.1f;
        base.Awake();
    }
}

/// <summary>A mask for a branch with particles in it. The engine cuts those like any other graphic.</summary>
public sealed class UISperMask : ClipMask;
