/*
 * Builds the gift dialog's panel and holds the pieces that the dialog fills in. Build makes both
 * layouts on one panel with the pair hidden, and the dialog later switches between them by index.
 * The countdown label gets its GiftTimer here but its end time only from the dialog. GiftPackView
 * builds one card of the pair and keeps the parts that change with the offer. Texts start empty
 * because they depend on the offer.
 */
namespace Larkspur.Live;

/// <summary>The gift dialog's panel. Its two layouts share the title, the countdown and the close button.</summary>
public sealed class GiftView : DialogViewBase
{
    /// <summary>The layout for a pair of packs, then the one for a single pack.</summary>
    public SceneObject[] go_type = [];
    public Label T_Title = null!;
    public Label T_Time = null!;
    public Button CloseBtn = null!;

    public Label T_Dialog = null!;
    public SaleView saleScript = null!;
    /// <summary>
    /// The index is the button number less one, and also the position of the pack's part in the
    /// row's semicolon lists.
    /// </summary>
    public GiftPackView[] packs = [];

    public Plate[] ItemGo = [];
    public Label T_Item_money_original_one = null!;
    public Label T_Sale_one = null!;
    public KitButton BuyBtn_one = null!;

    /// <summary>A price with a line through it.</summary>
    public static Label StruckPrice(SceneItem parent) =>
        parent.Text("", 36, 180).Tinted(Palette.SoftInk).With(price => price.Sliced("kit/rounded", 130, 5).Tinted(Palette.Red).Turned(8));

    [Template("Dialogs/" + GiftDialog.Address)]
    static SceneObject Build() => Kit.Dialog<GiftDialog, GiftView>(PanelSize.Wide, "", (view, panel) =>
    {
        view.T_Title = panel.TitleText;
        // The two layout methods also fill the view's fields, so both must run even though only
        // one layout is shown.
        view.go_type = [PairLayout(view, panel.Group("Pair").Stretched().Hidden()), SingleLayout(view, panel.Group("Single").Stretched())];
        view.T_Time = panel.TimerPill(width: 230).AnchoredTo(0.5f, 0).At(0, 22).label;
        // The timer sits on the label's own node, where the dialog finds it through T_Time, and
        // writes to that same label.
        view.T_Time.Node.Add<GiftTimer>().timeText = view.T_Time;
        view.CloseBtn = panel.CloseButton();
    });

    static SceneObject PairLayout(GiftView view, SceneObject layout)
    {
        view.T_Dialog = layout.Body("", 900, 60).At(0, 258);
        // The left pack comes first, so it shows the first price and contents of the row and
        // answers to button 1.
        view.packs =
        [
            GiftPackView.AddTo(layout, "card", "Texture/gems_3").At(-250, -60),
            GiftPackView.AddTo(layout, "card_gold", "Texture/gems_5").At(250, -60),
        ];
        view.saleScript = layout.SaleTag().At(-460, 190);
        return layout;
    }

    static SceneObject SingleLayout(GiftView view, SceneObject layout)
    {
        var stage = layout.Group("Gift").At(-330, 60);
        stage.Glow(500);
        stage.Picture("Texture/bundle_3", 400).Bobbing(8);
        stage.Sparkles(360, 320);
        view.T_Sale_one = stage.AddImage("kit/sale_tag").At(-150, 160).Turned(12).Scaled(1.15f)
            .Lettering("", Tone.Danger, 40, 104).At(0, 2);

        // Raised a little, for a buff's time under its prize in the lower row.
        var grid = layout.Well(620, 420).At(230, 62).Grid(columns: 3, spacing: 46).At(0, 16);
        // Six cells in three columns make two rows. They start hidden, and the dialog shows one
        // for each item.
        view.ItemGo = [.. Enumerable.Range(0, 6).Select(_ => grid.Reward(size: 150).Hidden())];
        view.T_Item_money_original_one = StruckPrice(layout).AnchoredTo(0.5f, 0).At(-320, 156);
        view.BuyBtn_one = layout.Button(Tone.Offer).AnchoredTo(0.5f, 0).At(0, 152);
        return layout;
    }
}

/// <summary>One of a pair of gem packs.</summary>
public sealed class GiftPackView : Component
{
    public Image icon = null!;
    public Label count = null!;
    public Label formerPrice = null!;
    public KitButton button = null!;

    public static GiftPackView AddTo(SceneItem parent, string look, string heap)
    {
        // The component goes on the card's node, and the pieces below are added under it.
        var pack = parent.Card(440, 540, look).Node.Add<GiftPackView>();
        pack.Glow(330).At(0, 130);
        pack.Picture(heap, 250).At(0, 130);
        // Holds the prize's icon and number side by side; the icon has no picture until the dialog
        // sets it from the offer's item.
        var amount = pack.Line().At(0, -30);
        (pack.icon, pack.count) = (amount.Picture(null, 64), amount.Number("", 58, 240));
        pack.formerPrice = GiftView.StruckPrice(pack).At(0, -98);
        pack.button = pack.Button(Tone.Offer, width: 340, height: 112).At(0, -186);
        return pack;
    }
}
