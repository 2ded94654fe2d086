/*
 * Brings up the shared dialogs and layers one shot at a time, each in a session of its own, so
 * state set for one picture cannot leak into the next. Apart from the loading screen, the shots
 * begin at home, put the player or a service into the state that calls for a dialog, wait for it
 * to appear and settle, and take the picture. The waits are part of the result, since they choose
 * the moment of an animation that is seen.
 */
using SceneEvents;
using UISystem.Panel;

namespace Larkspur.Tools;

/// <summary>The loading screen and the dialogs that every feature shares.</summary>
static class CommonScreenShots
{
    [Shot("common-loading")]
    static void Loading(Album album)
    {
        using var game = new GameSession(album.Options);
        // The pattern is false while there is no loading view yet, so the wait covers both its
        // arrival and the nearly full bar.
        game.WaitUntil(() => game.Find<LoadingView>() is { progressBar.FillAmount: > 0.93f });
        album.Take(game);
    }

    [Shot("common-prompt")]
    static void PromptAndCoins(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        App.Energy.ConsumeEnergy("enter_game");
        App.Prompt("TID_ENERGY_FULL_TIP");
        // The coins fly from the money counter, which must be on screen for Current to be set. The
        // prompt and the flight share the single wait below, so its length has to suit both.
        UIEvents.PlayFlyCoinAnim.Create(100, default, GameMoneyView.Current!.iconTrans.Position, 1, null, null, 10, explode: true).Send();
        game.Wait(0.9);
        album.Take(game);
    }

    [Shot("common-rewards")]
    static void Rewards(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var rewards = CommonRewardItem.ParseList("100002*250,100001*10,100301*2,200701*6,201002*3");
        var box = game.Open<CommonBoxRewardDialog>(OpenCommonBoxRewardDialog.Create(rewards, false, "shot", null, false));
        game.Wait(0.8);
        album.Take(game, "chest");
        // Together with the first wait this comes to 2.5 seconds after opening, when the second
        // picture of the same dialog is taken.
        game.Wait(1.7);
        album.Take(game);
        game.Click(box.View.tapContinueButton);
        game.Wait(1);
        // The range 2..3 holds one item, the third of the parsed list, to show the dialog with a
        // single reward.
        game.Open<CommonBoxRewardDialog>(OpenCommonBoxRewardDialog.Create(rewards[2..3], true, "shot", null, true));
        game.Wait(0.5);
        album.Take(game, "single");
    }

    /// <summary>
    /// One button leads to three dialogs, depending on the player's energy. The order therefore
    /// matters: first with energy untouched, then after some is spent, then with the buff running.
    /// </summary>
    [Shot("common-energy")]
    static void Energy(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        Take<EnergyFullDialog>("full");
        App.Energy.ConsumeEnergy("enter_game", 3);
        Take<GemToEnergyDialog>("refill");
        App.Buffs.AddBuff(201003, 2);
        Take<EnergyUnlimitedDialog>("unlimited");

        // T is the dialog that the click should bring up in the present state. It is closed after
        // its picture, so that the energy button can be clicked again.
        void Take<T>(string name) where T : GameDialogBase
        {
            game.Click(GameEnergyView.Current!.energyButton);
            var dialog = game.WaitForDialog<T>();
            game.Wait(1);
            album.Take(game, name);
            dialog.OnClose();
        }
    }

    [Shot("common-message")]
    static void Message(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.Open<CommonMessageDialog>(OpenCommonMessageDialog.Create(
            App.Translate("TID_ACCOUNT_LOGOUT_TITLE"), App.Translate("TID_ACCOUNT_LOGOUT_TIP"), CommonMessageDialog.CONFIRM_CANCEL_CLOSE,
            App.Translate("TID_CONFIRM"), null, App.Translate("TID_CANCEL"), null, null));
        game.Wait(0.5);
        album.Take(game);
    }

    [Shot("common-save-failed")]
    static void SaveFailed(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.Tolerate("Failed to save file");
        // A folder takes the name of the save path plus .tmp, and no file can be created under a
        // name that a folder holds. It must be there before AddCoin, which leads to the dialog
        // awaited below.
        Directory.CreateDirectory(ProjectConfig.UserDataFilePath + ".tmp");
        game.Player.AddCoin(10, "shot");
        game.WaitForDialog<CommonMessageDialog>();
        game.Wait(0.5);
        album.Take(game);
    }

    [Shot("common-save-damaged")]
    static void SaveDamaged(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        // Only the path is recorded, and no such file is made here. It has to be set before the
        // account check, which brings up the message.
        game.Player.DamagedSaveKeptAs = ProjectConfig.UserDataFilePath + ".damaged-1";
        Client.Get<AccountLogic>().CheckSelectAccount(null);
        game.WaitForDialog<CommonMessageDialog>();
        game.Wait(0.5);
        album.Take(game);
    }

    [Shot("common-save-repaired")]
    static void SaveRepaired(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        (game.Player.DamagedSaveKeptAs, game.Player.IsDamagedSaveRepaired) = (ProjectConfig.UserDataFilePath + ".damaged-1", true);
        Client.Get<AccountLogic>().CheckSelectAccount(null);
        game.WaitForDialog<CommonMessageDialog>();
        game.Wait(0.5);
        album.Take(game);
    }

    [Shot("common-update")]
    static void Update(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        UIManager.Instance.PushDialog<UpdateGameDialog>("UpdateGameDialog")!.Init(null, isMandatoryupdate: false);
        game.Wait(1);
        album.Take(game);
    }

    [Shot("common-progress-choice")]
    static void ProgressChoice(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        // A save built in memory to stand against the session's own. Its sync time is counted back
        // from App.Now, so it is two days old whenever the shot runs.
        var cloud = new UserData { Coin = 4820, Gem = 75, LastSyncTime = App.Now.AddDays(-2) };
        cloud.MainRecord.UnlockTill(47, 0);
        var choice = game.Open<SelectUserDataDialog>(OpenSelectUserDataDialog.Create(cloud, null));
        game.Wait(0.5);
        album.Take(game);
        // Choosing the server's save leads on to the confirmation, which is the second picture.
        game.Click(choice.View.server.selectButton);
        game.Wait(1);
        album.Take(game, "confirm");
    }

    [Shot("common-curtain")]
    static void Curtain(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        // The curtain is closed as soon as it is pushed, so the pictures show it 0.5 and 1.7
        // seconds later.
        WaitDialoge.Push().Close(null, null, null);
        game.Wait(0.5);
        album.Take(game, "closing");
        game.Wait(1.2);
        album.Take(game);
    }

    [Shot("common-waiting")]
    static void Waiting(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        MainWaitingLayer.ShowWaiting();
        game.Wait(0.5);
        album.Take(game);
    }
}
