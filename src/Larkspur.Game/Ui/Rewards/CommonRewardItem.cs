namespace Larkspur.Ui;

/// <summary>Something to hand to the player.</summary>
/// <param name="Count">The amount; for a buff, how many times its duration is granted.</param>
public sealed record CommonRewardItem(ItemType Type, int Id, int Count)
{
    public const int GemId = 100001;
    public const int CoinId = 100002;

    public Sprite? Icon => GameBagManager.Instance.GetItemIcon(Id, Type);

    /// <summary>Reads a table's "id*count,id*count".</summary>
    public static List<CommonRewardItem> ParseList(string text) =>
    [
        .. from entry in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
           let item = GameBagManager.Instance.Parse(entry)
           select new CommonRewardItem(item.itemType, item.id, item.count),
    ];
}
