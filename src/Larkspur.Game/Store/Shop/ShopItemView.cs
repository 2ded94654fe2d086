using IapEvents;

namespace Larkspur.Store;

/// <summary>One offer of the shop. It asks for its own purchase; the payment gives the goods through <see cref="PaidGoods"/>.</summary>
public abstract class ShopItemView : BehaviourBase
{
    const string Reason = "iap store";
    const int HotTag = 1;
    const int RecommendedTag = 2;

    public Image icon = null!;
    public Label diamondCountText = null!;
    public KitButton buyButton = null!;
    public SceneObject hotTag = null!;
    public SceneObject recommendTag = null!;
    public SceneObject firstDoubleTag = null!;

    public TableIapStore.Entry? Entry { get; private set; }

    bool IsDoubled => Entry is { } row && IsDoubledNow(row);

    public virtual void Init(TableIapStore.Entry row)
    {
        Entry = row;
        icon.Sprite = Assets.Sprite("Texture/" + row.IconIndex);
        diamondCountText.Text = $"x{row.DiamondNum}";
        buyButton.Caption.Text = Prices.Caption(row);
        (hotTag.Active, recommendTag.Active) = (row.Tag == HotTag, row.Tag == RecommendedTag);
        firstDoubleTag.Active = IsDoubled;
    }

    protected override void Awake()
    {
        buyButton.Clicked.Add(Buy);
        Listen<IapSuccess>(OnIapSuccess);
    }

    // The second page is filled when the shop opens, so a purchase on the first may since have ended the offer.
    protected override void OnEnable() => firstDoubleTag.Active = IsDoubled;

    void Buy()
    {
        if (Entry is not null)
            IapBuyProduct.Create(Entry.Id, "").Send();
    }

    // A row has a view on each page, and a second shop may be open over the first: each of them shows that the offer is spent.
    void OnIapSuccess(IapSuccess paid)
    {
        if (Entry is { } row && paid.id == row.Id)
            firstDoubleTag.Active = IsDoubled;
    }

    /// <summary>
    /// Gives what a paid offer brings: gems, doubled the first time where the offer says so, and its other goods. They are in the
    /// record before the box shows them, in the same step as the payment's end, so that one save holds both.
    /// </summary>
    public static void Grant(TableIapStore.Entry row)
    {
        var gems = row.DiamondNum * (IsDoubledNow(row) ? 2 : 1);
        var extras = CommonRewardItem.ParseList(row.Commodity);
        List<CommonRewardItem> goods = gems > 0 ? [new(ItemType.Booster, CommonRewardItem.GemId, gems), .. extras] : extras;
        RewardPayout.PayNow(goods, Reason);
        SceneEvents.OpenCommonBoxRewardDialog.Create(goods, showButtons: false, Reason, onClose: null, isDirectDisplay: false, isPaid: true)
            .Send();
        App.UserData.AddBoughtIAP(row.Id);
    }

    static bool IsDoubledNow(TableIapStore.Entry row) => row.HasFirstDouble == 1 && !App.UserData.BoughtIAP.ContainsKey(row.Id);
}

/// <summary>A pack of gems.</summary>
public sealed class ShopDiamondItemView : ShopItemView;
