using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>The drawing calls that graphics use, in their own space with y up, on paints that are reused from call to call.</summary>
sealed class Painter : IDisposable
{
    const int MostTints = 4096;
    const int SteadyFrames = 60;

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    readonly TextureCache textures = TextureCache.Current;
    readonly StampCache stamps = new();
    readonly TintCache tinted = new();
    readonly SKPaint paint = new();

    // Like the paint, but without its tint, for the pictures that were tinted ahead.
    readonly SKPaint readyPaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly Dictionary<uint, SKColorFilter> tints = [];
    Matrix3x2 matrix;
    Color color;
    uint tintKey = 0xFFFFFF;
    SKColorFilter? tintFilter;

    public SKCanvas Canvas
    {
        get;
        set => (field, IsSoftware) = (value, value.Context == null);
    } = null!;

    /// <summary>Whether the processor fills the pixels, which makes filtering and triangles dear.</summary>
    public bool IsSoftware { get; private set; }

    /// <summary>
    /// The graphic whose sprite is being drawn, if any. Only one that has kept its size for a second, and so is at rest, gets a new
    /// stamp: one that swells and shrinks for ever, such as a hint or a pulse, would otherwise keep making them.
    /// </summary>
    public SpriteGraphic? Drawing { get; set; }

    /// <summary>From the world to the device's pixels.</summary>
    public Matrix3x2 WorldToDevice { get; set; }

    /// <summary>From the space being drawn in to the world.</summary>
    public Matrix3x2 Matrix
    {
        get => matrix;
        set
        {
            matrix = value;
            var m = value * WorldToDevice;
            Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        }
    }

    public SKPaint TextPaint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void UseColor(Color tint, bool additive, bool grey = false)
    {
        const uint roundingBits = 0x030303, greyBit = 1 << 24;
        color = tint;
        var skia = tint.ToSkia();
        paint.Color = readyPaint.Color = SKColors.White.WithAlpha(skia.Alpha);
        paint.BlendMode = readyPaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var key = (uint)skia & 0xFFFFFF | roundingBits | (grey ? greyBit : 0);
        if (key != tintKey)
            paint.ColorFilter = tintFilter = key == 0xFFFFFF ? null : TintFilter(key, grey);
        tintKey = key;
    }

    public void DrawBox(Rect rect)
    {
        shapePaint.Color = color.ToSkia();
        shapePaint.BlendMode = paint.BlendMode;
        Canvas.DrawRect(Flip(rect), shapePaint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Material? material = null)
    {
        if (material?.Shader.Effect == null)
        {
            if (paint.BlendMode == SKBlendMode.Plus)
                DrawFleeting(sprite, rect);
            else if (!IsSoftware || !TryStamp(sprite, rect))
                DrawPart(sprite, sprite.Source, Flip(rect));
            return;
        }
        var (source, target) = (sprite.Source, Flip(rect));
        paint.Shader = material.Build(sprite, rect);
        Canvas.Save();
        Canvas.Translate(target.Left, target.Top);
        Canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        Canvas.Translate(-source.Left, -source.Top);
        Canvas.DrawRect(source, paint);
        Canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Draws something too brief or too soft for anyone to miss the filtering.</summary>
    public void DrawFleeting(Sprite sprite, Rect rect)
    {
        if (PictureOf(sprite) is ({ } image, var from, var withPaint))
            Canvas.DrawImage(image, from, Flip(rect), IsSoftware ? SKSamplingOptions.Default : Sampling, withPaint);
    }

    /// <summary>Draws a part of a sprite, given by the lower left, upper left and lower right of its corners.</summary>
    public void DrawQuad(Sprite sprite, Rect place, Vector2 origin, Vector2 above, Vector2 beside)
    {
        var (start, up, across) = (sprite.PixelAt(origin), sprite.PixelAt(above), sprite.PixelAt(beside));
        var source = new SKRect(up.X, up.Y, across.X, across.Y).Standardized;
        var unitToPixel = new SKMatrix(across.X - start.X, up.X - start.X, start.X, across.Y - start.Y, up.Y - start.Y, start.Y, 0, 0, 1);
        Canvas.Save();
        Canvas.Concat(
            SKMatrix.CreateScaleTranslation(place.Width, -place.Height, place.Min.X, -place.Min.Y).PreConcat(unitToPixel.Invert()));
        DrawPart(sprite, source, source);
        Canvas.Restore();
    }

    /// <summary>Stretches the middle and keeps the borders, which shrink together when there is no room for them.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float borderScale)
    {
        var room = rect.Size / Vector2.Max(sprite.Slice.Size, new(0.001f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        if (IsSoftware && TryStamp(sprite, rect, scale))
            return;
        if (PictureOf(sprite) is ({ } image, var source, var withPaint))
            DrawNineParts(Canvas, image, source, sprite, Flip(rect), new(scale), withPaint);
    }

    /// <summary>Draws a sliced sprite from where it lies in the image, its borders scaled by the factors.</summary>
    public static void DrawNineParts(
        SKCanvas canvas, SKImage image, SKRect source, Sprite sprite, SKRect target, Vector2 border, SKPaint paint)
    {
        var (slice, density) = (sprite.Slice, sprite.Density);
        ReadOnlySpan<float> fromX = [source.Left, source.Left + slice.Left * density, source.Right - slice.Right * density, source.Right];
        ReadOnlySpan<float> fromY = [source.Top, source.Top + slice.Top * density, source.Bottom - slice.Bottom * density, source.Bottom];
        ReadOnlySpan<float> toX = [target.Left, target.Left + slice.Left * border.X, target.Right - slice.Right * border.X, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + slice.Top * border.Y, target.Bottom - slice.Bottom * border.Y, target.Bottom];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                SKRect from = new(fromX[x], fromY[y], MathF.Max(fromX[x + 1], fromX[x] + 0.01f), MathF.Max(fromY[y + 1], fromY[y] + 0.01f));
                SKRect to = new(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                if (to is { Width: > 0, Height: > 0 })
                    canvas.DrawImage(image, from, to, Sampling, paint);
            }
        }
    }

    public void DrawTiled(Sprite sprite, Rect rect)
    {
        var (target, tile) = (Flip(rect), sprite.Size);
        for (var y = target.Top; y < target.Bottom; y += tile.Y)
        {
            for (var x = target.Left; x < target.Right; x += tile.X)
            {
                var size = Vector2.Min(tile, new(target.Right - x, target.Bottom - y));
                var from = SKRect.Create(sprite.Source.Left, sprite.Source.Top, size.X * sprite.Density, size.Y * sprite.Density);
                DrawPart(sprite, from, SKRect.Create(x, y, size.X, size.Y));
            }
        }
    }

    public void DrawMesh(Sprite sprite, SKVertices vertices, Material? material)
    {
        paint.Shader = material?.Shader.Effect == null ? textures.ShaderOf(sprite.Texture) : material.Build(sprite, default);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        ClearTints();
        stamps.Dispose();
        tinted.Dispose();
        paint.Dispose();
        readyPaint.Dispose();
        shapePaint.Dispose();
        TextPaint.Dispose();
    }

    // An upright picture is scaled once for each size at which it keeps being drawn, and then copied pixel for pixel. A sliced one
    // comes with what its borders are scaled by.
    bool TryStamp(Sprite sprite, Rect rect, float? borderScale = null)
    {
        if (matrix is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return false;
        var target = rect.Transform(matrix * WorldToDevice);
        var size = new SKSizeI((int)MathF.Round(target.Width), (int)MathF.Round(target.Height));
        var border = borderScale * target.Size / rect.Size;
        var isSteady = true;
        if (Drawing is { SizeDrawn: var (before, frames) })
        {
            frames = before == target.Size ? frames + 1 : 0;
            Drawing.SizeDrawn = (target.Size, frames);
            isSteady = frames >= SteadyFrames;
        }
        if (stamps.Find(sprite, size, border, tintKey, tintFilter, mayMake: isSteady) is not { } stamp)
            return false;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(stamp, MathF.Round(target.Min.X), MathF.Round(target.Min.Y), SKSamplingOptions.Default, readyPaint);
        Canvas.Restore();
        return true;
    }

    void DrawPart(Sprite sprite, SKRect from, SKRect to)
    {
        if (to is { Width: > 0, Height: > 0 } && PictureOf(sprite, from) is ({ } image, var source, var withPaint))
            Canvas.DrawImage(image, source, to, Sampling, withPaint);
    }

    /// <summary>What to draw a part of a sprite from, given in page pixels, and the paint to draw it with.</summary>
    (SKImage? Image, SKRect From, SKPaint Paint) PictureOf(Sprite sprite, SKRect? from = null)
    {
        var part = from ?? sprite.Source;
        if (IsSoftware && tintFilter != null && tinted.Find(sprite, tintKey, tintFilter) is { } copy)
        {
            var bounds = TintCache.Bounds(sprite);
            part.Offset(-bounds.Left, -bounds.Top);
            return (copy, part, readyPaint);
        }
        return (textures.ImageOf(sprite.Texture), part, paint);
    }

    SKColorFilter TintFilter(uint key, bool grey)
    {
        if (tints.TryGetValue(key, out var filter))
            return filter;
        if (tints.Count >= MostTints)
            ClearTints();
        return tints[key] = grey ? GreyFilter(color) : SKColorFilter.CreateBlendMode(new SKColor(key | 0xFF000000), SKBlendMode.Modulate);
    }

    static SKColorFilter GreyFilter(Color tint)
    {
        static float[] Row(float channel) => [0.26f * channel, 0.5f * channel, 0.1f * channel, 0, 0.14f * channel];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);
    }

    void ClearTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
