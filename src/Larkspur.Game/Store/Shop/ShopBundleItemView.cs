namespace Larkspur.Store;

/// <summary>A bundle: gems with boosters and buffs.</summary>
public sealed class ShopBundleItemView : ShopItemView
{
    public Label title = null!;
    public SceneObject itemListRoot = null!;

    /// <summary>The hidden original of one contained item.</summary>
    public Plate itemView = null!;

    List<CommonRewardItem> commonRewardItems = [];

    protected override List<CommonRewardItem> Extras => commonRewardItems;

    public override void Init(TableIapStore.Entry row)
    {
        base.Init(row);
        title.Text = App.Translate(row.Title);
        commonRewardItems = CommonRewardItem.ParseList(row.Commodity);
        foreach (var item in commonRewardItems)
        {
            var cell = itemView.CopyTo(itemListRoot);
            cell.Node.Active = true;
            cell.Show(item.Icon, AmountOf(item));
        }
    }

    static string AmountOf(CommonRewardItem item) => item.Type == ItemType.Booster
        ? $"x{item.Count}"
        : GameUtils.GetTimeString(item.Count * TableManager.Instance.GetBuffByID(item.Id)!.Duration);
}
