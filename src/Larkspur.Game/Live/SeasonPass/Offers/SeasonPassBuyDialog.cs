/*
 * Offers the paid pass with a list of its perks and its store price. Build lays out the panel from
 * the Perks table, and Init hooks up the buttons and the purchase events. A press on the buy
 * button only sends a request; the answer arrives as an event in OnPurchaseEnd, which closes the
 * dialog on success and keeps it open on failure.
 */
using IapEvents;

namespace Larkspur.Live;

/// <summary>Offers the paid pass for this season.</summary>
public sealed class SeasonPassBuyDialog : GameViewDialogBase<SeasonPassBuyView>
{
    /// <summary>
    /// Each entry becomes one card in the column, in this order. A further entry needs room for
    /// another 142 units and the spacing.
    /// </summary>
    static readonly (string Picture, string Text)[] Perks =
    [
        ("Texture/bundle_3", "TID_PASS_PERK_REWARDS"), ("Texture/buff_energy_limit", "TID_PASS_PERK_ENERGY"),
        ("Texture/gems_6", "TID_PASS_PERK_GEMS"),
    ];

    public void Init()
    {
        VqAcountManager.Instance.VqSyncCommitInfo();
        // The listeners are in place before the buy button is hooked up, so no answer to its
        // request can be missed.
        Listen<IapSuccess>(e => OnPurchaseEnd(e.id, succeeded: true));
        Listen<IapFail>(e => OnPurchaseEnd(e.id, succeeded: false));
        View.CloseButton.Clicked.Add(OnClose);
        View.TipsButton.Clicked.Add(() => SceneEvents.OpenSeasonPassPropsDialog.Create().Send());
        View.BuyButton.Clicked.Add(() => IapBuyProduct.Create(SeasonPass.ProductId, "").Send());
        // The product must have a row in the store table, as the lookup's null is not handled.
        View.PriceText.Text = Prices.Caption(TableManager.Instance.GetIapStoreByID(SeasonPass.ProductId)!);
    }

    void OnPurchaseEnd(int id, bool succeeded)
    {
        // Purchases of other products must neither close this dialog nor be reported as a failed
        // pass.
        if (id != SeasonPass.ProductId)
            return;
        // The payment itself has given the pass, and reported it.
        if (succeeded)
            OnClose();
        else
            SeasonPass.ReportPurchase(succeeded: false);
    }

    [Template("Dialogs/SeasonPassBuyDialog")]
    static SceneObject Build() => Kit.Dialog<SeasonPassBuyDialog, SeasonPassBuyView>(PanelSize.Wide, "TID_PASS_GOLD", (view, panel) =>
    {
        panel.ribbon!.Wear(RibbonLook.Gold);
        var stage = panel.AddImage("pass/stage").At(-340, 44);
        stage.Glow(420).At(0, 20);
        stage.Picture("Texture/season_pass", 340).At(0, 20).Bobbing();
        stage.Sparkles(340, 320);
        var list = panel.Column(spacing: 10).At(222, 44);
        foreach (var (picture, text) in Perks)
        {
            var row = list.Card(650, 142, "row");
            row.Picture(picture, 122).At(-244, 4);
            row.Body(text, 470, 108, size: 34).FlushLeft().At(-168, 3);
        }
        // The button is made without a text because its caption serves as PriceText, which Init
        // sets to the price.
        var buy = panel.Button(Tone.Go).AtFoot();
        (view.BuyButton, view.PriceText) = (buy, buy.Caption);
        view.TipsButton = panel.RoundButton(Tone.Brand, "icons/help", 88).AtFoot(500);
        view.CloseButton = panel.CloseButton();
    });
}

/// <summary>Its pieces.</summary>
public sealed class SeasonPassBuyView : DialogViewBase
{
    public Button CloseButton = null!;
    public Button TipsButton = null!;
    public Button BuyButton = null!;
    public Label PriceText = null!;
}
