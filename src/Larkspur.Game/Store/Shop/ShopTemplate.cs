/*
 * Builds the shop's node tree in code and hands the pieces to ShopView, whose fields ShopDialog
 * then reads. The first page gets fixed cards, while the second gets only an empty scroll list and
 * its position bar, which ShopDialog fills with copies of the templates made here. Cards are built
 * without texts or icons, because each view's Init supplies them from a table row. The helpers at
 * the end are shared, so a change to one moves the same piece on every card that uses it.
 */
namespace Larkspur.Store;

/// <summary>The shop's layout: tall cards for bundles, and half-height ones, two to a column, for gem packs and the season pass.</summary>
static class ShopTemplate
{
    const float Gap = 20;
    const float ShelfY = 8;
    const float FootY = -326;
    const float TallHeight = 560;
    /// <summary>
    /// (560 - 20) / 2 = 270, so two short cards and the gap between them are exactly as tall as a
    /// bundle.
    /// </summary>
    const float ShortHeight = (TallHeight - Gap) / 2;
    const float BundleWidth = 400;
    const float PackWidth = 360;

    [Template("Dialogs/Shop_Dialog")]
    static SceneObject Build() => Kit.Dialog<ShopDialog, ShopView>(new(1720, 860), "TID_STORE_TITLE", (view, panel) =>
    {
        AddFirstPage(view, view.firstPage = panel.Group("FirstPage"));
        AddSecondPage(view, view.secondPage = panel.Group("SecondPage").Hidden());
        view.shopText = Note(panel, "TID_STORE_NOTE");
        // Shares its place with shopText, so only one of the two notes should be active at a time.
        view.payTip = Note(panel, "TID_STORE_PAY_TIP").Hidden();

        // The group is hidden rather than the templates in it, so a copy placed on a page shows
        // without being activated.
        var originals = panel.Group("Originals").Hidden();
        view.bundleTemplate = Bundle(originals);
        view.diamondTemplate = GemPack(originals);
        view.diamondFrameTemplate = Frame(originals);
        view.closeButton = panel.CloseButton();
    });

    static void AddFirstPage(ShopView view, SceneObject page)
    {
        // Two bundles, two columns and three gaps take 2 * 400 + 2 * 360 + 3 * 20 = 1580 of the
        // panel's 1720.
        var shelf = page.Row(Gap).At(0, ShelfY);
        view.firstPageBundleViews = [Bundle(shelf), Bundle(shelf)];
        var (left, right) = (Frame(shelf), Frame(shelf));
        // The array order is the slot order that FirstPageOrder picks from: top left, top right,
        // bottom left. The right column takes its pack before the season pass, which therefore
        // comes second there.
        view.firstPageDiamondViews = [GemPack(left), GemPack(right), GemPack(left)];
        AddSeasonPass(right);
        view.moreButton = page.SmallButton(Tone.Brand, "TID_STORE_MORE", PackWidth, height: 80).At(610, FootY);
    }

    static void AddSecondPage(ShopView view, SceneObject page)
    {
        var list = page.Scroll(1640, TallHeight + 60, Axis.Horizontal, Gap).At(0, ShelfY);
        view.secondPageItemRoot = list.Content;
        var bar = page.Sliced("kit/bar_track", PackWidth, 30).At(610, FootY);
        // The mark sits on the bar's own node because it measures its travel from that node's
        // width: (360 - 150) / 2 less its inset of 4 lets the thumb move 101 either way from the
        // centre.
        bar.Node.Add<ShopScrollMark>(mark => (mark.list, mark.thumb) = (list, bar.Sliced("kit/bar_brand", 150, 22).At(0, 1).Node));
    }

    static SceneObject Note(SceneItem panel, string text) =>
        panel.Text(text, 32, width: 1140).Tinted(Palette.SoftInk).FlushLeft().At(-776, FootY).Node;

    static SceneObject Frame(SceneItem parent) => parent.Column(Gap).Named("Frame").Sized(PackWidth, TallHeight);

    static ShopBundleItemView Bundle(SceneItem parent)
    {
        var card = parent.Card(BundleWidth, TallHeight, "card_brand").Named("Bundle");
        return card.Node.Add<ShopBundleItemView>(view =>
        {
            view.title = card.Title("", 40, BundleWidth - 56).At(0, 222);
            card.Picture("kit/glow", 330).At(-72, 108);
            view.icon = card.Picture(null, 215).At(-72, 104);
            card.Picture("Texture/gem", 84).At(112, 136);
            view.diamondCountText = card.Number("", 44, width: 140).At(112, 76);
            card.Sparkles(220, 160, rate: 2).At(-72, 104);

            var well = card.Well(BundleWidth - 44, 176).At(0, -84);
            // Raised a little, for a buff's time under its prize in the lower row.
            view.itemListRoot = well.Grid(columns: 3, spacing: 40).With(grid => grid.Get<StackLayout>().LineSpacing = 2).At(0, 10);
            // A child of the well and not of the grid, so the original takes no cell. It is hidden
            // itself, which is why Init has to activate each copy.
            view.itemView = well.Reward(size: 72).Hidden();
            // Must be assigned by the time the view awakes, since ShopItemView's Awake subscribes
            // to its click.
            view.buyButton = card.SmallButton(Tone.Go, width: 300, height: 84).At(0, -220);
            view.firstDoubleTag = DoubleTag(card).At(112, 28);
            AddFlags(view, card);
        });
    }

    static ShopDiamondItemView GemPack(SceneItem parent)
    {
        var card = parent.Card(PackWidth, ShortHeight).Named("GemPack");
        return card.Node.Add<ShopDiamondItemView>(view =>
        {
            view.icon = card.Picture(null, 170).At(-84, 42);
            view.diamondCountText = card.Number("", 48, width: 160).At(82, 72);
            view.firstDoubleTag = DoubleTag(card).At(82, 8);
            view.buyButton = PriceButton(card);
            AddFlags(view, card);
        });
    }

    static void AddSeasonPass(SceneItem parent)
    {
        var card = parent.Card(PackWidth, ShortHeight, "card_gold").Named("SeasonPass");
        card.Picture("Texture/season_pass", 170).At(-84, 42);
        card.Body("TID_STORE_SEASON_PASS", 160, 110, size: 38).At(82, 44);

        // The tick shows once the pass is bought and its button has gone.
        card.Picture("kit/tick", 64).At(0, -76);
        var button = PriceButton(card);
        // The pass has no ShopItemView, so ShopDialog never gives it a row; its item works on this
        // button and caption instead.
        card.Node.Add<NuvraPassBuyItem>(item => (item.buyButton, item.PriceText) = (button, button.Caption));
    }

    static KitButton PriceButton(Image card) => card.SmallButton(Tone.Go, width: 280, height: 78).At(0, -78);

    /// <summary>
    /// Starts hidden; ShopItemView turns it on while the row's first purchase still counts double,
    /// and off again after that purchase.
    /// </summary>
    static SceneObject DoubleTag(Image card)
    {
        var tag = card.Card(156, 66, "row_gold").Named("FirstDouble").Hidden();
        tag.Body("TID_STORE_FIRST_DOUBLE", 132, 54, size: 22).At(0, 2);
        return tag.Node;
    }

    static void AddFlags(ShopItemView view, Image card)
    {
        // Both flags take the same corner, which works because Init compares one Tag value with
        // two different constants and so shows at most one.
        SceneObject Flag(Tone tone, string text) =>
            card.Flag(tone, text, 170).AnchoredTo(0, 1).At(84, -4).Turned(5).Scaled(0.9f).Hidden().Node;
        view.hotTag = Flag(Tone.Danger, "TID_STORE_HOT");
        view.recommendTag = Flag(Tone.Offer, "TID_STORE_RECOMMENDED");
    }
}
