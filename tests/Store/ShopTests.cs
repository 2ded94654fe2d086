/*
 * Plays the shop as a player would, from its two pages through the waiting layer and payment sheet
 * to the reward box, and checks gems, purchase counts and logs. Failures, slow delivery, restarts
 * and a second open shop are brought in to show that goods are neither lost nor given twice. Buy
 * makes a whole purchase and returns the gems gained. The last test is about layout: AssertClear
 * picks out the buff plates, and CoversBadge compares the box of the letters from Letters with the
 * badge area from Part by way of Overlap.
 */
using Larkspur.Sandbox;
using Larkspur.Tests.Core;

namespace Larkspur.Tests.Store;

public sealed class ShopTests
{
    const string Delivery = "QueryZrDeliver";

    /// <summary>
    /// Two bundles and three gem packs make the five offers. The full list has bundles 11 to 15 and
    /// then packs 1 to 6, and grouping the packs by parent node must give three frames of two.
    /// </summary>
    [Fact]
    public void The_first_page_has_five_offers_and_More_lists_them_all_with_gem_packs_two_to_a_frame()
    {
        using var game = GameSession.AtHome();
        var shop = game.OpenShop().View;
        Assert.Equal(["$ 1.99", "$ 6.99"], shop.firstPageBundleViews.Select(offer => offer.buyButton.Caption.Text));
        Assert.Equal(["$ 0.99", "$ 4.99", "$ 9.99"], shop.firstPageDiamondViews.Select(offer => offer.buyButton.Caption.Text));

        game.Click(shop.moreButton);
        Assert.Equal([11, 12, 13, 14, 15, 1, 2, 3, 4, 5, 6], game.FindAll<ShopItemView>().Select(offer => offer.Entry!.Id));
        Assert.Equal([2, 2, 2], game.FindAll<ShopDiamondItemView>().CountBy(pack => pack.Node.Parent!).Select(frame => frame.Value));

        game.Press(Key.Back);
        game.ClickAt(new(20, 500));
        game.Wait(1);
        // After the Back key and a tap at the edge the shop must still be on top; it is the close
        // button that leads back to the room.
        Assert.IsType<ShopDialog>(game.TopDialog);
        game.Click(shop.closeButton);
        game.WaitForDialog<MainRoomDialog>();
    }

    [Fact]
    public void A_purchase_goes_by_the_waiting_layer_and_the_sheet_to_the_reward_box()
    {
        using var game = GameSession.AtHome();
        var hammers = game.Player.BoosterCount(BoosterType.Hammer);
        game.Click(game.OpenShop().View.firstPageBundleViews[0].buyButton);
        // Checked straight after the click, since the layer has to be up before the sheet appears.
        Assert.NotNull(game.Find<MainWaitingLayer>());
        game.PayOnSheet();

        Assert.Null(game.Find<MainWaitingLayer>());
        Assert.True(game.Sees(App.Translate("TID_PAYMENT_SUCCESSFUL")));
        Assert.Contains("ui_purchase_en", game.Sounds);

        // The goods are in the record at once, but the counter waits for them to fly there.
        Assert.Equal((150, "0"), (game.Player.Gem, GameGemView.Current!.gemText.Text));
        // Only taking the rewards moves the visible counter from "0" to "150"; the record must
        // stay the same.
        game.TakeRewards();
        Assert.Equal((150, hammers + 1), (game.Player.Gem, game.Player.BoosterCount(BoosterType.Hammer)));
        Assert.Equal("150", GameGemView.Current!.gemText.Text);
        Assert.True(App.Buffs.IsEnergyUnlimitedMode());
        Assert.Equal((true, 1.99f), (game.Player.HasIAP, game.Player.AllMoneyFromPay));
        Assert.Equal(["larkspur.bundle_picnic"], game.PaidOrders);
        // Single also fails on a duplicate, so each of these events must be logged exactly once
        // for the purchase.
        Assert.Equal("1", game.DataLog("iap_start").Single()["order_id"].AsText());
        Assert.Equal("success", game.DataLog("iap_finish").Single()["reason"].AsText());
        // The log counts in hundredths, so the 1.99 in the player record appears here as "199".
        Assert.Equal("199", game.DataLog("diamond_get").Single()["total_charge"].AsText());
    }

    /// <summary>
    /// The pack holds 100 gems. The first purchase gives 200, the second, from the full list, 100,
    /// and the third, after a restart, 100 again, which adds up to 400.
    /// </summary>
    [Fact]
    public void Only_the_first_purchase_of_a_pack_is_doubled_on_either_page_and_after_a_restart()
    {
        using var game = GameSession.AtHome();
        var shop = game.OpenShop().View;
        Assert.Equal(200, Buy(game, shop.firstPageDiamondViews[0]));

        game.Click(shop.moreButton);
        // Scrolls the full list from the middle of the screen to bring the pack to where it can be
        // clicked.
        game.Scroll(Screen.Size / 2, -100);
        game.Wait(1);
        var listed = game.Find<ShopDiamondItemView>(pack => pack.Entry!.Id == 1)!;
        Assert.False(listed.firstDoubleTag.Active);
        Assert.Equal(100, Buy(game, listed));

        using var next = game.Restart().WaitForHome();
        Assert.Equal(100, Buy(next, next.OpenShop().View.firstPageDiamondViews[0]));
        Assert.Equal(400, next.Player.Gem);
    }

    /// <summary>
    /// The first shop and its reward box are left open while a second shop sells pack 2. If both
    /// shops answered the payment, the gain would exceed 1100 or the count would be 2.
    /// </summary>
    [Fact]
    public void A_second_shop_over_the_first_grants_once()
    {
        using var game = GameSession.AtHome();
        game.Click(game.OpenShop().View.firstPageDiamondViews[0].buyButton);
        game.PayOnSheet();
        game.WaitForDialog<CommonBoxRewardDialog>();
        Assert.Equal(1100, Buy(game, game.OpenShop().View.firstPageDiamondViews[1]));
        Assert.Equal(1, game.Player.BoughtIAP[2]);
    }

    /// <summary>
    /// "cancel" fails on the sheet, "refuse" when the order is created, so that no sheet is needed,
    /// and "offline" before an order exists. That is why the last row expects neither an IapFail
    /// event nor an "iap_finish" log.
    /// </summary>
    [Theory]
    [InlineData("cancel", "TID_PAYMENT_FAILED", "failcancelled")]
    [InlineData("refuse", "TID_PAYMENT_FAILED", "failnetwork error")]
    [InlineData("offline", "TID_CODE_NETWORK_ERROR", null)]
    public void A_purchase_that_fails_prompts_and_grants_nothing(string how, string prompt, string? reported)
    {
        using var game = GameSession.AtHome();
        var failures = CoreHost.Record((IapEvents.IapFail e) => e.id);
        var shop = game.OpenShop().View;
        Device.IsReachable = how != "offline";
        game.Sandbox.Server.Mishaps.Set("AddZrOrder", how == "refuse" ? Mishap.Refuse : Mishap.None);
        game.Click(shop.firstPageDiamondViews[0].buyButton);
        // Offline, the purchase has to stop before the waiting layer is shown.
        Assert.Equal(how != "offline", game.Find<MainWaitingLayer>() != null);
        if (how == "cancel")
            game.CancelOnSheet();
        game.Wait(0.2);

        Assert.True(game.Sees(App.Translate(prompt)));
        Assert.Null(game.Find<MainWaitingLayer>());
        // Leaves time for a late grant or a second report before the final checks.
        game.Wait(20);
        Assert.IsType<ShopDialog>(game.TopDialog);
        Assert.Empty(game.Player.BoughtIAP);
        Assert.Empty(game.PaidOrders);
        Assert.Equal(reported is null ? [] : [1], failures);
        // SingleOrDefault gives null when nothing was logged, which matches the offline row, and
        // throws if the failure was reported twice.
        Assert.Equal(reported, game.DataLog("iap_finish").SingleOrDefault()?["reason"].AsText());
    }

    [Fact]
    public void With_delivery_refused_the_goods_come_once_after_15_seconds_of_checks_at_growing_pauses()
    {
        using var game = GameSession.AtHome();
        var checks = new List<double>();
        // Notes the game time of each delivery query and adds nothing for other requests.
        Http.Sent += call => checks.AddRange(call.Url.Contains(Delivery) ? [Time.Now] : []);
        game.Sandbox.Server.Mishaps.Set(Delivery, Mishap.Refuse);
        game.Click(game.OpenShop().View.firstPageDiamondViews[0].buyButton);
        game.Click(game.WaitFor<PaySheet>().PayButton);
        // 14.8 seconds after paying the goods must still be missing, and at 15.2 the reward box
        // must be open, which pins the limit to 15 seconds.
        game.Wait(14.8);
        Assert.IsType<ShopDialog>(game.TopDialog);
        game.Wait(0.4);
        Assert.IsType<CommonBoxRewardDialog>(game.TopDialog);
        var pauses = checks.Zip(checks.Skip(1), (first, next) => next - first).ToList();
        Assert.InRange(checks.Count, 8, 14);
        // Compares each pause with the one before it. Queries at 1, 2 and 3.5 seconds give pauses
        // of 1 and 1.5, which passes; 0.05 seconds of shrinkage is allowed for timing by frames.
        Assert.True(pauses.Zip(pauses.Skip(1)).All(pair => pair.Second >= pair.First - 0.05), string.Join(", ", pauses));

        // The server would answer from here on, but the count must not rise: once the goods are
        // given, the asking has to stop.
        var asked = checks.Count;
        game.Sandbox.Server.Mishaps.Clear();
        game.Wait(5);
        game.TakeRewards();
        Assert.Equal((200, 1, asked), (game.Player.Gem, game.Player.BoughtIAP[1], checks.Count));
    }

    [Fact]
    public void A_late_delivery_answer_does_not_finish_the_next_purchase()
    {
        using var game = GameSession.AtHome();
        var shop = game.OpenShop().View;
        Http.Hangs = call => call.Url.Contains(Delivery);
        // Completes even though the query hangs, because the goods are given without an answer.
        Buy(game, shop.firstPageDiamondViews[0]);
        Http.Hangs = null;

        // The first order's query times out while the second's sheet is open. Asked again, the server would say "paid".
        game.Click(shop.firstPageDiamondViews[1].buyButton);
        game.Wait(20);
        game.CancelOnSheet();
        // Only pack 1 may be recorded; pack 2 was cancelled, so a key 2 would mean that the old
        // query had finished the wrong order.
        Assert.Equal([1], game.Player.BoughtIAP.Keys);
    }

    /// <summary>
    /// The four rows combine two moments, on the reward box or while the delivery query hangs, with
    /// two ways to end the session, closed or killed.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Closing_or_killing_the_game_on_the_reward_box_or_during_the_delivery_check_keeps_the_goods_once(
        bool isChecking, bool killed)
    {
        using var game = GameSession.AtHome();
        Http.Hangs = call => isChecking && call.Url.Contains(Delivery);
        game.Click(game.OpenShop().View.firstPageBundleViews[0].buyButton);
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.Wait(3);
        // Confirms which moment was reached: still paying with no gems, or done with 150 gems on
        // record though the box has not been taken.
        Assert.Equal((isChecking, isChecking ? 0 : 150), (VqPayManager.Instance.IsPaying, game.Player.Gem));

        using var next = game.Restart(killed: killed).WaitForHome();
        next.WaitUntil(() => next.Player.BoughtIAP.ContainsKey(11));
        // Waits on after the goods are seen, so that a second grant would show in the gems or the
        // count.
        next.Wait(3);
        Assert.Equal((150, 1), (next.Player.Gem, next.Player.BoughtIAP[11]));
        Assert.True(App.Buffs.IsEnergyUnlimitedMode());
    }

    // A buff's picture wears its badge, such as the ∞ of unlimited energy, in this share of its lower right corner.
    static readonly Rect Badge = new(0.42f, 0.04f, 0.54f, 0.35f);

    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    [InlineData("AR")]
    public void A_buff_s_time_in_a_bundle_or_the_gift_offer_stands_clear_of_the_badge_on_its_picture(string language)
    {
        using var game = GameSession.AtHome(level: 20, options: new() { Language = language });
        var shop = game.OpenShop().View;
        game.Wait(1);
        AssertClear(shop.firstPageBundleViews.SelectMany(bundle => bundle.itemListRoot.FindAllBelow<Plate>()));
        game.Click(shop.closeButton);
        game.Click(game.WaitForDialog<MainRoomDialog>().View.GiftBtn);
        game.Wait(1);
        AssertClear(game.WaitForDialog<GiftDialog>().View.ItemGo);
    }

    static void AssertClear(IEnumerable<Plate> plates)
    {
        // Comparing with true also drops plates whose icon has no sprite, where the test yields
        // null.
        var buffs = plates.Where(plate => plate.Node.IsLive && plate.Icon.Sprite?.Address.StartsWith("Texture/buff_") == true).ToList();
        // Without this, a shop that shows no buffs would pass unnoticed.
        Assert.NotEmpty(buffs);
        Assert.All(buffs, plate => Assert.False(CoversBadge(plate.label, plate.Icon), plate.label.Text));
    }

    /// <summary>Whether a buff's time lies on the badge in the lower right of its picture.</summary>
    internal static bool CoversBadge(Label time, Image picture) => Overlap(Letters(time), Part(picture.Node.WorldRect, Badge));

    // The box that a label's letters take, about: its shown width, and the height of a figure.
    static Rect Letters(Label label)
    {
        var box = label.Node.WorldRect;
        // World units per local unit, which carries the label's size over to the coordinates of
        // the picture. The node's width must not be zero.
        var scale = box.Width / label.Node.Size.X;
        // PreferredWidth belongs to FontSize, so it is scaled to the size really shown. A width of
        // 100 at font size 40, shown at 30, gives 75 wide and 22.5 high before the world scale.
        var size = new Vector2(label.PreferredWidth * label.ShownSize / label.FontSize, label.ShownSize * 0.75f) * scale;
        // The letters may be narrower than their label, so the alignment decides where in the box
        // they begin.
        var left = label.Align switch
        {
            Align.Right => box.Max.X - size.X,
            Align.Left => box.Min.X,
            _ => box.Center.X - size.X / 2,
        };
        return new(new Vector2(left, box.Center.Y - size.Y / 2), size);
    }

    /// <summary>
    /// Turns shares into coordinates. A share that starts at (0.5, 0) of a 100 by 80 box at (10,
    /// 10) starts at (60, 10).
    /// </summary>
    static Rect Part(Rect whole, Rect share) => new(whole.Min + share.Min * whole.Size, share.Size * whole.Size);

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Buys an offer and gives the gems that it brought.</summary>
    static int Buy(GameSession game, ShopItemView offer)
    {
        // Read before the click, because the record gets the gems before the rewards are taken.
        var before = game.Player.Gem;
        game.Click(offer.buyButton);
        game.PayOnSheet();
        game.TakeRewards();
        return game.Player.Gem - before;
    }
}
