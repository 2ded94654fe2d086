/*
 * Runs purchases through a simulated game, payment sheet and server, and checks that the goods and
 * the books agree afterwards. A purchase test opens a GameSession, sends an event, clicks a buy
 * button or calls VqPayManager directly, answers the sheet, and compares the player record with
 * the paid and pending orders. Crash tests go on in the session that Restart returns, so what it
 * knows has to come from saved state. Faults are injected through Http.Hangs, Server.Mishaps and
 * ScriptedCode, and must be in place before the step they disturb.
 */
using game.controller;
using IapEvents;
using Larkspur.Sandbox;
using Larkspur.Tests.Core;

namespace Larkspur.Tests.Store;

public sealed class PaymentTests
{
    /// <summary>
    /// Serves both as a fragment to find in a request's URL and as the key for Mishaps.Set, so it
    /// has to fit both uses.
    /// </summary>
    const string Delivery = "QueryZrDeliver";

    /// <summary>
    /// Each row asks for the same product twice, cancels the first sheet and pays on the second.
    /// One failure and one success are then expected, both under the same id and store identifier,
    /// so a cancelled order that also succeeded would show as a second entry.
    /// </summary>
    [Theory]
    [InlineData(23, "larkspur.season_pass", "$ 4.99")]
    [InlineData(101, "larkspur.gift_welcome", "$ 0.99")]
    [InlineData(1004, "larkspur.gift_gems_3200", "$ 9.99")]
    [InlineData(303, "larkspur.hammer_12", "$ 1.99")]
    public void The_pass_a_gift_half_a_double_gift_and_a_booster_pack_come_back_under_their_ids(int id, string identifier, string price)
    {
        using var game = GameSession.AtHome();
        var failed = CoreHost.Record((IapFail e) => (e.id, e.prodId));
        var paid = CoreHost.Record((IapSuccess e) => (e.id, e.prodId));
        // A local function, so that each call creates a fresh event. The id picks the route: 23
        // goes by product id, 303 by its store identifier, and the remaining rows by the gift
        // event.
        GameEvent Request() => id switch
        {
            23 => IapBuyProduct.Create(id, ""),
            303 => IapBuyProductByProdId.Create(identifier),
            _ => IapBuyProduct_gift.Create(id, ""),
        };

        Request().Send();
        game.CancelOnSheet();
        Request().Send();
        // The price has to be read while the sheet is open, hence the wait for it before paying.
        game.WaitFor<PaySheet>();
        Assert.True(game.Sees(price));
        game.PayOnSheet();

        Assert.Equal([(id, identifier)], failed);
        Assert.Equal([(id, identifier)], paid);
        Assert.Equal([identifier], game.PaidOrders);
    }

    [Fact]
    public void A_booster_pack_paid_for_on_its_dialog_is_granted()
    {
        using var game = GameSession.AtHome(level: 40);
        var offers = game.Open<MainBuyInerBoosterDialog>(SceneEvents.OpenBuyInerBoosterDialog.Create(BoosterType.Hammer, null, false));
        // The count is taken before the purchase because the test checks a gain of 12, not a
        // total.
        var before = game.Player.BoosterCount(BoosterType.Hammer);
        game.Click(offers.View.right.buyButton);
        game.PayOnSheet();
        Assert.Equal((before + 12, 1), (game.Player.BoosterCount(BoosterType.Hammer), game.Player.BoughtItemIAP[303]));
    }

    /// <summary>
    /// Follows one order through five sessions. The payment is taken but not delivered, then the
    /// server is unreachable, then the game dies during the grant, then after the save, and at last
    /// it closes normally. The hammers must have come once by the end.
    /// </summary>
    [Fact]
    public void A_payment_cut_off_by_a_crash_is_delivered_once_by_a_later_start_however_often_that_is_killed()
    {
        using var game = GameSession.AtHome(level: 40);
        var before = game.Player.BoosterCount(BoosterType.Hammer);
        // With the delivery query left hanging, the order stays paid but unconfirmed, which is the
        // state that the crash has to leave behind.
        Http.Hangs = call => call.Url.Contains(Delivery);
        var offers = game.Open<MainBuyInerBoosterDialog>(SceneEvents.OpenBuyInerBoosterDialog.Create(BoosterType.Hammer, null, false));
        game.Click(offers.View.right.buyButton);
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.Wait(3);
        Assert.True(VqPayManager.Instance.IsPaying);
        Assert.Equal(["larkspur.hammer_12"], game.PaidOrders);

        // While the server cannot be reached, the order waits.
        using var second = game.Restart(killed: true);
        // Set before WaitForHome, so that the queries made during the start are dropped too.
        second.Sandbox.Server.Mishaps.Set(Delivery, Mishap.Drop);
        second.WaitForHome().Wait(10);
        Assert.Equal(before, second.Player.BoosterCount(BoosterType.Hammer));

        // Killed in the step that grants, before a save can have the goods.
        second.Sandbox.Server.Mishaps.Clear();
        // Stops as soon as the count differs, so the kill on the next line comes before the
        // session runs any further. The third session then has to grant the goods anew.
        second.WaitUntil(() => second.Player.BoosterCount(BoosterType.Hammer) != before, limitSeconds: 20);
        using var third = second.Restart(killed: true).WaitForHome();
        third.WaitUntil(() => third.Player.BoosterCount(BoosterType.Hammer) != before);
        Assert.True(third.Sees(App.Translate("TID_PAYMENT_SUCCESSFUL")));
        // Gives the game time to save the goods; the next kill is meant to come after that save.
        third.Wait(3);

        // Killed once the save has them, and closed normally after that.
        using var fourth = third.Restart(killed: true).WaitForHome();
        // Ten idle seconds in each of the last two sessions give a repeated delivery time to show
        // itself.
        fourth.Wait(10);
        using var fifth = fourth.Restart().WaitForHome();
        fifth.Wait(10);
        // A second grant would give before + 24 and a purchase count of 2.
        Assert.Equal((before + 12, 1), (fifth.Player.BoosterCount(BoosterType.Hammer), fifth.Player.BoughtItemIAP[303]));
        Assert.Equal((true, 1.99f), (fifth.Player.HasIAP, fifth.Player.AllMoneyFromPay));
        Assert.Empty(PendingOrders.All);
    }

    /// <summary>
    /// Delivery hangs until the kill, so the first session cannot confirm the order and the next
    /// one has to bring the goods.
    /// </summary>
    [Theory]
    [InlineData(23, "larkspur.season_pass")]
    [InlineData(2, "larkspur.gems_550")]
    [InlineData(1002, "larkspur.gift_gems_1300")]
    public void The_pass_gems_and_a_gift_paid_before_a_crash_come_at_the_next_start(int id, string identifier)
    {
        using var game = GameSession.AtHome(level: 40);
        Http.Hangs = call => call.Url.Contains(Delivery);
        (id switch { 2 or 23 => IapBuyProduct.Create(id, ""), _ => (GameEvent)IapBuyProduct_gift.Create(id, "") }).Send();
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.Wait(2);

        using var next = game.Restart(killed: true);
        next.WaitUntil(() => next.Player.HasIAP);
        // The pass is expected to bring no gems, so the reward step is left out for it.
        if (id != SeasonPass.ProductId)
            next.TakeRewards();
        // Read as gems, pass owned, times bought. Product 2 gives 1100, twice the 550 in its
        // identifier, while gift 1002 gives its plain 1300. The pass sets its flag and has no
        // count in BoughtIAP, where a missing key reads as 0.
        Assert.Equal(
            id switch { 23 => (0, true, 0), 2 => (1100, false, 1), _ => (1300, false, 1) },
            (next.Player.Gem, next.Player.IsBuyNuvraPass, next.Player.BoughtIAP.GetValueOrDefault(id)));
        Assert.Equal([identifier], next.PaidOrders);
    }

    [Fact]
    public void An_order_that_was_never_paid_is_dropped_quietly()
    {
        using var game = GameSession.AtHome();
        IapBuyProduct.Create(1, "").Send();
        game.WaitFor<PaySheet>();
        // The order is already pending while the sheet is open, before anything is paid. That is
        // why a later start has to be able to drop it.
        Assert.Single(PendingOrders.All);

        using var next = game.Restart(killed: true);
        var asked = 0;
        // Attached after the restart but before WaitForHome, so the count covers the queries of
        // this start. Exactly one is expected: the answer that nothing was paid settles the matter
        // and empties the pending list.
        Http.Sent += call => asked += call.Url.Contains(Delivery) ? 1 : 0;
        next.WaitForHome().Wait(10);
        Assert.Equal((1, 0, false), (asked, next.Player.Gem, next.Sees(App.Translate("TID_PAYMENT_SUCCESSFUL"))));
        Assert.Empty(PendingOrders.All);
    }

    /// <summary>
    /// The rows fix the order of search: "result" comes before "Rresult", and inside either one
    /// "order_id" comes before "Rorder_id". So in the second row "2" wins over "3", although "3"
    /// has the plainer key. A "result" that is an array must not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{"order_id":"1","Rorder_id":"2"},"Rresult":{"order_id":"3"}}""", "1")]
    [InlineData("""{"result":{"Rorder_id":"2"},"Rresult":{"order_id":"3"}}""", "2")]
    [InlineData("""{"Rresult":{"Rorder_id":"4"}}""", "4")]
    [InlineData("""{"result":[]}""", "")]
    public void The_order_id_is_the_first_of_its_spellings(string reply, string id) =>
        Assert.Equal(id, VqPayManager.OrderIdIn(Json.TryParse(reply)!));

    [Theory]
    [InlineData(PaymentStandIn.NoRoleCode, true)]
    [InlineData(PaymentStandIn.CancelledCode, false)]
    public void Only_a_failure_for_want_of_a_role_sends_the_role_again(int code, bool isSentAgain)
    {
        using var game = GameSession.AtHome();
        var publisher = game.Sandbox.StandIn<PublisherStandIn>();
        // Remembered once the game is at home, so that a role sent during the start is not taken
        // for the one sent after the failure.
        var role = publisher.Role;
        game.Sandbox.StandIn<PaymentStandIn>().ScriptedCode = code;
        IapBuyProduct.Create(1, "").Send();
        // Both codes end in the same message, and waiting for it ensures that the failure has been
        // handled before the roles are compared.
        game.WaitUntil(() => game.Sees(App.Translate("TID_PAYMENT_FAILED")));
        Assert.Equal(isSentAgain, publisher.Role != role);
    }

    [Fact]
    public void Attribution_hears_of_the_install_and_the_first_purchase_once_and_of_every_purchase()
    {
        using var game = GameSession.AtHome();
        Buy(game, 1);
        using var next = game.Restart().WaitForHome();
        Buy(next, 2);

        // The events are read in the second session yet include those of the first. Trim removes
        // the blank left where an event has no price, and role events are filtered out because
        // they are not part of this sequence.
        var events = next.Sandbox.StandIn<PublisherStandIn>().Events.Read()
            .Select(line => $"{line["name"]} {line["price"]}".Trim())
            .Where(line => !line.StartsWith("role_", StringComparison.Ordinal));
        // The second purchase, made after a restart, adds no "purchase_first", and the second
        // start adds no "activation", so both marks have to outlast the session.
        Assert.Equal(
            ["activation", "purchase_intention", "purchase_first 0.99", "purchase 0.99", "purchase_intention", "purchase 4.99"], events);

        static void Buy(GameSession game, int id)
        {
            IapBuyProduct.Create(id, "").Send();
            game.PayOnSheet();
        }
    }

    [Fact]
    public void An_error_after_the_grant_does_not_grant_again()
    {
        using var game = GameSession.AtHome();
        game.ToleratesFaults = true;
        var paid = CoreHost.Record((IapSuccess e) => e.id);
        // Makes the report at the end of a purchase throw, which puts the error after the goods
        // were granted.
        Bridge.Register("usage.Statistics", new FailingOnFinish());
        IapBuyProduct.Create(1, "").Send();
        game.PayOnSheet();
        // Long enough for a retry to show up as a second entry in paid.
        game.Wait(20);

        // Proves that the error did happen; without it the other checks would pass on an
        // undisturbed purchase.
        Assert.Contains(game.Entries, entry => entry.Level == LogLevel.Fault);
        Assert.Equal([1], paid);
        Assert.Null(game.Find<MainWaitingLayer>());
    }

    [Fact]
    public void A_paid_product_that_this_version_cannot_give_is_kept_with_a_fault_and_the_player_is_told_at_every_start()
    {
        using var game = GameSession.AtHome();
        // Allows only faults with this text, and has to be repeated for the next session.
        game.Tolerate("vq sdk order");
        var paid = CoreHost.Record((IapSuccess e) => e.id);
        game.Sandbox.StandIn<PaymentStandIn>().ScriptedCode = 0;
        // VqPay is called directly here, so the test puts up the waiting layer itself in order to
        // check later that it is taken down.
        MainWaitingLayer.ShowWaiting();
        VqPayManager.Instance.VqPay(new("larkspur.retired", "0.99", "Retired"));
        game.WaitUntil(() => VqPayManager.Instance.PayComplete, limitSeconds: 1);
        AssertKept(game);
        Assert.Empty(paid);
        Assert.Null(game.Find<MainWaitingLayer>());

        using var next = game.Restart();
        next.Tolerate("vq sdk order");
        next.WaitForHome().WaitUntil(() => next.Sees(App.Translate("TID_PAYMENT_NOT_GIVEN")));
        AssertKept(next);

        // Checks one session: the player is told, a single fault is logged, the order stays
        // pending, and neither money nor a purchase is booked. It runs again after the restart
        // because the order must survive that start as well.
        static void AssertKept(GameSession game)
        {
            Assert.True(game.Sees(App.Translate("TID_PAYMENT_NOT_GIVEN")));
            Assert.False(game.Sees(App.Translate("TID_PAYMENT_SUCCESSFUL")));
            Assert.Single(game.Entries, entry => entry.Level == LogLevel.Fault);
            Assert.Equal(["larkspur.retired"], PendingOrders.All.Select(order => order.ProductId));
            Assert.Equal((false, 0, 0), (game.Player.HasIAP, game.Player.AllMoneyFromPay, game.Player.orders.Count));
        }
    }

    /// <summary>
    /// The purchase is sent from home with no shop opened, so the grant cannot depend on a shop
    /// that listens for it.
    /// </summary>
    [Fact]
    public void The_goods_come_when_no_screen_is_left_to_hear_of_the_payment()
    {
        using var game = GameSession.AtHome();
        IapBuyProduct.Create(2, "").Send();
        game.PayOnSheet();
        game.TakeRewards();
        Assert.Equal(1100, game.Player.Gem);
    }

    [Fact]
    public void A_payment_that_the_sdk_took_is_delivered_once_by_a_later_start_though_the_server_refuses_it()
    {
        using var game = GameSession.AtHome();
        game.Sandbox.Server.Mishaps.Set(Delivery, Mishap.Refuse);
        IapBuyProduct.Create(2, "").Send();
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.Wait(3);
        Assert.True(VqPayManager.Instance.IsPaying);

        using var next = game.Restart(killed: true);
        // Set again in each session, so the refusal also holds for the starts, and the goods have
        // to come without the server's consent.
        next.Sandbox.Server.Mishaps.Set(Delivery, Mishap.Refuse);
        next.WaitUntil(() => next.Player.HasIAP);
        next.TakeRewards();
        using var last = next.Restart(killed: true);
        last.Sandbox.Server.Mishaps.Set(Delivery, Mishap.Refuse);
        last.WaitForHome().Wait(10);
        // A repeated grant would raise the gems above 1100, the count above 1 and the money above
        // 4.99.
        Assert.Equal((1100, 1, 4.99f), (last.Player.Gem, last.Player.BoughtIAP[2], last.Player.AllMoneyFromPay));
        Assert.Empty(PendingOrders.All);
    }

    [Fact]
    public void Local_prices_replace_dollars_once_the_store_service_is_started_and_no_receipt_is_logged()
    {
        using var game = GameSession.AtHome();
        var (store, row) = (IapManager.Instance, TableManager.Instance.GetIapStoreByID(1)!);
        Assert.Equal("$ 0.99", Prices.Caption(row));

        // Until Init runs, the caption falls back to the dollar price of the table row, as checked
        // just above.
        store.Init(Client.Get<PurchaseLogic>(), ["larkspur.gems_100", "larkspur.gift_gems_1300"]);
        game.Step(2);
        store.BuyProdect("larkspur.gems_100");
        game.Step(2);

        Assert.Equal("€2.50", Prices.Caption(row));
        Assert.Equal([0, 2.5m], store.GetLimitGiftsLocalPrice(102)!);
        Assert.Null(store.GetLimitGiftsLocalPriceString(999));
        // The code is the text in front of the number: "HK$8.00" gives "HK$", and "8 kr" gives
        // nothing because the number comes first. Text without a number, or null, falls back to
        // "$".
        Assert.Equal(["HK$", "", "$", "$"], ((string?[])["HK$8.00", "8 kr", "free", null]).Select(store.GetLocalCode));
        Assert.Contains(game.Entries, entry => entry.Message == "Purchase OK: larkspur.gems_100");
        // Means something only together with the check before it, which shows that the purchase
        // was logged at all.
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(StoreServiceStandIn.Receipt));
    }

    /// <summary>
    /// Paying 1.99 instead of 4.99 leaves about 40% of the price, so 60% is off, and 6 instead of
    /// 10 makes 40% off. The Chinese rows state what is left to pay in tenths, hence 4. German puts
    /// a non-breaking space before the percent sign.
    /// </summary>
    [Theory]
    [InlineData("EN", "1.99", "4.99", "-60%", "60%|off")]
    [InlineData("DE", "6", "10", "-40\u00a0%", "40\u00a0%|Rabatt")]
    [InlineData("AR", "6", "10", "-40%", "40%|\uFEE2\uFEBC\uFEA7")]
    [InlineData("TH", "1.99", "4.99", "-60%", "60%|ส่วนลด")]
    [InlineData("CHS", "1.99", "4.99", "4折", "4|折")]
    [InlineData("CH", "1.99", "4.99", "4摺", "4|摺")]
    public void Discounts_are_worded_for_the_language(string language, string price, string original, string label, string pair)
    {
        using var game = GameSession.AtHome(options: new() { Language = language });
        Assert.Equal(label, CalculateManager.Instance.SellStr(price, original));
        Assert.Equal(pair.Split('|'), CalculateManager.Instance.SellStr_two(price, original));
    }

    sealed class FailingOnFinish : BridgeObject
    {
        /// <summary>
        /// The pattern matches just two arguments with "iap_finish" first; other calls get null, so
        /// earlier reports go through undisturbed.
        /// </summary>
        protected override object? Answer(string method, List<object?> arguments) =>
            arguments is ["iap_finish", _] ? throw new InvalidOperationException("The report failed.") : null;
    }
}
