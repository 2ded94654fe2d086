/*
 * Walks through the season pass in two shots, each from a save that is prepared in the callback
 * before the session is used. Pass begins early in the season and follows the dialogs from the
 * room to the purchase offer and its help. End begins with every row reached, then restarts the
 * game 31 days later to see the season paid out.
 */
namespace Larkspur.Tools;

/// <summary>The season pass, from its button to the season's end.</summary>
static class SeasonPassShots
{
    [Shot("pass")]
    static void Pass(Album album)
    {
        using var game = GameSession.WithSeasonPass(album.Options, save =>
        {
            (save.SeasonPassLevel, save.CurrentLevelExp) = (2, 3);
            save.AddRewardsItem(SeasonPass.Rows[0].FreeReward + "_0");
        });
        game.Player.GetExpNum = 3;
        game.Rooms.SwitchRoom();
        game.Wait(1.85);
        album.Take(game, "badges");
        var pass = game.WaitForDialog<SeasonPassDialog>();
        game.Wait(3);
        album.Take(game, "light");
        game.Wait(6);
        game.Click(pass.ItemList[11].MultiplePropsButton);
        game.Wait(0.5);
        album.Take(game);
        game.Click(pass.View.BuyButton);
        var offer = game.WaitForDialog<SeasonPassBuyDialog>();
        game.Wait(1);
        album.Take(game, "buy");
        game.Click(offer.View.TipsButton);
        game.WaitForDialog<SeasonPassPropExplanationDialog>();
        album.Take(game, "help");
    }

    [Shot("pass-end")]
    static void End(Album album)
    {
        using var game = GameSession.WithSeasonPass(album.Options, save =>
            (save.SeasonPassLevel, save.CurrentLevelExp, save.IsBuyNuvraPass, save.CurrentDiamonds) = (SeasonPass.Rows.Count, 4, true, 60));
        var pass = game.OpenSeasonPass();
        // Scrolls to the far end first, so that the last item is in view when its button is
        // clicked.
        pass.View.Scroll.Fraction = 1;
        game.Click(pass.ItemList[^1].MultiplePropsButton);
        game.Wait(0.5);
        album.Take(game, "gem-box");
        // The restarted game is a session of its own, so from here on the waits and the picture
        // must use later, not game.
        using var later = game.Restart(after: TimeSpan.FromDays(31));
        later.WaitForDialog<SeasonOverDialog>();
        later.Wait(3);
        album.Take(later, "payout");
    }
}
