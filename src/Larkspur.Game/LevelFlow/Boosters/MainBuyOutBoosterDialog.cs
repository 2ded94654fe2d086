/*
 * Sells a single pack of one booster for gems. Init shows the offer that GetBoosterSellingData
 * finds, and OnBuyButtonClick looks it up again, pays through BuyWithGems and reports back through
 * onBuyComplete. Closing the dialog without buying does not run that callback.
 */
namespace Larkspur.LevelFlow;

/// <summary>Offers one pack of a head start, for gems.</summary>
public sealed class MainBuyOutBoosterDialog : GameViewDialogBase<MainBuyOutBoosterView>
{
    BoosterType boosterType;
    Action? onBuyComplete;

    public override void OnPush() => CommonTopLayer.SwitchState(dialogName, TopFlags.GEM_SHOW);

    public override void OnPop() => CommonTopLayer.SwitchState(dialogName, TopFlags.NONE);

    public void Init(BoosterType boosterType, Action? onBuyComplete)
    {
        (this.boosterType, this.onBuyComplete) = (boosterType, onBuyComplete);
        // Comes before the offer check, so a booster without an offer still leaves a dialog that
        // can be closed. Its texts stay empty and its buy button does nothing.
        View.closeButton.Clicked.Add(CloseDialog);
        if (GetBoosterSellingData() is not { } offer)
            return;
        var card = BoosterCard.Of(boosterType);
        (View.title.Text, View.boosterDescribe.Text) = (App.Translate(card.Title), App.Translate(card.Description));
        (View.icon.Sprite, View.boosterCount.Text, View.buyButton.Price.Text) = (card.Sprite, $"x{offer.count}", offer.cost_new);
        View.buyButton.Clicked.Add(OnBuyButtonClick);
    }

    /// <summary>The booster's last row in the table of offers.</summary>
    public BoosterSelling? GetBoosterSellingData() =>
        TableManager.Instance.GetItemSell().entries.LastOrDefault(row => row.ItemType == (int)boosterType) is { } last
            ? BoosterSelling.Of(last)
            : null;

    public void OnBuyButtonClick()
    {
        // Only an offer priced in gems goes through. When the gems fall short, BuyWithGems opens
        // the shop and returns false, and this dialog stays open without granting anything or
        // calling back.
        if (GetBoosterSellingData() is not { costType: BoosterSelling.Gems } offer || !offer.BuyWithGems(boosterType))
            return;
        // Closes before the callback, which by then can count on the pack being in the stock.
        CloseDialog();
        onBuyComplete?.Invoke();
    }
}

/// <summary>The pieces of the <see cref="MainBuyOutBoosterDialog"/>.</summary>
public sealed class MainBuyOutBoosterView : DialogViewBase
{
    public Label title = null!;
    public Label boosterDescribe = null!;
    public Image icon = null!;
    public Label boosterCount = null!;
    public KitButton buyButton = null!;
    public Button closeButton = null!;

    [Template("Dialogs/Main_BuyOutBooster_Dialog")]
    static SceneObject Build() => Kit.Dialog<MainBuyOutBoosterDialog, MainBuyOutBoosterView>(new(840, 700), "", (view, panel) =>
    {
        panel.Glow(400).At(0, 100);
        // One reward piece supplies both the icon and the count label that Init fills.
        var pack = panel.Reward(size: 210).At(0, 100);
        (view.title, view.icon, view.boosterCount) = (panel.TitleText, pack.Icon, pack.label);
        view.boosterDescribe = panel.Body("", 680, 90).At(0, -80);
        view.buyButton = panel.Button(Tone.Go).WithPrice("Texture/gem").AtFoot();
        view.closeButton = panel.CloseButton();
    });
}
