/*
 * Fills a bundle card from its store row, adding one cell for each reward parsed from Commodity to
 * what the base view shows.
 */
namespace Larkspur.Store;

/// <summary>A bundle: gems with boosters and buffs.</summary>
public sealed class ShopBundleItemView : ShopItemView
{
    public Label title = null!;
    public SceneObject itemListRoot = null!;

    /// <summary>The hidden original of one contained item.</summary>
    public Plate itemView = null!;

    public override void Init(TableIapStore.Entry row)
    {
        base.Init(row);
        title.Text = App.Translate(row.Title);
        foreach (var item in CommonRewardItem.ParseList(row.Commodity))
        {
            // Copies are only added, never cleared, so a second Init on one view would append
            // another set.
            var cell = itemView.CopyTo(itemListRoot);
            cell.Node.Active = true;
            cell.Show(item, AmountOf(item));
        }
    }

    /// <summary>
    /// Two of a buff whose Duration is 30 are worded as the time 60.
    /// </summary>
    static string AmountOf(CommonRewardItem item) => item.Type == ItemType.Booster
        ? $"x{item.Count}"
        : GameUtils.GetTimeString(item.Count * TableManager.Instance.GetBuffByID(item.Id)!.Duration);
}
