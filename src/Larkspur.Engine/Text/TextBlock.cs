using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Lines of text placed in a box and ready to draw.</summary>
sealed class TextBlock : IDisposable
{
    /// <summary>A line's height, and how far its baseline lies under its middle, in font sizes.</summary>
    public const float LineHeight = 1.2f;
    public const float Baseline = 0.35f;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    public TextBlock(List<TextLine> lines, float size, Rect box, Align align, float lineSpacing, bool isParagraph, IGlyphMover? mover)
    {
        var placed = new List<(Glyph Glyph, SKRotationScaleMatrix Pose)>();
        var (scale, lean) = (size / TextShaper.UnitSize, align.Fraction());
        var middle = MiddleOfFirstLine(lines.Count, size, box, lean.Y, lineSpacing);
        foreach (var line in lines)
        {
            var leanX = line.IsRightToLeft && isParagraph && lean.X == 0 ? 1 : lean.X;
            var x = box.Min.X + (box.Width - line.Width * scale) * leanX;
            foreach (var glyph in line.Glyphs)
            {
                var pose = new GlyphPose(new(x + glyph.Advance * scale / 2, middle), 0);
                var toOrigin = new Vector2((glyph.X - glyph.Advance / 2) * scale, -glyph.Y * scale - size * Baseline);
                placed.Add((glyph, ToSkia(mover?.Move(pose) ?? pose, toOrigin)));
                x += glyph.Advance * scale;
            }
            middle -= size * LineHeight * lineSpacing;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(each => (each.Glyph.Face, each.Glyph.Color)))
        {
            using var font = FontAt(run.Key.Face, size);
            ushort[] ids = [.. run.Select(each => each.Glyph.Id)];
            if (mover == null)
                builder.AddPositionedRun(ids, font, [.. run.Select(each => new SKPoint(each.Pose.TX, each.Pose.TY))]);
            else
                builder.AddRotationScaleRun(ids, font, [.. run.Select(each => each.Pose)]);
            if (builder.Build() is { } blob)
                runs.Add((blob, run.Key.Color));
        }
    }

    public static float HeightOf(int lineCount, float size, float lineSpacing) => size * LineHeight * (1 + (lineCount - 1) * lineSpacing);

    /// <summary>How high the middle of the first line lies, for lines leant into their box as far as the alignment says.</summary>
    public static float MiddleOfFirstLine(int lineCount, float size, Rect box, float leanY, float lineSpacing) =>
        box.Max.Y - (box.Height - HeightOf(lineCount, size, lineSpacing)) * (1 - leanY) - size * LineHeight / 2;

    /// <summary>A face at a size, placed as finely as the glyphs' outlines allow.</summary>
    public static SKFont FontAt(Typeface face, float size) =>
        new(face.Face, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>Draws the dropped outline, the outline, then the letters.</summary>
    public void Draw(Painter painter, Color color, float opacity, TextOutline outline)
    {
        var paint = painter.TextPaint;
        if (outline != default)
        {
            (paint.Style, paint.StrokeWidth) = (outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, outline.Width * 2);
            foreach (var (blob, runColor) in runs)
            {
                // Faded faster than the letters, or it would show through them.
                var alpha = opacity * (runColor?.A ?? 1);
                paint.Color = (outline.Color with { A = outline.Color.A * alpha * alpha }).ToSkia();
                if (outline.Drop != 0)
                    painter.Canvas.DrawText(blob, 0, outline.Drop, paint);
                if (outline.Width > 0)
                    painter.Canvas.DrawText(blob, 0, 0, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, runColor) in runs)
        {
            paint.Color = ((runColor ?? color) with { A = opacity * (runColor?.A ?? 1) }).ToSkia();
            painter.Canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose() => runs.ForEach(static run => run.Blob.Dispose());

    static SKRotationScaleMatrix ToSkia(GlyphPose pose, Vector2 toOrigin)
    {
        var turn = MathX.Direction(pose.Rotation);
        var origin = pose.Center + turn * toOrigin.X + new Vector2(-turn.Y, turn.X) * toOrigin.Y;
        return new(turn.X, -turn.Y, origin.X, -origin.Y);
    }
}

/// <summary>A rim round letters, and a copy of it dropped below them.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);

/// <summary>Where a character's middle lies in its label's space, and how it is turned, in degrees anticlockwise.</summary>
public readonly record struct GlyphPose(Vector2 Center, float Rotation);

/// <summary>
/// A component that moves each character of the label on its object. Call <see cref="Label.Invalidate"/> when it changes.
/// </summary>
public interface IGlyphMover
{
    GlyphPose Move(GlyphPose pose);
}
