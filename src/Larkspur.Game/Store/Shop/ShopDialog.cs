/*
 * Fills a two-page shop from the store table and switches between its pages. Init puts rows into
 * the fixed slots of the first page, copies templates for the second, and then shows the first.
 * ShopTemplate assigns the ShopView fields, which must be set before Init reads them.
 */
namespace Larkspur.Store;

/// <summary>Sells gems and bundles for real money: a few offers on its first page, and all of them on its second.</summary>
public sealed class ShopDialog : GameViewDialogBase<ShopView>
{
    const int GemPacksToAFrame = 2;

    public void Init()
    {
        var rows = TableManager.Instance.GetIapStore().entries;
        View.closeButton.Clicked.Add(OnCloseButtonClick);
        FillFirstPage(rows);
        FillSecondPage(rows);
        (View.payTip.Active, View.shopText.Active) = (false, true);
        (View.firstPage.Active, View.secondPage.Active) = (true, false);
        View.moreButton.Clicked.Add(OnMoreButtonClick);
        CommonTopLayer.PushState(dialogName, TopFlags.GEM_SHOW);
        VqAcountManager.Instance.VqSyncCommitInfo();
    }

    public void OnMoreButtonClick() => (View.secondPage.Active, View.firstPage.Active) = (true, false);

    public void OnCloseButtonClick() => OnClose();

    public override void OnClose()
    {
        // Pops the state that Init pushed, under the same dialogName, so the two calls must stay
        // paired.
        CommonTopLayer.PopState(dialogName);
        base.OnClose();
    }

    void FillFirstPage(List<TableIapStore.Entry> rows)
    {
        ShopItemView[] slots = [.. View.firstPageBundleViews, .. View.firstPageDiamondViews];
        // FirstPageOrder counts from 1, bundles before gem packs: with two bundle slots, 3 is the
        // first pack. Zero, negative or too large an order finds no slot and the row is skipped.
        foreach (var row in rows)
            slots.ElementAtOrDefault(row.FirstPageOrder - 1)?.Init(row);
    }

    void FillSecondPage(List<TableIapStore.Entry> rows)
    {
        SceneObject? frame = null;
        // A negative order keeps a row off this page; rows with equal orders stay in table order.
        foreach (var row in rows.Where(row => row.SecondPageOrder >= 0).OrderBy(row => row.SecondPageOrder))
        {
            if (row.Type == "bundle")
                View.bundleTemplate.CopyTo(View.secondPageItemRoot).Init(row);
            else if (row.Type == "diamond")
            {
                // Opens a column when there is none yet or the last has two packs, so a third pack
                // starts a second column. A bundle doesn't reset the frame: in pack, bundle, pack,
                // the last pack joins the column before the bundle.
                if (frame is not { ChildCount: < GemPacksToAFrame })
                    frame = View.diamondFrameTemplate.CopyTo(View.secondPageItemRoot);
                View.diamondTemplate.CopyTo(frame).Init(row);
            }
        }
    }
}

/// <summary>Its pieces.</summary>
public sealed class ShopView : DialogViewBase
{
    public Button closeButton = null!;
    public Button moreButton = null!;
    public SceneObject firstPage = null!;
    public SceneObject secondPage = null!;
    public SceneObject payTip = null!;
    public SceneObject shopText = null!;
    public ShopBundleItemView[] firstPageBundleViews = null!;
    public ShopDiamondItemView[] firstPageDiamondViews = null!;
    public ShopBundleItemView bundleTemplate = null!;
    public ShopDiamondItemView diamondTemplate = null!;
    public SceneObject diamondFrameTemplate = null!;
    public SceneObject secondPageItemRoot = null!;
}
