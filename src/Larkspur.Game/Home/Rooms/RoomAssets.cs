/*
 * Holds a room's templates and sprites as lists and turns them into lookups by name on request.
 * Each call builds a new dictionary, so a caller that looks up often should keep the result.
 */
namespace Larkspur.Home;

/// <summary>Everything that one room is drawn from.</summary>
public sealed class RoomAssets
{
    public required Template?[] pieceTemplates;
    public required List<Sprite?> FurnitureTextures;

    /// <summary>The room without its pieces; it carries <see cref="RoomSlots"/>.</summary>
    public required Template bareBone;

    public required Sprite roomBlueSprite;
    public required Sprite roomColorSprite;

    public Dictionary<string, Template> IndexAssets()
    {
        Dictionary<string, Template> byName = [];
        foreach (var (index, piece) in pieceTemplates.Index())
        {
            // A missing piece is logged with its index and left out, so the rest of the room can
            // still be indexed. Of two pieces with one name, the later wins.
            if (piece == null)
                Log.Error($"#RoomAssets#  房间{bareBone.Name} 丢失家具，索引ID是{index}");
            else
                byName[piece.Name] = piece;
        }
        return byName;
    }

    public Dictionary<string, Sprite> IndexIconAssets()
    {
        Dictionary<string, Sprite> byName = [];
        // OfType also drops the null entries, here without a log message.
        foreach (var icon in FurnitureTextures.OfType<Sprite>())
            byName[icon.Name] = icon;
        return byName;
    }
}
