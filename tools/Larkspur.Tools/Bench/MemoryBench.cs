namespace Larkspur.Tools;

/// <summary>The process's resident memory while one game plays level after level.</summary>
static class MemoryBench
{
    const int Early = 10, Late = 60;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameSession.AtHome(GameSession.LateLevel);
        // As in the window: the list of every sound played is for tests, and would grow with the sitting.
        Mixer.Current.KeepsRecord = false;
        var megabytes = new double[Late + 1];
        for (var played = 1; played <= Late; played++)
        {
            FetchBlock(game, played);
            game.StartLevel(played);
            new Bot(game).PlayOut();
            if (played is Early or Late)
                megabytes[played] = Resident();
        }
        yield return new("resident memory in a level", megabytes[Late], 400, "MB");
        yield return new($"its growth from the {Early}th to the {Late}th level", (megabytes[Late] / megabytes[Early] - 1) * 100, 5, "%");
    }

    // In play it is the ready dialog that does this.
    static void FetchBlock(GameSession game, int level)
    {
        var isFetched = false;
        Client.Get<LevelDataManager>().GetPuzzleDataAsync(PuzzleType.Main, game.Player.GroupId, level, 0, _ => isFetched = true);
        game.WaitUntil(() => isFetched);
    }

    static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return Environment.WorkingSet / 1024d / 1024;
    }
}
