using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tools;

/// <summary>How one play of a level ended. A play with a <paramref name="Fault"/> got stuck or raised an exception.</summary>
sealed record Play(int Level, int Seed, bool Won, int Moves, double GameSeconds, string? Fault = null);

/// <summary>Plays the level that a game is in, by pointer: it follows the guide, and uses a booster only when the guide asks.</summary>
sealed class Bot(GameSession game)
{
    const int MostIdleTurns = 12;
    const double LongestSettlement = 180;

    /// <summary>
    /// Plays a shipped level in a game of its own, so that the level and seed are all it takes to see the same play again.
    /// </summary>
    /// <param name="moves">A move limit in place of the level's; the settlement is then left out.</param>
    public static Play Play(int level, int seed, int? moves = null)
    {
        using var game = GameSession.AtHome(level, new() { Seed = seed });
        var start = Time.Now;
        try
        {
            var screen = game.StartLevel(level, guided: true);
            game.LevelBoard.mapData.limitData.num = moves ?? game.MovesLeft;
            var won = new Bot(game).PlayOut();
            if (won && moves == null)
                game.WaitForDialog<MainPuzzleWinDialog>(LongestSettlement);
            return new(level, seed, won, screen.usedSteps, Time.Now - start);
        }
        catch (Exception exception)
        {
            return new(level, seed, false, 0, Time.Now - start, exception.Message);
        }
    }

    /// <summary>Plays until the level is won (true), lost, or given up as unsolvable. Throws if it is stuck.</summary>
    public bool PlayOut()
    {
        var level = game.Level;
        for (var idleTurns = 0; ; idleTurns++)
        {
            game.WaitForRest();
            if (level.state >= State.Win || level.isNoResultRetry)
                return level.state is not State.Fail && !level.isNoResultRetry;
            if (game.StaleViews() is [var stale, ..] && idleTurns == 0 && IsStillStale())
                throw new InvalidOperationException(stale);
            if (idleTurns > MostIdleTurns)
                throw new TimeoutException($"Nothing comes of the bot's moves, in state {level.state} with {game.MovesLeft} moves left.");

            var before = (level.usedSteps, level.GuideStep);
            if (level.GuideStep is { } step)
                Follow(step);
            else
                MakeMove();
            if (before != (level.usedSteps, level.GuideStep))
                idleTurns = -1;
        }
    }

    // A flight may outlast the board's rest by a moment.
    bool IsStillStale()
    {
        game.Wait(1.5);
        game.WaitForRest();
        return game.Level.IsOperable() && !game.Level.isNoResultRetry && game.StaleViews().Count > 0;
    }

    public void MakeMove()
    {
        if (new MovePicker(game.LevelBoard.mapData).Best() is not { } move)
            game.Wait(1);
        else if (move.To == null)
            game.Fire(move.From);
        else
            game.Swap(move.From, move.To);
    }

    /// <summary>Does what a guide step asks.</summary>
    public void Follow(GuideStepData step)
    {
        game.Wait(0.6);
        var cells = game.LevelBoard.mapData.GetSlotEntities(step.coord_how);
        if (Array.Find(InLevelBooster.All, booster => booster.Where == step.whereType) is { } booster)
            game.Click(booster.ButtonIn(game.Level.View));
        else if (step.whereType == GuideWhereEnum.Any)
            game.ClickAt(Screen.Size / 2);
        else if (step.howType == GuideHowEnum.Slide)
            game.Swap(cells[0], cells[1]);
        else if (step.howType == GuideHowEnum.DoubleClick)
            game.Fire(cells[0]);
        else
            game.Tap(cells[0]);
        game.Step(2);
    }
}
