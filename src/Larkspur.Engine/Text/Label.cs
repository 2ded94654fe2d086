using System.Text;

namespace Larkspur.Engine;

/// <summary>Text in a rectangle. It is shaped only when measured or drawn, and again only when something changes.</summary>
public class Label : Graphic
{
    const float ShrinkStep = 0.95f;

    /// <summary>A last line narrower than this share of the box holds a word left alone.</summary>
    const float WidowShare = 0.25f;
    const int WidowSteps = 32;

    [Copied] string text = "";
    List<List<Glyph>>? shaped;
    (float Width, float Size, bool Wraps, int Lines) measured;
    TextBlock? block;
    Look blockLook;
    float sizeDrawn;
    int changes;

    /// <summary>May hold colour tags such as <c>&lt;color=#FF8800&gt;</c>. A character that no font has is a fault.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value ?? "";
            Invalidate();
            if (!IsPlayerText && !Ascii.IsValid(text))
                ReportMissingGlyph();
        }
    }

    /// <summary>The face tried first for what the main one lacks; none for the usual order.</summary>
    public Typeface? Typeface
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public float FontSize { get; set; } = 36;

    /// <summary>How far the text may shrink to fit its rectangle; 0 keeps its size.</summary>
    public float MinSize { get; set; }

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public TextOutline Outline { get; set; }

    /// <summary>For what a person typed: tags are shown as they are, and a missing glyph is no fault.</summary>
    public bool IsPlayerText { get; set; }

    /// <summary>The width of the longest line at full size, without wrapping.</summary>
    public float PreferredWidth => WidthOf(Shaped);

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (measured != (Node.Size.X, FontSize, Wraps, measured.Lines) || measured.Lines == 0)
                measured = (Node.Size.X, FontSize, Wraps, LinesAt(FontSize, out _).Count);
            return TextBlock.HeightOf(measured.Lines, FontSize, Leading);
        }
    }

    /// <summary>Whether the text sticks out of a rectangle that it was meant to fit, even at its smallest size.</summary>
    public bool Overflows => MinSize > 0 && Node.Size.X > 0 && !FitsAt(FittedSize());

    /// <summary>The size that it is drawn at, once it has shrunk to fit.</summary>
    public float ShownSize => FittedSize();

    Look PresentLook => new(Node.Rect, FontSize, MinSize, Align, Wraps, LineSpacing);

    // Arabic reaches further above and below its line than Latin does.
    float Leading => IsRightToLeft(text) ? LineSpacing * 1.15f : LineSpacing;

    List<List<Glyph>> Shaped => shaped ??= Shape(text);

    /// <summary>Whether a text is stored reversed, so that a reader begins at its end.</summary>
    public static bool IsRightToLeft(string text) => text.Any(TextShaper.IsArabic);

    /// <summary>A text with something that is read after it, which in Arabic means to its left.</summary>
    public static string Followed(string text, string by, string gap = " ") => IsRightToLeft(text) ? by + gap + text : text + gap + by;

    /// <summary>How wide another text would be in this label.</summary>
    public float WidthOf(string other) => WidthOf(Shape(other));

    public void Invalidate()
    {
        block?.Dispose();
        (shaped, block, measured, changes) = (null, null, default, changes + 1);
    }

    protected override void OnDestroy() => Invalidate();

    internal override void Describe(ref HashCode look) => look.Add((changes, PresentLook, Outline));

    internal override void Draw(Painter painter, Color color)
    {
        if (text == "")
            return;
        var look = PresentLook;
        if (block == null || look != blockLook)
        {
            block?.Dispose();
            var mover = Find<IGlyphMover>() is Component { Enabled: true } found ? (IGlyphMover)found : null;
            sizeDrawn = FittedSize();
            var lines = LinesToDraw(sizeDrawn);
            (block, blockLook) = (new(lines, sizeDrawn, look.Box, Align, Leading, Wraps, mover), look);
        }
        var shrink = sizeDrawn / FontSize;
        block.Draw(painter, color, color.A, Outline with { Width = Outline.Width * shrink, Drop = Outline.Drop * shrink });
    }

    List<List<Glyph>> Shape(string what) => TextShaper.Shape(what, Typeface ?? Typeface.Main, readMarkup: !IsPlayerText);

    float WidthOf(List<List<Glyph>> paragraphs)
    {
        var widest = 0f;
        foreach (var paragraph in paragraphs)
        {
            var width = 0f;
            foreach (var glyph in paragraph)
                width += glyph.Advance;
            widest = MathF.Max(widest, width);
        }
        return widest * FontSize / TextShaper.UnitSize;
    }

    /// <summary>Centred lines are evened out; other lines only narrow as far as it takes to leave no word alone on the last.</summary>
    List<TextLine> LinesToDraw(float size)
    {
        if (Align.Fraction().X == 0.5f)
            return LineBreaker.BreakEvenly(Shaped, RoomAt(size));
        var lines = LinesAt(size, out _);
        if (Shaped.Count != 1 || lines.Count < 2)
            return lines;
        var (room, enough) = (RoomAt(size), Node.Size.X * WidowShare * TextShaper.UnitSize / size);
        for (var narrower = room; lines[^1].Width < enough && narrower > room / 2; narrower -= room / WidowSteps)
        {
            var tried = LineBreaker.Break(Shaped, narrower, out var splitsWord);
            if (tried.Count > lines.Count || splitsWord)
                break;
            if (tried[^1].Width >= enough)
                return tried;
        }
        return lines;
    }

    List<TextLine> LinesAt(float size, out bool splitsWord) => LineBreaker.Break(Shaped, RoomAt(size), out splitsWord);

    float RoomAt(float size) => Wraps ? Node.Size.X * TextShaper.UnitSize / size : float.MaxValue;

    float FittedSize()
    {
        var size = FontSize;
        while (MinSize > 0 && size > MinSize && Node.Size.X > 0 && !FitsAt(size))
            size = MathF.Max(MinSize, size * ShrinkStep);
        return size;
    }

    bool FitsAt(float size)
    {
        var lines = LinesAt(size, out var splitsWord);
        return (!splitsWord || size <= MinSize)
            && lines.TrueForAll(line => line.Width * size / TextShaper.UnitSize <= Node.Size.X + 0.5f)
            && (lines.Count == 1 || TextBlock.HeightOf(lines.Count, size, Leading) <= Node.Size.Y + 0.5f);
    }

    void ReportMissingGlyph()
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character) || character.Value == LineBreaker.WordMark
                || Typeface.Main.CanDraw(character.Value))
                continue;
            Log.Fault($"No font has U+{character.Value:X4}, in \"{text}\" on {Node.Path}.");
            return;
        }
    }

    readonly record struct Look(Rect Box, float Size, float MinSize, Align Align, bool Wraps, float LineSpacing);
}
