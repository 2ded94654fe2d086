/*
 * Packs each room sheet as a JSON list of slot layouts, one job per sheet, with coordinates moved
 * to an origin at the picture's centre and y pointing up.
 */
using System.Text.Json;

namespace Larkspur.Tools;

/// <summary>Packs each room's layout, turning the picture's coordinates (from the top left, y down) into the canvas's.</summary>
sealed class RoomPackStep : IPackStep
{
    const float HalfWidth = 1024;
    const float HalfHeight = 540;

    public IEnumerable<PackJob> Jobs() => Workspace.Sources("rooms", "*.tsv").Select(file =>
    {
        var key = SlotLayout.KeyOf(Path.GetFileNameWithoutExtension(file));
        return new PackJob("layout/" + key, [file, .. PackJob.Code("Packing")], output => output.Write(
            $"data/{key}.bytes", JsonSerializer.SerializeToUtf8Bytes(new Sheet(file, File.ReadAllText(file)).Rows.Select(Read))));
    });

    /// <summary>
    /// Subtracting the height gives the lower edge: y 540 with height 80 becomes 540 - 540 - 80 =
    /// -80. A pin is a point, so pin_y 540 becomes 0.
    /// </summary>
    static SlotLayout Read(SheetRow row) => new(
        row.Key, row.Int("x") - HalfWidth, HalfHeight - row.Int("y") - row.Int("height"), row.Int("width"), row.Int("height"),
        row.Int("order"), row.Int("pin_x") - HalfWidth, HalfHeight - row.Int("pin_y"));
}
