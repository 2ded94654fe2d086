/*
 * Takes the tutorial and the dialogs round a level: getting ready, losing, winning and the booster
 * offers. Apart from the tutorial, the shots play small levels written as text by Source and
 * opened through Start, which also stocks the player's save. The rules given to Start decide the
 * outcome: the default is all but certain to be lost, while the winning shot passes easy goals.
 * Dialogs are then reached by real clicks, in the order the game brings them up.
 */
using SceneEvents;
using UISystem.Panel;

namespace Larkspur.Tools;

/// <summary>The tutorial, and the dialogs before and after a level.</summary>
static class LevelFlowShots
{
    const int StreakLevel = 30;

    /// <summary>
    /// The order matters: Ready pairs these with its levels by position, and Losing uses the index
    /// as the number of purchases.
    /// </summary>
    static readonly string[] Difficulties = ["normal", "hard", "arduous"];

    [Shot("tutorial")]
    static void Tutorial(Album album)
    {
        using var game = new GameSession(album.Options);
        game.SkipToTutorial();
        for (var step = HomeStep.Slot; step <= HomeStep.Play; step++)
        {
            game.Wait(2.5);
            album.Take(game, $"{(int)step}");
            game.FollowTutorial();
        }
        game.WaitFor<GuideMaskRenderer>();
        game.Wait(0.7);
        album.Take(game, "swap");

        // The way home after the first win, and Wren's praise once the curtain has gone.
        var swap = game.Level.GuideStep!.coord_how.ConvertAll(cell => game.LevelBoard.mapData.GetSlotEntity((int)cell.X, (int)cell.Y)!);
        // The slots come from the cells the guide names, so the move is the one the tutorial
        // expects.
        game.Swap(swap[0], swap[1]);
        game.WaitForRest();
        game.PlayToEnd();
        game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.continueButton);
        game.WaitFor<WaitDialoge>();
        // The curtain is awaited first and the home screen after it, so half a second later the
        // curtain is caught opening.
        game.WaitUntil(() => game.Find<MainRoomDialog>() != null);
        game.Wait(0.5);
        album.Take(game, "curtain-opening");
        game.WaitFor<PuGameGuideLayer>();
        game.Wait(1);
        album.Take(game, "first-win");
    }

    [Shot("ready")]
    static void Ready(Album album)
    {
        foreach (var (difficulty, level) in Difficulties.Zip([15, StreakLevel, StreakLevel]))
        {
            using var game = Start(album, level, difficulty);
            // The buff must be in place before the ready dialog opens, and only the arduous
            // picture has it.
            if (difficulty == "arduous")
                App.Buffs.AddBuff(200801, 3);
            var ready = game.OpenReady(level);
            game.Click(ready.View.boosterSelectView1.button);
            game.Wait(1);
            album.Take(game, difficulty);
            if (difficulty != "hard")
                continue;
            // The streak button is pressed on the hard level alone, so one picture of it is taken
            // in the whole round.
            game.Click(ready.View.m_ActivityWinningSteak1TurntableControllerView.m_Btn);
            game.Wait(1);
            album.Take(game, "streak");
        }
    }

    [Shot("ready-guide")]
    static void ReadyGuide(Album album)
    {
        // These rules replace the default ones, and their guide line is what makes the ready
        // dialog show a guide.
        using var game = Start(album, 15, "normal", "moves 9\ngoals red 20\nguide TID_READY_LINE_TXT headstart lines");
        game.OpenReady(15);
        game.Wait(0.8);
        album.Take(game);
    }

    [Shot("losing")]
    static void Losing(Album album)
    {
        // Each difficulty also stands for a number of earlier purchases: normal 0, hard 1, arduous
        // 2.
        foreach (var (purchases, difficulty) in Difficulties.Index())
        {
            using var game = Start(album, StreakLevel, difficulty);
            game.Click(game.OpenReady(StreakLevel).View.playButton1);
            game.WaitFor<ObjectiveDisplayDialog>();
            game.Wait(1.1);
            album.Take(game, "goals-" + difficulty);
            game.WaitFor<ActivityWinningStreakRewardDialoge>();
            // Waits 1, 1.45 and 1.9 seconds in turn, so the three baskets are caught at different
            // moments.
            game.Wait(1 + purchases * 0.45);
            album.Take(game, "basket-" + difficulty);
            game.WaitForRest();

            var giveUp = game.AskToLeave();
            album.Take(game, "give-up-" + difficulty);
            game.Click(giveUp.View.continueButton);
            // The player stays in the level, so the settings toggle is switched off and the board
            // left to rest before play goes on.
            game.Level.View.m_SettingBtn.IsOn = false;

            (game.Level.buyStepCount, game.Level.adsCount) = (purchases, purchases == 1 ? 0 : 1);
            // The counts just set are 0 purchases with 1 advert, then 1 with 0, then 2 with 1.
            // They must be in place before the level is played out, as the fail dialog comes
            // straight after.
            game.WaitForRest();
            game.PlayToEnd();
            var fail = game.WaitForDialog<MainPuzzleFailDialog>();
            game.Wait(0.5);
            album.Take(game, "fail-" + difficulty);
            game.Click(fail.View.closeButton);
            game.Wait(1);
            album.Take(game, "loss-" + difficulty);
            // The same button is clicked a second time: the first click led to the loss, this one
            // leads on to the retry.
            game.Click(fail.View.closeButton);
            game.Wait(1.5);
            album.Take(game, "retry-" + difficulty);
        }
    }

    [Shot("winning")]
    static void Winning(Album album)
    {
        // Twelve moves for three red pieces make a win that the bot can be relied on to reach.
        using var game = Start(album, StreakLevel, "normal", "moves 12\ngoals red 3");
        game.StartLevel(StreakLevel);
        game.WaitForRest();
        game.PlayToEnd();
        game.WaitFor<PuzzleCompleteDialog>();
        game.Wait(1.4);
        album.Take(game, "fanfare");
        var win = game.WaitForDialog<MainPuzzleWinDialog>(90);
        game.Wait(0.9);
        album.Take(game, "prizes");
        game.Click(win.View.continueButton);
        // Short on purpose, to catch the prizes while they are still in flight.
        game.Wait(0.55);
        album.Take(game, "flight");
    }

    [Shot("booster-offers")]
    static void Offers(Album album)
    {
        using var game = Start(album, StreakLevel, "normal");
        Show("gems", () => OpenBuyInerBoosterDialog.Create(BoosterType.HeadstartBooster_LineBombHV, null, false).Send());
        // The first offer is shown while the player holds the 480 gems from Start, the next with
        // none.
        game.Player.ClearGem();
        Show("money", () => OpenBuyInerBoosterDialog.Create(BoosterType.Hammer, null, true).Send());
        Show("single", () => OpenBuyOutBoosterDialog.Create(BoosterType.HeadstartBooster_ColorErase, null).Send());
        Show("coin-tip", () => UIManager.Instance.PushDialog<CoinTipDialoge>("CoinTipDialoge"));

        void Show(string name, Action open)
        {
            open();
            game.Wait(1);
            album.Take(game, name);
            // The offer is closed and given a second to go, so that the next picture does not show
            // two dialogs.
            game.TopDialog!.OnClose();
            game.Wait(1);
        }
    }

    /// <summary>
    /// One move against sixty blue pieces cannot reasonably be won, which Losing depends on. The
    /// save gets a streak of 3, gems and two kinds of booster, so the dialogs have something to
    /// show.
    /// </summary>
    static GameSession Start(Album album, int level, string difficulty, string rules = "moves 1\ngoals blue 60, wood all, pink 45") =>
        GameSession.BeforeLevel(Source(difficulty, rules), level, album.Options, save =>
        {
            (save.MainRecord.MaxWinningtreak, save.Gem) = (3, 480);
            save.AddBooster(BoosterType.HeadstartBooster_BombAndBomb, 2);
            save.AddBooster(BoosterType.HeadstartBooster_LineBombHV, 3);
        });

    /// <summary>
    /// Writes the level as text, with the rules on top and the board last. Normal difficulty leaves
    /// its line empty. The board is eight by eight: seven rows of dots, each ending in a line
    /// break, and a bottom row with six wood and two dots.
    /// </summary>
    static string Source(string difficulty, string rules) => $"""
        {rules}
        colours blue yellow green red pink
        {(difficulty == "normal" ? "" : "difficulty " + difficulty)}
        board
        {string.Concat(Enumerable.Repeat("  . . . . . . . .\n", 7))}  wood wood wood . . wood wood wood
        """;
}
