/*
 * Checks the four tables of offers, then gathers the rows paid with real money and demands that
 * product ids and purchase ids be unique across them together. A gift whose pay_id holds a ";" is
 * a double one: two purchases in one row, with the values of each parted by ";". The checks of
 * each table come first, and the last lines of Check compare the tables with one another.
 */
namespace Larkspur.Tools;

/// <summary>Everything that is sold: a purchase must find its way back to exactly one row.</summary>
sealed class ShopRules : TableRules
{
    const string Product = "product_identifier_android";
    const int SeasonPass = 23;
    const int ForGems = 1;

    protected override void Check()
    {
        CheckBoosterOffers();
        CheckStore();
        Rows("activity_limited_gift").ForEach(CheckGift);
        CheckExtraMoves();

        List<SheetRow> paid = [.. Rows("iap_store"), .. Rows("activity_limited_gift"), .. Rows("item_sell").Where(IsPaid)];
        paid.ForEach(row => Expect(row, row[Product] != "", "the product id is empty"));
        // A cell may hold several product ids, so each is compared on its own, even with others in
        // the same row.
        Distinct(paid.SelectMany(row => row.List(Product, ';').Select(product => (row, product))), "the product id");
        // A double gift counts with its pay ids instead of its own id: "1001;1002" adds 1001 and
        // 1002. As a gift's id is at most 1000 and pay ids start at 1001, the two kinds cannot
        // meet within the gifts.
        Distinct(paid.SelectMany(row => (IsDouble(row) ? row.Ints("pay_id", ';') : [row.Id]).Select(id => (row, id))), "the purchase id");
    }

    static bool IsPaid(SheetRow offer) => offer.Int("money_type") != ForGems;

    static bool IsDouble(SheetRow gift) => gift["pay_id"].Contains(';');

    void CheckBoosterOffers()
    {
        // Gives 301, 302, 303, then 401 and so on up to 903: three offers for each of seven types.
        Require("item_sell", Span(3, 9).SelectMany(type => Span(type * 100 + 1, type * 100 + 3)));
        foreach (var offer in Rows("item_sell"))
        {
            var type = offer.Int("item_type");
            // Offer 502 must have type 5 and sell an item of type 5. An item without a row gives
            // null and fails too.
            Expect(offer, type == offer.Id / 100 && Row("item", offer.Int("item_id"))?.Int("type") == type,
                "id, type and item must agree");
            if (IsPaid(offer))
                Expect(offer, offer.Id % 100 == 3 && type <= 6, "only the third offer of an in-level booster may cost real money");
            else
                Expect(offer, offer.Int("money") > 0, "the price must be above 0");
        }
    }

    void CheckStore()
    {
        Require("iap_store", SeasonPass);
        if (Row("iap_store", SeasonPass) is { } pass)
            Expect(pass, pass.Int("first_page_order") == 0 && pass.Int("second_page_order") < 0, "the season pass is on neither page");
        foreach (var (slot, kind) in Span(1, 5).Select(slot => (slot, slot <= 2 ? "bundle" : "diamond")))
        {
            // If several rows claim one place, the last is judged. With no row at all, shown is
            // null and the place is reported.
            var shown = Rows("iap_store").FindLast(row => row.Int("first_page_order") == slot);
            Expect("iap_store", shown?["type"] == kind, $"slot {slot} of the first page needs a row of type {kind}");
        }
        // A negative order means off the page, so any number of rows may share it.
        Distinct(Rows("iap_store").Select(row => (row, row.Int("second_page_order"))).Where(at => at.Item2 >= 0), "the second-page place");
        Rows("iap_store").ForEach(row => Rewards(row, "commodity"));
    }

    void CheckGift(SheetRow gift)
    {
        var parts = IsDouble(gift) ? 2 : 1;
        var rewards = Rewards(gift, "item_id", most: IsDouble(gift) ? 1 : 6);
        Expect(gift, gift.Id <= 1000, "a gift's id is at most 1000");
        // A double gift may hold gems alone. A single one may also hold rewards with ids above
        // 100106, so coins, 100002, are reported.
        Expect(gift, rewards.All(reward => reward.Id == Gems || (parts == 1 && reward.Id > 100106)), "this reward would be paid as gems");
        Expect(gift, parts == 1 || gift.Ints("pay_id", ';').All(id => id is > 1000 and < 2000), "pay ids run from 1001 to 1999");
        // The count includes item_id, so a single gift keeps its rewards in one group, parted by
        // commas only.
        foreach (var column in (string[])["item_id", "money", "original_money", Product])
            Expect(gift, gift.List(column, ';').Length == parts, $"{column} needs {parts} value(s)");
        foreach (var price in gift.List("money", ';').Concat(gift.List("original_money", ';')))
            Expect(gift, decimal.TryParse(price, out var dollars) && dollars > 0, $"\"{price}\" is not a price");
    }

    void CheckExtraMoves()
    {
        Require("purchase_life", 1, 2, 3);
        foreach (var offer in Rows("purchase_life"))
        {
            Expect(offer, offer.Int("life") >= 1, "at least one move is given");
            // All is true for an empty list, so an offer without rewards passes. With offer 1 the
            // id test fails for any reward, whatever its type.
            Expect(offer, Rewards(offer, "item").All(reward => offer.Id > 1 && IsItemOfType(reward, 8, 9, 11)),
                "only boosters of types 8, 9 and 11 come with extra moves, and none with the first offer");
        }
    }
}
