/*
 * Draws pictures from the packed pages onto one PNG. Arrange first gives each entry a cell, in the
 * same order as the entries, and the sheet's size follows from those cells. Save then pairs
 * entries with cells by position and copies each picture out of its page, with its name beneath.
 */
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>Lays packed pictures out in rows, each above its address, for a person to look over.</summary>
sealed class ContactSheet
{
    const float RowWidth = 1920;
    const float Gap = 14;
    const float LabelHeight = 18;

    /// <summary>
    /// Four rows of five: red, green and blue each become the same weighted sum of the three, and
    /// alpha stays as it is.
    /// </summary>
    static readonly float[] Greyscale = [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0];

    public SKColor Ground { get; init; } = new(0x46, 0x56, 0x9A);

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Drops the colour, to show whether shape and tone alone tell the pictures apart.</summary>
    public bool Grey { get; init; }

    public void Save(string file, IReadOnlyList<ArtEntry> entries)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        var cells = Arrange(entries, font);
        // Max throws on an empty list, so there must be at least one entry.
        var (width, height) = (cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + Gap);
        using var surface = SKSurface.Create(new SKImageInfo((int)width, (int)height));
        using var filter = Grey ? SKColorFilter.CreateColorMatrix(Greyscale) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        // Black labels on a bright ground, white on a dark one. The default ground adds up to 70 +
        // 86 + 154 = 310, so its labels are white.
        using var ink = new SKPaint { Color = Ground.Red + Ground.Green + Ground.Blue > 450 ? SKColors.Black : SKColors.White };

        // The ground goes through the same paint as the pictures, so the grey filter applies to it
        // as well.
        paint.Color = Ground;
        surface.Canvas.DrawPaint(paint);
        // Grouping by page means that each page is decoded once and freed before the next.
        foreach (var onPage in entries.Zip(cells).GroupBy(pair => pair.First.Page))
        {
            using var page = SKBitmap.Decode(Path.Combine(Workspace.Packed, onPage.Key));
            using var pageImage = SKImage.FromPixels(page.PeekPixels());
            foreach (var (entry, cell) in onPage)
            {
                var size = SizeOf(entry);
                // Centred in the cell, since a long name can make the cell wider than the picture.
                var target = SKRect.Create(cell.MidX - size.Width / 2, cell.Top, size.Width, size.Height);
                var source = SKRect.Create(entry.X, entry.Y, entry.W, entry.H);
                surface.Canvas.DrawImage(pageImage, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
                surface.Canvas.DrawText(entry.Name, cell.MidX, cell.Bottom - 3, SKTextAlign.Center, font, ink);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    List<SKRect> Arrange(IEnumerable<ArtEntry> entries, SKFont font)
    {
        var cells = new List<SKRect>();
        var (x, y, bottom) = (Gap, Gap, 0f);
        foreach (var entry in entries)
        {
            var size = SizeOf(entry);
            // Wide enough for the name too, so that neighbouring labels don't run into each other.
            var width = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(entry.Name)));
            // The first cell of a row is never wrapped, so a picture wider than the row gets a row
            // to itself instead of leaving an empty one.
            if (x > Gap && x + width > RowWidth + 2 * Gap)
                (x, y) = (Gap, bottom + Gap);
            cells.Add(SKRect.Create(x, y, width, MathF.Ceiling(size.Height) + LabelHeight));
            // Keeps the lowest edge so far, so the next row clears the tallest cell.
            bottom = Math.Max(bottom, cells[^1].Bottom);
            x += width + Gap;
        }
        return cells;
    }

    /// <summary>
    /// Dividing by density turns page pixels into canvas units: 128 pixels at density 2 and scale 1
    /// are drawn 64 wide.
    /// </summary>
    SKSize SizeOf(ArtEntry entry) => new(entry.W / entry.Density * Scale, entry.H / entry.Density * Scale);
}
