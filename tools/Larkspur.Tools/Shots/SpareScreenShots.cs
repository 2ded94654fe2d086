/*
 * Pushes screens directly through UIManager and the test advert layers, bypassing the usual route
 * to them, and takes a picture after each step. Nothing is closed in between, so the order of the
 * calls decides what lies on top.
 */
namespace Larkspur.Tools;

/// <summary>The bare screens that ordinary play never reaches.</summary>
static class SpareScreenShots
{
    [Shot("spare")]
    static void Spares(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        UIManager.Instance.PushDialog<MainSettlementDialog>("Main_Settlement_Dialog");
        Take("settlement");
        UIManager.Instance.PushDialog<MainDialog>("Game_Hall_Dialog");
        TestBannerAdLayer.ShowBannerAd();
        Take("hall-and-banner");
        TestInterstitialAdLayer.ShowInsterstitialAd(null);
        Take("interstitial");

        void Take(string name)
        {
            game.Wait(0.8);
            album.Take(game, name);
        }
    }
}
