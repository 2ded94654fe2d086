namespace Larkspur.Tests.Live;

/// <summary>Steps that the tests of the timed events share.</summary>
static class EventSteps
{
    /// <summary>Three red pieces and the level is won, by the swap of d3 and d4.</summary>
    public const string OneMoveWin = """
        moves 1
        colours blue yellow green
        goals red 3

        board
          . . . . . . .
          . . . . . . .
          . . . r . . .
          . r r y g . .
          . . . . . . .
        """;

    /// <summary>
    /// The same win with five moves left and red among the colours that fall, so that the settlement turns five red pieces into
    /// specials, five collected pieces each.
    /// </summary>
    public static readonly string SettledWin = OneMoveWin.Replace("moves 1", "moves 6").Replace("yellow green", "yellow green red pink");

    extension(GameSession game)
    {
        /// <summary>Waits until the save on disk holds the collection's count that the record holds.</summary>
        public void WaitForTheSaveOfThePieces() => game.WaitUntil(() =>
            FileUtilEx.ReadJSON(ProjectConfig.UserDataFilePath, scramble: true).Field("currentCollectElementsNum").AsInt()
            == game.Player.CurrentCollectElementsNum);

        /// <summary>Takes the reward box of a milestone, closing the season pass if a new level of it pops up first.</summary>
        public void TakeMilestone()
        {
            game.WaitAtHome(() => game.TopDialog is CommonBoxRewardDialog);
            game.TakeRewards();
        }

        /// <summary>Wins a drawn level, and clicks on until the home screen is back.</summary>
        public void WinAndGoHome(int level, string difficulty = "normal")
        {
            game.StartLevel($"difficulty {difficulty}\n{OneMoveWin}", level);
            game.WaitForRest();
            game.Swap("d3", "d4");
            game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.continueButton, 10);
            game.WaitUntil(() => UIManager.Instance.GetDialog<MainRoomDialog>() is { IsOpening: false });
        }

        /// <summary>Waits for something on the home screen, closing the season pass if a new level of it pops up first.</summary>
        public void WaitAtHome(Func<bool> condition) => game.WaitUntil(() =>
        {
            (game.TopDialog as SeasonPassDialog)?.OnClose();
            return condition();
        });
    }
}
