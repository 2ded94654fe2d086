/*
 * Walks through the event features from one home screen, in one session. The player is prepared
 * before home opens, and is then changed between visits so that the same buttons lead to other
 * dialogs or contents. Visit opens, poses, photographs and closes a dialog, and Take does the
 * waiting and the picture for it and for the home screen.
 */
using SceneEvents;

namespace Larkspur.Tools;

/// <summary>The cup contest, the collection, the daily bonus, the gift offers and the charge station.</summary>
static class EventShots
{
    [Shot("events")]
    static void AtHome(Album album)
    {
        using var game = GameSession.AtHome(34, album.Options, player =>
        {
            GameSession.Furnish(player, roomId: 2, slots: 4);
            (player.CurChargeStage, player.PrevRewardDate) = (2, App.Now.AddMinutes(-3));
            (player.CollectionWindowStart, player.CurrentCollectElementsNum) = (new(2027, 3, 8), 2);
        });
        game.Player.PersonalRankActScore = 6;
        game.Rooms.SwitchRoom();
        // Fetched after the room switch, because the buttons below are all reached through this
        // view.
        var home = game.WaitForHome().Home.View;
        home.personalRankWidget.PlayCupJumpAnim(3, null);
        Take("home", 0.9);

        Visit<NuvraCupDialog>(home.personalRankWidget.enterBtn, "cup-ranking",
            ranking => game.Click(ranking.FindBelow<RewardBoxBtnWidget>()!.boxBtn));
        // The same dialog again, now with the reward box of the seventh row opened.
        Visit<NuvraCupDialog>(home.personalRankWidget.enterBtn, "cup-ranking-foot",
            ranking => game.Click(ranking.View.rankListContent.ChildAt(6).Get<RankBarWidget>().rewardBoxBtnWidget.boxBtn));
        // With the score back at zero, the cup button brings up the entry dialog instead of the
        // ranking.
        game.Player.PersonalRankActScore = 0;
        Visit<NuvraCupEnterDialog>(home.personalRankWidget.enterBtn, "cup-entry");
        Visit<ElementsCollectionDialog>(home.elementsCollection.OpenDialogButton, "collection");
        Visit<ChargeAdRewardDialog>(home.chargeRewardWidget.enterBtn, "charge-station");
        Visit<GiftDialog>(home.GiftBtn, "gift");
        // Both gift pictures use the same button; the bought gift and the passed level make the
        // second differ.
        game.Player.AddBoughtGift(game.Player.Gift_Id);
        game.Player.MainRecord.PassLevel(45);
        Visit<GiftDialog>(home.GiftBtn, "gift-pair");

        (game.Player.SevenDayRewardProgress, game.Player.ThirtyDayRewardProgress, game.Player.ThirtyDayRewardCollectProgress) = (2, 9, 1);
        var bonus = game.Open<DailyBonusDialog>(OpenDailyBonusDialog.Create(null));
        game.Wait(2.5);
        game.Click(bonus.View.thirtyDayRewardViews[2].button);
        Take("daily-bonus", 0.5);

        void Take(string name, double after)
        {
            game.Wait(after);
            album.Take(game, name);
        }

        void Visit<T>(Button button, string name, Action<T>? pose = null) where T : GameDialogBase
        {
            game.Click(button);
            var dialog = game.WaitForDialog<T>();
            // The pose runs as soon as the dialog is there, so the wait inside Take also covers
            // what the pose sets moving.
            pose?.Invoke(dialog);
            Take(name, 0.8);
            // Home must be clear again before the next visit clicks one of its buttons.
            dialog.CloseDialog();
        }
    }
}
