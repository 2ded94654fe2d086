using System.Text;

namespace Larkspur.Engine;

/// <summary>Text in a rectangle. It is shaped only when measured or drawn, and again only when something changes.</summary>
public class Label : Graphic
{
    const float ShrinkStep = 0.95f;

    /// <summary>A last line narrower than this share of the box holds a word left alone.</summary>
    const float WidowShare = 0.25f;
    const int WidowSteps = 32;

    // While a ticking label holds characters, this is a string of them made only when asked for.
    [Copied] string? text = "";
    [Copied] char[] ticked = [];
    [Copied] int tickedLength;
    [Copied] bool holdsTicked;
    List<List<Glyph>>? shaped;
    TickingLine? tickingLine;
    bool? laysOutQuickly;
    (float Width, float Size, bool Wraps, int Lines) measured;
    TextBlock? block;
    Look blockLook;
    float sizeDrawn;
    int changes;

    /// <summary>May hold colour tags such as <c>&lt;color=#FF8800&gt;</c>. A character that no font has is a fault.</summary>
    public string Text
    {
        get => text ??= new(Characters);
        set
        {
            if (Characters.SequenceEqual(value))
                return;
            (text, holdsTicked) = (value ?? "", false);
            Invalidate();
            if (!IsPlayerText && !Ascii.IsValid(text))
                ReportMissingGlyph();
        }
    }

    /// <summary>
    /// Sets the text from characters, making a string of them only when they read differently, and never if it <see cref="Ticks"/>.
    /// A countdown writes its text every second into a buffer of its own, and most seconds change nothing that it shows.
    /// </summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
            return;
        if (!Ticks)
        {
            Text = new(characters);
            return;
        }
        if (ticked.Length < characters.Length)
            ticked = new char[characters.Length];
        characters.CopyTo(ticked);
        (text, tickedLength, holdsTicked) = (null, characters.Length, true);
        Invalidate();
        if (!IsPlayerText && !Ascii.IsValid(characters))
            ReportMissingGlyph();
    }

    /// <summary>
    /// Whether its text changes every second, as a countdown's does. It then keeps what <see cref="SetText"/> gives, and lays out and
    /// draws it on one line from glyphs made once each, with no garbage. Words set as <see cref="Text"/>, which want their kerning,
    /// and what holds other scripts or markup take the usual way.
    /// </summary>
    public bool Ticks
    {
        get;
        set
        {
            field = value;
            Invalidate();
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
    public float PreferredWidth => QuickLine is { } quick ? quick.Width * FontSize / TextShaper.UnitSize : WidthOf(Shaped);

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (measured != (Node.Size.X, FontSize, Wraps, measured.Lines) || measured.Lines == 0)
                measured = (Node.Size.X, FontSize, Wraps, QuickLine != null ? 1 : LinesAt(FontSize, out _).Count);
            return TextBlock.HeightOf(measured.Lines, FontSize, Leading);
        }
    }

    /// <summary>Whether the text sticks out of a rectangle that it was meant to fit, even at its smallest size.</summary>
    public bool Overflows => MinSize > 0 && Node.Size.X > 0 && !FitsAt(FittedSize());

    /// <summary>The size that it is drawn at, once it has shrunk to fit.</summary>
    public float ShownSize => FittedSize();

    Look PresentLook => new(Node.Rect, FontSize, MinSize, Align, Wraps, LineSpacing);

    // Arabic reaches further above and below its line than Latin does.
    float Leading => IsRightToLeft(Characters) ? LineSpacing * 1.15f : LineSpacing;

    List<List<Glyph>> Shaped => shaped ??= Shape(Text);

    ReadOnlySpan<char> Characters => holdsTicked ? ticked.AsSpan(0, tickedLength) : text!;

    // A ticking label on one line needs neither the shaper nor the line breaker, and draws without a text block.
    TickingLine? QuickLine
    {
        get
        {
            if (!Ticks || !holdsTicked || Wraps)
                return null;
            tickingLine ??= new();
            laysOutQuickly ??= tickingLine.TryLayOut(Characters, Typeface ?? Typeface.Main, readMarkup: !IsPlayerText);
            return laysOutQuickly.Value ? tickingLine : null;
        }
    }

    IGlyphMover? Mover => Find<IGlyphMover>() is Component { Enabled: true } found ? (IGlyphMover)found : null;

    /// <summary>Whether a text is stored reversed, so that a reader begins at its end.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        // Layouts ask this every frame, and a query over a string would make an enumerator each time.
        foreach (var character in text)
        {
            if (TextShaper.IsArabic(character))
                return true;
        }
        return false;
    }

    /// <summary>A text with something that is read after it, which in Arabic means to its left.</summary>
    public static string Followed(string text, string by, string gap = " ") => IsRightToLeft(text) ? by + gap + text : text + gap + by;

    /// <summary>How wide another text would be in this label.</summary>
    public float WidthOf(string other) => WidthOf(Shape(other));

    public void Invalidate()
    {
        block?.Dispose();
        (shaped, block, measured, laysOutQuickly, changes) = (null, null, default, null, changes + 1);
    }

    protected override void OnDestroy() => Invalidate();

    internal override void Describe(ref HashCode look) => look.Add((changes, PresentLook, Outline));

    internal override void Draw(Painter painter, Color color)
    {
        if (Characters.IsEmpty)
            return;
        var look = PresentLook;
        if (QuickLine is { } quick && Mover == null)
        {
            var size = FittedSize();
            quick.Draw(painter, look.Box, size, Align, color, OutlineAt(size));
            return;
        }
        if (block == null || look != blockLook)
        {
            block?.Dispose();
            sizeDrawn = FittedSize();
            var lines = LinesToDraw(sizeDrawn);
            (block, blockLook) = (new(lines, sizeDrawn, look.Box, Align, Leading, Wraps, Mover), look);
        }
        block.Draw(painter, color, color.A, OutlineAt(sizeDrawn));
    }

    TextOutline OutlineAt(float size)
    {
        var shrink = size / FontSize;
        return Outline with { Width = Outline.Width * shrink, Drop = Outline.Drop * shrink };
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

    // Two methods, or the closure below would be made even for a quick line.
    bool FitsAt(float size) =>
        QuickLine is { } quick ? quick.Width * size / TextShaper.UnitSize <= Node.Size.X + 0.5f : LinesFitAt(size);

    bool LinesFitAt(float size)
    {
        var lines = LinesAt(size, out var splitsWord);
        return (!splitsWord || size <= MinSize)
            && lines.TrueForAll(line => line.Width * size / TextShaper.UnitSize <= Node.Size.X + 0.5f)
            && (lines.Count == 1 || TextBlock.HeightOf(lines.Count, size, Leading) <= Node.Size.Y + 0.5f);
    }

    void ReportMissingGlyph()
    {
        foreach (var character in Text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character) || character.Value == LineBreaker.WordMark
                || Typeface.Main.CanDraw(character.Value))
                continue;
            Log.Fault($"No font has U+{character.Value:X4}, in \"{Text}\" on {Node.Path}.");
            return;
        }
    }

    readonly record struct Look(Rect Box, float Size, float MinSize, Align Align, bool Wraps, float LineSpacing);
}
