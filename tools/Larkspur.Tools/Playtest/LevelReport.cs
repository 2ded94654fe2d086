using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>The bot's plays of one level, held against the win rate that its difficulty calls for.</summary>
sealed partial class LevelReport
{
    /// <summary>Beyond any level's limit, so that a tuning run also shows by how much a level is too long.</summary>
    public const int MovesForTuning = 45;

    const int FewestMoves = 15;
    const int MostMoves = 35;
    const int LastTeachingLevel = 10;

    readonly string file;
    readonly List<Play> plays;

    public LevelReport(int level, List<Play> plays)
    {
        (Level, this.plays, file) = (level, plays, Path.Combine(Workspace.Content, "levels", $"{level:000}.level"));
        using var run = new Run();
        var data = LevelSource.Read(File.ReadAllText(file), level);
        (Difficulty, Limit) = (data.difficultyLevel, data.limitData.num);
    }

    public static int Count => Workspace.Sources("levels", "*.level").Length;

    public int Level { get; }

    public DifficultyLevel Difficulty { get; }

    public int Limit { get; private set; }

    public double WinRate => RateWith(Limit);

    public IEnumerable<Play> Faults => plays.Where(play => play.Fault != null);

    /// <summary>The lowest and highest win rate allowed, and the one to aim for.</summary>
    (double Low, double Aim, double High) Band => Difficulty switch
    {
        DifficultyLevel.Arduous => (0.15, 0.27, 0.35),
        DifficultyLevel.Hard => (0.30, 0.45, 0.55),
        _ when Level <= LastTeachingLevel => (0.90, 1, 1),
        _ => (0.55, 0.88 - Level * 0.001, 0.95),
    };

    /// <summary>Writes the limit whose win rate comes nearest the aim into the level's source.</summary>
    public void Tune()
    {
        Limit = Enumerable.Range(FewestMoves, MostMoves - FewestMoves + 1)
            .MinBy(limit => (!Fits(RateWith(limit)), Math.Abs(RateWith(limit) - Band.Aim), Math.Abs(limit - Limit)));
        File.WriteAllText(file, MovesLine().Replace(File.ReadAllText(file), $"moves {Limit}"));
    }

    public override string ToString()
    {
        var needed = plays.Select(play => play.Won ? play.Moves : int.MaxValue).Order().ElementAt(plays.Count / 2);
        var verdict = Fits(WinRate) ? "" : WinRate < Band.Low ? "  too hard" : "  too easy";
        return $"{Level,3} {Difficulty,-7} {Limit} moves  wins {WinRate,5:P0}  "
            + $"median {(needed == int.MaxValue ? "lost" : needed),4}{verdict}"
            + string.Concat(Faults.Take(3).Select(play =>
                $"\n    level {Level} seed {play.Seed}: {string.Join("\n      ", play.Fault!.Split('\n').Take(5))}"));
    }

    bool Fits(double rate) => rate >= Band.Low - 1e-9 && rate <= Band.High + 1e-9;

    double RateWith(int limit) => plays.Count(play => play.Won && play.Moves <= limit) / (double)plays.Count;

    [GeneratedRegex(@"^moves \d+", RegexOptions.Multiline)]
    private static partial Regex MovesLine();
}
