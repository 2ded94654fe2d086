namespace Larkspur.Tools;

/// <summary>The loading screen and the dialogs that every feature shares.</summary>
static class CommonScreenShots
{
    [Shot("common-loading")]
    static void Loading(Album album)
    {
        using var game = new GameSession(album.Options);
        game.WaitUntil(() => game.Find<LoadingView>() is { progressBar.FillAmount: > 0.93f });
        album.Take(game);
    }

    [Shot("common-prompt")]
    static void PromptAndCoins(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        App.Energy.ConsumeEnergy("enter_game");
        App.Prompt("TID_ENERGY_FULL_TIP");
        UIEvents.PlayFlyCoinAnim.Create(100, default, GameMoneyView.Current!.iconTrans.Position, 1, null, null, 10, explode: true).Send();
        game.Wait(0.9);
        album.Take(game);
    }
}
