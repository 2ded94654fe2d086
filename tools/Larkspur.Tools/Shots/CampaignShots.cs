/*
 * Starts the levels one after another and draws a small picture of each into a grid of ten by
 * five. Each sheet has its own session, opened at the sheet's first level and reused for the
 * others on it. The sheet is encoded and written once its last level is drawn.
 */
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>The starting board of every level, a sheet for each fifty.</summary>
static class CampaignShots
{
    const int Columns = 10, Rows = 5;
    const float Scale = 0.2f;

    [Shot("campaign")]
    static void Boards(Album album)
    {
        // One cell in sheet pixels; the width is 1320 * 0.2 = 264.
        var cell = new SKSizeI((int)(1320 * Scale), (int)(Screen.Height * Scale));
        using var font = new SKFont { Size = 16, Embolden = true };
        using var ink = new SKPaint { Color = SKColors.White };
        foreach (var levels in Enumerable.Range(1, LevelReport.Count).Chunk(Columns * Rows))
        {
            using var game = GameSession.AtHome(levels[0], album.Options);
            using var sheet = new SKBitmap(cell.Width * Columns, cell.Height * Rows);
            using var canvas = new SKCanvas(sheet);
            foreach (var (index, level) in levels.Index())
            {
                game.StartLevel(level).View.backdrop.Color = Palette.Night;
                game.Wait(1.2);
                using var picture = game.Screenshot(Scale);
                using var image = SKImage.FromBitmap(picture);
                var place = SKRect.Create(index % Columns * cell.Width, index / Columns * cell.Height, cell.Width, cell.Height);
                // Takes a strip as wide as the cell from the middle of the picture, so the sides
                // of the screen are cut off and nothing is stretched.
                canvas.DrawImage(
                    image, SKRect.Create((picture.Width - cell.Width) / 2, 0, cell.Width, cell.Height), place, SKSamplingOptions.Default);
                canvas.DrawText($"{level}", place.Left + 4, place.Top + 18, SKTextAlign.Left, font, ink);
            }
            // The name carries the first level on the sheet: 001, 051, 101 and so on.
            var file = album.FileFor($"{levels[0]:000}");
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine(file);
        }
    }
}
