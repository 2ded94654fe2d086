using System.Globalization;

namespace game.GameBagModel;

/// <summary>What an id stands for, by its hundred thousands: a row of the item table (gems and coins too), or of the buff table.</summary>
public enum ItemType { Booster = 1, Buff = 2 }

/// <summary>An amount of one item.</summary>
public record struct ItemInfo(int id, ItemType itemType, int count);

/// <summary>Reads item strings and finds item icons. The player's holdings are in the record, not here.</summary>
public sealed class GameBagManager : Single<GameBagManager>
{
    const int IdsPerKind = 100000;

    public static ItemType KindOf(int itemId) => (ItemType)(itemId / IdsPerKind);

    /// <summary>Reads "id*count". A malformed text gives an empty record, whose id is 0.</summary>
    public ItemInfo Parse(string text)
    {
        if (text.Split('*', StringSplitOptions.RemoveEmptyEntries) is [var first, var second, ..]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var id)
            && int.TryParse(second, CultureInfo.InvariantCulture, out var count))
            return new(id, KindOf(id), count);
        Log.Error($"\"{text}\" is not an item string.");
        return default;
    }

    /// <summary>The icon; null for an id without a table row.</summary>
    public Sprite? GetItemIcon(int itemId, ItemType itemType) => itemType switch
    {
        ItemType.Booster => TableManager.Instance.GetItemByID(itemId) is { } item ? Assets.Sprite("Texture/" + item.Icon) : null,
        ItemType.Buff => TableManager.Instance.GetBuffByID(itemId) is { } buff ? Assets.Sprite("Texture/" + buff.Icon) : null,
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), "错误的ID--" + itemId),
    };

    /// <summary>Shows a sprite as large as fits a box, in its own proportions.</summary>
    public void SetImageSpriteByNativeAspect(Image? image, Sprite? sprite, float maxWidth, float maxHeight, float sizeFactor = 1)
    {
        if (image is null || sprite is null || maxWidth < 1 || maxHeight < 1)
            return;
        image.Sprite = sprite;
        image.Node.Size = sprite.Size * Math.Min(maxWidth / sprite.Size.X, maxHeight / sprite.Size.Y) * sizeFactor;
    }

    [AssetFamily("BuffIcon/")]
    static object BuffIcon(string icon) => new Template("BuffIcon/" + icon, () =>
    {
        var node = new SceneObject();
        node.Add<Image>().Show(Assets.Sprite("Texture/" + icon));
        return node;
    });
}
