using Larkspur.Sandbox;

namespace Larkspur.Tools;

/// <summary>The shop, the advert offer and the sandbox's two sheets.</summary>
static class StoreShots
{
    [Shot("shop")]
    static void Shop(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var shop = game.OpenShop().View;
        game.Wait(1);
        album.Take(game);
        game.Click(shop.firstPageBundleViews[1].buyButton);
        game.WaitFor<PaySheet>();
        album.Take(game, "pay-sheet");
        game.CancelOnSheet();
        game.Click(shop.firstPageDiamondViews[0].buyButton);
        game.PayOnSheet();
        game.WaitForDialog<CommonBoxRewardDialog>();
        album.Take(game, "paid");
        game.TakeRewards();
        game.Click(shop.moreButton);
        game.Wait(4);
        album.Take(game, "more");
        // The largest float asks for a place beyond the content, so the end is reached without
        // knowing the list's length.
        shop.secondPage.FindBelow<ScrollView>()!.JumpTo(float.MaxValue);
        game.Wait(0.5);
        album.Take(game, "more-end");
    }

    [Shot("shop-not-given")]
    static void NotGiven(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.Tolerate("vq sdk order");
        game.OpenShop();
        // The code is scripted before the payment starts, so that this order already meets it.
        game.Sandbox.StandIn<PaymentStandIn>().ScriptedCode = 0;
        VqPayManager.Instance.VqPay(new("larkspur.retired", "0.99", "Retired"));
        // Waits for the translated message, so the shot works in whichever language the album asks
        // for.
        game.WaitUntil(() => game.Sees(App.Translate("TID_PAYMENT_NOT_GIVEN")));
        game.Wait(0.3);
        album.Take(game);
    }

    [Shot("energy-advert")]
    static void EnergyAdvert(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        // Spends exactly what the player has, whatever the starting amount, before the offer is
        // opened.
        App.Energy.ConsumeEnergy("shot", App.Energy.GetEnergy());
        var offer = game.Open<RewardedAdToEnergyDialog>(SceneEvents.OpenRewardedAdToEnergyDialog.Create("shot", null, null)).View;
        game.Wait(1);
        album.Take(game);
        game.Click(offer.watchButton);
        game.Wait(1.8);
        album.Take(game, "card");
    }
}
