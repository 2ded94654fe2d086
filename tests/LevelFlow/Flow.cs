namespace Larkspur.Tests.LevelFlow;

/// <summary>A small level, and games that stand in front of it.</summary>
static class Flow
{
    public const BoosterType Bombs = BoosterType.HeadstartBooster_BombAndBomb;
    public const BoosterType Lines = BoosterType.HeadstartBooster_LineBombHV;
    public const string Hopeless = "moves 1\ngoals red 300, blue 200, green 100";

    public static string Source(string rules = Hopeless) => $"""
        {rules}
        colours blue yellow green red pink
        board
          . . . . . .
          . . . . . .
          . . b r . .
          b r r y g .
          . . . . . .
        """;

    public static GameSession Before(int level, string rules = Hopeless, Action<UserData>? prepare = null) =>
        GameSession.BeforeLevel(Source(rules), level, prepare: prepare);

    public static GameSession Playing(int level, string rules = Hopeless, Action<UserData>? prepare = null)
    {
        var game = Before(level, rules, prepare);
        game.StartLevel(level);
        game.WaitForRest();
        return game;
    }

    extension(GameSession game)
    {
        public MainPuzzleFailDialog RunOutOfMoves()
        {
            game.WaitUntil(() => game.Level.state < MainPuzzleDialog.State.Fail);
            game.WaitForRest();
            Assert.False(game.PlayToEnd());
            return game.WaitForDialog<MainPuzzleFailDialog>();
        }

        /// <summary>Clicks something that must open another dialog, and closes that again.</summary>
        public void ClickAndDismiss<TDialog>(SceneItem item) where TDialog : GameDialogBase
        {
            game.Click(item);
            game.WaitForDialog<TDialog>().OnClose();
        }

        public void AssertTakes(double seconds, Func<bool> isOver)
        {
            var start = Time.Now;
            game.WaitUntil(isOver);
            Assert.Equal(seconds, Time.Now - start, 0.06);
        }
    }

    /// <summary>
    /// After a restart: the level is passed and the next offered, the streak at three, and the prizes paid once, the coins that the
    /// player should now hold and an ordinary level's gems on top of those held before.
    /// </summary>
    public static void AssertWonOnce(GameSession run, int level, int coins, int gemsBefore)
    {
        var record = run.Player.MainRecord;
        Assert.Equal((level, level + 1, 3), (record.MaxClearLevel, record.MaxLevel, record.MaxWinningtreak));
        Assert.Equal((coins, gemsBefore + TableUtil.GameConfig.LevelOrdinaryDiamondNum), (run.Player.Coin, run.Player.Gem));
        Assert.Single(run.Tracked("pass_level"));
        Assert.Equal(level + 1, run.Home.level);
    }
}
