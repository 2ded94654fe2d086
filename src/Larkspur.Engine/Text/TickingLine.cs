using System.Collections.Concurrent;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A single line of simple letters laid out and drawn from glyphs made once each, so that new text makes no garbage.</summary>
sealed class TickingLine
{
    // Shaped on its own, each character is shaped only once; none where it takes more than one glyph.
    static readonly ConcurrentDictionary<(Typeface Preferred, char Character), Glyph?> Glyphs = new();

    // Made at unit size and drawn scaled, so that one blob serves every size.
    static readonly ConcurrentDictionary<(Typeface Face, ushort Id), SKTextBlob?> Blobs = new();

    Glyph[] glyphs = [];
    int count;

    /// <summary>The width at <see cref="TextShaper.UnitSize"/>.</summary>
    public float Width { get; private set; }

    /// <summary>
    /// Lays out characters, or says that they need the whole shaper: for markup, a line break, or a script whose letters join or
    /// carry marks. What is left, digits, Latin letters and punctuation, loses nothing but kerning.
    /// </summary>
    public bool TryLayOut(ReadOnlySpan<char> characters, Typeface preferred, bool readMarkup)
    {
        (count, Width) = (0, 0);
        if (glyphs.Length < characters.Length)
            glyphs = new Glyph[characters.Length];
        foreach (var character in characters)
        {
            if (!IsSimple(character) || (readMarkup && character == '<')
                || Glyphs.GetOrAdd((preferred, character), static key => ShapeAlone(key.Preferred, key.Character)) is not { } glyph)
                return false;
            glyphs[count++] = glyph;
            Width += glyph.Advance;
        }
        return true;
    }

    /// <summary>Draws as <see cref="TextBlock.Draw"/> does: the dropped outline, the outline, then the letters.</summary>
    public void Draw(Painter painter, Rect box, float size, Align align, Color color, TextOutline outline)
    {
        var (canvas, paint) = (painter.Canvas, painter.TextPaint);
        var (scale, lean) = (size / TextShaper.UnitSize, align.Fraction());
        canvas.Save();
        canvas.Translate(
            box.Min.X + (box.Width - Width * scale) * lean.X,
            size * TextBlock.Baseline - TextBlock.MiddleOfFirstLine(1, size, box, lean.Y, lineSpacing: 1));
        canvas.Scale(scale);
        if (outline != default)
        {
            // The canvas is scaled, and the rim must not be.
            (paint.Style, paint.StrokeWidth) = (outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, outline.Width * 2 / scale);
            paint.Color = (outline.Color with { A = outline.Color.A * color.A * color.A }).ToSkia();
            if (outline.Drop != 0)
                DrawGlyphs(canvas, paint, drop: outline.Drop / scale);
            if (outline.Width > 0)
                DrawGlyphs(canvas, paint, drop: 0);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.ToSkia();
        DrawGlyphs(canvas, paint, drop: 0);
        canvas.Restore();
    }

    // Latin letters, digits and punctuation, without controls and the combining marks that follow them.
    static bool IsSimple(char character) => character is >= ' ' and < '\u007F' or >= '\u00A0' and < '\u0250';

    static Glyph? ShapeAlone(Typeface preferred, char character) =>
        TextShaper.Shape(character.ToString(), preferred, readMarkup: false) is [[var glyph]] ? glyph : null;

    static SKTextBlob? BlobOf(Typeface face, ushort id)
    {
        using var font = TextBlock.FontAt(face, TextShaper.UnitSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([id], font, [default]);
        return builder.Build();
    }

    void DrawGlyphs(SKCanvas canvas, SKPaint paint, float drop)
    {
        var pen = 0f;
        for (var i = 0; i < count; i++)
        {
            var glyph = glyphs[i];
            if (Blobs.GetOrAdd((glyph.Face, glyph.Id), static key => BlobOf(key.Face, key.Id)) is { } blob)
                canvas.DrawText(blob, pen + glyph.X, glyph.Y + drop, paint);
            pen += glyph.Advance;
        }
    }
}
