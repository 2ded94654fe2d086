/*
 * Sells a booster in packs, for gems or through the store. Init picks two offers with
 * GetBoosterSellingData, shows them on the two cards and sends their clicks to OnBuyButtonClick. A
 * gem purchase finishes straight away, while a store purchase only sends a request and finishes
 * when IapSuccess arrives. Level hints are off while the offers stand, and both ways out turn them
 * on again.
 */
namespace Larkspur.LevelFlow;

/// <summary>Offers two packs of a booster that has run out.</summary>
public sealed class MainBuyInerBoosterDialog : GameViewDialogBase<MainBuyInerBoosterView>
{
    const int VeteranLevel = 200;

    BoosterType boosterType;
    List<BoosterSelling> datas = [];
    Action? onComplete;

    /// <summary>Whether it was opened from the level screen.</summary>
    public bool IsIner { get; private set; }

    public override void OnPush() => CommonTopLayer.SwitchState(dialogName, TopFlags.GEM_SHOW);

    public override void OnPop() => CommonTopLayer.SwitchState(dialogName, TopFlags.NONE);

    public void Init(BoosterType boosterType, Action? onComplete, bool isIner)
    {
        (this.boosterType, this.onComplete, IsIner) = (boosterType, onComplete, isIner);
        datas = GetBoosterSellingData();
        // Hooked up before the offers are checked, so the dialog can still be closed when there
        // are none.
        View.closeButton.Clicked.Add(OnCloseButtonClick);
        if (datas is not [var left, var right])
            return;
        var card = BoosterCard.Of(boosterType);
        (View.title.Text, View.describe.Text) = (App.Translate(card.Title), App.Translate(card.Description));
        View.left.Show(left, card.Sprite, () => OnBuyButtonClick(left));
        View.right.Show(right, card.Sprite, () => OnBuyButtonClick(right));
        LevelJourney.AllowHints(false);
        Listen<IapEvents.IapSuccess>(e => OnIAPSucc(e.id, e.prodId));
    }

    /// <summary>The first two offers for a player who can afford the second; otherwise the third takes the right-hand place.</summary>
    public List<BoosterSelling> GetBoosterSellingData()
    {
        // One missing row drops the whole offer. The result is therefore two packs or none, which
        // Init relies on.
        if ((Offer(1), Offer(2), Offer(3)) is not ({ } small, { } middle, { } large))
            return [];
        // With a middle pack at 90 gems, a player with 90 sees the small and middle packs, and one
        // with 89 sees the large pack on the right.
        if (App.UserData.Gem >= middle.Price)
            return [small, middle];
        // From VeteranLevel on, the middle pack replaces the small one on the left.
        return [App.UserData.MainRecord.MaxLevel >= VeteranLevel ? middle : small, large];

        // Row ids are the type's number times 100 plus the place: Hammer, 3, uses 301 to 303.
        BoosterSelling? Offer(int number) =>
            TableManager.Instance.GetItemSellByID((int)boosterType * 100 + number) is { } row ? BoosterSelling.Of(row) : null;
    }

    /// <summary>
    /// A store purchase leaves the dialog open until its success event. A gem purchase that fails
    /// also leaves it open, after BuyWithGems has opened the shop.
    /// </summary>
    public void OnBuyButtonClick(BoosterSelling data)
    {
        if (data.costType == BoosterSelling.Product)
            IapEvents.IapBuyProductByProdId.Create(data.prodId).Send();
        else if (data.costType == BoosterSelling.Gems && data.BuyWithGems(boosterType))
            Finish();
    }

    /// <summary>The payment itself has given the pack.</summary>
    public void OnIAPSucc(int id, string prodId)
    {
        // The second entry exists by then, since Init adds the listener only after finding two
        // packs.
        if (datas[1].costType == BoosterSelling.Product && prodId == datas[1].prodId)
            Finish();
    }

    public void OnCloseButtonClick()
    {
        CloseDialog();
        LevelJourney.AllowHints(true);
    }

    /// <summary>
    /// Runs only after a purchase; the close button skips onComplete. The dialog closes before the
    /// callback, so whatever the callback does happens without it.
    /// </summary>
    void Finish()
    {
        CloseDialog();
        onComplete?.Invoke();
        LevelJourney.AllowHints(true);
    }
}

/// <summary>The pieces of the <see cref="MainBuyInerBoosterDialog"/>.</summary>
public sealed class MainBuyInerBoosterView : DialogViewBase
{
    public Label title = null!;
    public Label describe = null!;
    public BoosterOfferView left = null!;
    public BoosterOfferView right = null!;
    public Button closeButton = null!;

    [Template("Dialogs/Main_BuyInerBooster_Dialog")]
    static SceneObject Build() => Kit.Dialog<MainBuyInerBoosterDialog, MainBuyInerBoosterView>(new(880, 760), "", (view, panel) =>
    {
        (view.title, view.describe) = (panel.TitleText, panel.Body("", 700, 90).At(0, 222));
        view.left = BoosterOfferView.Build(panel, isBatch: false, plainY: -11).At(-182, -86);
        view.right = BoosterOfferView.Build(panel, isBatch: true, plainY: 54).At(182, -86);
        view.closeButton = panel.CloseButton();
    });
}
