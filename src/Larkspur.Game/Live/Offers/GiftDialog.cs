/*
 * Sells the current limited offer. On waking, the dialog asks LimitGiftManager for the offer,
 * picks the single or the pair layout, fills in texts and prices, and starts the countdown. A
 * button press sends a purchase request with that button's pay id, and a success event with a
 * matching id closes the dialog. The goods come from the static Grant, which works from the offer
 * row and the button number alone and needs no open dialog. A pair keeps both packs in one row,
 * split by semicolons: button 1 reads the first part and button 2 the second.
 */
using System.Globalization;
using IapEvents;

namespace Larkspur.Live;

/// <summary>The current limited offer: one small pack, or a choice between two packs of gems. It sets itself up when made.</summary>
public sealed class GiftDialog : GameViewDialogBase<GiftView>
{
    public const string Address = "GiftDialog";

    const int GraceSeconds = 30;
    const int LastItemPaidAsGems = 100106;

    TableActivityLimitedGift.Entry? entry;

    /// <summary>The button pressed: 0 for the single pack, 1 or 2 for one of a pair.</summary>
    int GiftNum;

    public GiftType giftType { get; private set; } = GiftType.小额礼包;

    static IapManager Store => IapManager.Instance;

    static bool IsPair(TableActivityLimitedGift.Entry offer) => offer.PayId.Contains(';');

    public void Init() { }

    public void CloseZhis() => CloseDialog();

    protected override void Awake()
    {
        base.Awake();
        // This also refreshes the choice of offer. With none, the texts stay empty and the buttons
        // are still hooked up, but Buy then sends nothing.
        entry = LimitGiftManager.Instance.GetGiftId();
        if (entry != null)
        {
            giftType = IsPair(entry) ? GiftType.二选一礼包 : GiftType.小额礼包;
            // The layouts are matched to GiftType by number: 0 is the pair and 1 the single pack.
            foreach (var (index, layout) in View.go_type.Index())
                layout.Active = index == (int)giftType;
            View.T_Title.Text = App.Translate(entry.Title);
            if (IsPair(entry))
                FillPair(entry);
            else
                FillSingle(entry);
            // Gift_Time may push the end back in the player's record, so it has to run before the
            // home screen's timer reads that record on the next line.
            View.T_Time.Get<GiftTimer>().Init(Gift_Time(entry));
            LimitGiftManager.HomeTimer?.Init(App.UserData.GiftTime);
        }
        Listen<IapSuccess>(success => OnIAPSuccess(success.id));
        View.CloseBtn.Clicked.Add(Leave);
        View.BuyBtn_one.Clicked.Add(() => Buy(0));
        View.packs[0].button.Clicked.Add(() => Buy(1));
        View.packs[1].button.Clicked.Add(() => Buy(2));
    }

    /// <summary>When the offer ends. One that is over is finished now, but can still be bought for half a minute.</summary>
    static DateTime Gift_Time(TableActivityLimitedGift.Entry offer)
    {
        var player = App.UserData;
        // An offer that ended at 11:59 and is opened at 12:00:00 now ends at 12:00:30. Recording
        // it as bought makes the next choice pass over it, while this dialog keeps it in its entry
        // field and can still sell it.
        if (App.Now >= player.GiftTime)
        {
            player.GiftTime = App.Now.AddSeconds(GraceSeconds);
            player.AddBoughtGift(offer.Id);
        }
        return player.GiftTime;
    }

    /// <summary>
    /// The single pack is bought by its row id. For a pair with the pay ids "31;32", button 2 reads
    /// index 1 and gives 32.
    /// </summary>
    static int PayId(TableActivityLimitedGift.Entry offer, int giftNum) =>
        giftNum == 0 ? offer.Id : int.Parse(offer.PayId.Split(';')[giftNum - 1]);

    /// <summary>
    /// Semicolons part the packs and commas the items within one: from "7*100;7*250", button 2 gets
    /// 250 of item 7.
    /// </summary>
    static List<CommonRewardItem> Contents(TableActivityLimitedGift.Entry offer, int giftNum) =>
        CommonRewardItem.ParseList(giftNum == 0 ? offer.ItemId : offer.ItemId.Split(';')[giftNum - 1]);

    /// <summary>The struck-through price in the store's currency, worked out from the local price.</summary>
    static string FormerPrice(string? localText, decimal localPrice, float ratio) =>
        Store.GetLocalCode(localText)
            + ((decimal)ratio * localPrice).ToString(localPrice.Scale > 0 ? "#0.00" : "#0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Anything but a booster is looked up as a buff. 45 minutes show as the bare number 45, and
    /// 120 minutes as 120 / 60 = 2 hours.
    /// </summary>
    static string AmountOf(CommonRewardItem item) =>
        item.Type == ItemType.Booster ? $"x{item.Count}" : item.Minutes() < 60 ? $"{item.Minutes()}" : App.Translate("TID_TIME_HOURS", item.Minutes() / 60);

    void FillSingle(TableActivityLimitedGift.Entry offer)
    {
        var (localText, localPrice) = (Store.GetLimitGiftLocalPriceString(offer.Id), Store.GetLimitGiftLocalPrice(offer.Id));
        // Dollar prices of 10 before and 5 now give 2, so a local price of 30 gets a former price
        // of 60, without decimals because 30 has none.
        var ratio = Prices.Parse(offer.OriginalMoney) / Prices.Parse(offer.Money);
        View.BuyBtn_one.Caption.Text = string.IsNullOrEmpty(localText) ? "$ " + offer.Money : localText;
        View.T_Item_money_original_one.Text = localPrice == 0 ? "$ " + offer.OriginalMoney : FormerPrice(localText, localPrice, ratio);
        View.T_Sale_one.Text = CalculateManager.Instance.SellStr(offer.Money, offer.OriginalMoney);
        // Zip stops at the shorter side: spare cells stay hidden, and items beyond the last cell
        // are not shown.
        foreach (var (item, cell) in Contents(offer, 0).Zip(View.ItemGo))
        {
            cell.SetActive(true);
            cell.Show(item, AmountOf(item));
        }
    }

    void FillPair(TableActivityLimitedGift.Entry offer)
    {
        var (prices, formerPrices) = (offer.Money.Split(';'), offer.OriginalMoney.Split(';'));
        // Both texts must be there, or both buttons fall back to dollars, so that the two packs
        // never show different currencies. The local prices below follow the same rule, with 0
        // counting as missing.
        var localTexts = Store.GetLimitGiftsLocalPriceString(offer.Id) is [{ Length: > 0 }, { Length: > 0 }] texts ? texts : null;
        var localPrices = Store.GetLimitGiftsLocalPrice(offer.Id) is [not 0, not 0] amounts ? amounts : null;
        var ratio = Prices.Parse(formerPrices[0]) / Prices.Parse(prices[0]);
        View.T_Dialog.Text = App.Translate(offer.Content);
        View.saleScript.SetSaleTag(prices[0], formerPrices[0]);
        foreach (var (index, pack) in View.packs.Index())
        {
            // A pack of a pair shows only its first item, so its list must not be empty.
            var item = Contents(offer, index + 1)[0];
            (pack.icon.Sprite, pack.count.Text) = (item.Icon, $"x{item.Count}");
            pack.button.Caption.Text = localTexts?[index] ?? "$" + prices[index];
            pack.formerPrice.Text =
                localPrices == null ? "$" + formerPrices[index] : FormerPrice(localTexts?[0], localPrices[index], ratio);
        }
    }

    void Buy(int giftNum)
    {
        // Kept for OnIAPSuccess, which works out from it the pay id to expect.
        GiftNum = giftNum;
        if (entry != null)
            IapBuyProduct_gift.Create(PayId(entry, giftNum), "").Send();
    }

    void OnIAPSuccess(int id)
    {
        if (entry is not { } offer)
            return;
        if (id != offer.Id && IsPair(offer))
            Log.Error($"-----------evt.id:{id}----entry.Id{PayId(offer, 2)}");
        // The event may name the row or the pay id of the button last pressed; any other purchase
        // leaves the dialog open.
        if (id != offer.Id && id != PayId(offer, GiftNum))
            return;
        Log.Error("-----------OnIAPSuccess");

        // The payment itself has given the goods.
        if (!IsClosing && Node.IsLive)
            CloseDialog();
    }

    /// <summary>Gives what a paid offer brings, into the record at once and then shown in a box. 0 is the single pack.</summary>
    public static void Grant(TableActivityLimitedGift.Entry offer, int giftNum)
    {
        // Items of a pair, and those of a single pack up to the id limit, become gems with their
        // count unchanged. The other items of a single pack are given as they are.
        var goods = Contents(offer, giftNum).ConvertAll(item =>
            giftNum > 0 || item.Id <= LastItemPaidAsGems ? new(ItemType.Booster, CommonRewardItem.GemId, item.Count) : item);
        RewardPayout.PayNow(goods, "gift");
        SceneEvents.OpenCommonBoxRewardDialog.Create(goods, false, "gift", null, false, isPaid: true).Send();

        var player = App.UserData;
        // The row id keeps the offer from being chosen again, while the pay id records which pack
        // was bought.
        player.AddBoughtGift(offer.Id);
        player.AddList_boughtGift(PayId(offer, giftNum));
        player.AddBoughtIAP(PayId(offer, giftNum));
        // Called for its side effects: with this offer now marked as bought, it moves on to the
        // next one or hides the home screen's button.
        LimitGiftManager.Instance.GetGiftId();
    }

    /// <summary>The offer of a row that a pay id or a row id names, as the number of its button; null when it names none.</summary>
    public static int? GiftNumOf(TableActivityLimitedGift.Entry offer, int id)
    {
        if (!IsPair(offer))
            return id == offer.Id ? 0 : null;
        // With the pay ids "31;32", the id 32 is found at index 1 and gives button 2.
        var half = Array.FindIndex(offer.PayId.Split(';'), payId => int.Parse(payId, CultureInfo.InvariantCulture) == id);
        return half < 0 ? null : half + 1;
    }

    void Leave()
    {
        App.PlaySound("close");
        // Asked anew, because the offer may have been bought or have run out while the dialog was
        // open.
        var hasOffer = LimitGiftManager.Instance.GetGiftId() != null;
        UIManager.Instance.GetDialog<MainRoomDialog>()?.GiftShow(hasOffer);
        CloseDialog();
    }
}
