/*
 * Packs the content, plays each chosen level once for every seed in parallel, and reports by
 * level. ParseLevels turns the option into numbers, PlayAll spreads the plays over the jobs and
 * gathers them in a shared bag, and LevelReport does the judging. With --tune the plays get a
 * larger move limit and each report rewrites its level before it is printed. The exit code is 2
 * for bad arguments, and 1 if packing fails or a play faulted; lost plays alone leave it at 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Larkspur.Tools;

/// <summary><c>./tool playtest</c>: has the bot play levels on all cores, and prints a line for each.</summary>
sealed class PlaytestTool : ITool
{
    const int BarWidth = 40;

    public Command Describe()
    {
        var levels = new Option<string>("--levels") { Description = "Numbers and ranges, such as 1-20,35. All by default." };
        var runs = new Option<int>("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first play's seed; the next ones count up from it.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs") { Description = "Plays at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var tune = new Option<bool>("--tune")
        { Description = "Play without the move limit, and write the limit that fits the difficulty." };
        var chart = new Option<string>("--chart") { Description = "Write the win rates to this SVG file." };
        var command = new Command("playtest", "Have a bot play the levels.") { levels, runs, seed, jobs, tune, chart };
        command.SetAction(given =>
        {
            if (!PackTool.Pack())
                return 1;
            if (ParseLevels(given.GetValue(levels)) is not { } numbers || given.GetValue(runs) < 1 || given.GetValue(jobs) < 1)
            {
                Console.Error.WriteLine($"Give levels from 1 to {LevelReport.Count}, such as 1-20,35, and at least one run and one job.");
                return 2;
            }
            // Every level gets the same seeds: --seed 5 with --runs 3 plays 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs)).ToList();
            var reports = PlayAll(numbers, seeds, given.GetValue(jobs), given.GetValue(tune));
            if (given.GetValue(chart) is { } file)
                File.WriteAllText(file, WinRateChart.Draw(reports));
            return reports.Exists(report => report.Faults.Any()) ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// Null if any part is malformed, reversed or out of range, so a typo stops the run instead of
    /// shrinking it.
    /// </summary>
    static List<int>? ParseLevels(string? text)
    {
        List<int> numbers = [];
        foreach (var ends in (text ?? $"1-{LevelReport.Count}").Split(',').Select(range => range.Split('-', 2)))
        {
            // A single number splits into one piece, which then serves as both first and last.
            if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
                || first < 1 || last < first || last > LevelReport.Count)
                return null;
            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }
        // With "1-5,3" level 3 would otherwise be played twice with the same seeds, and reported
        // twice.
        return [.. numbers.Distinct()];
    }

    static List<LevelReport> PlayAll(List<int> levels, List<int> seeds, int jobs, bool tune)
    {
        var (plays, watch) = (new ConcurrentBag<Play>(), Stopwatch.StartNew());
        // Without buffering, a worker takes one play at a time, so a slow level doesn't hold up
        // others queued behind it.
        var work = Partitioner.Create(
            levels.SelectMany(level => seeds.Select(seed => (level, seed))), EnumerablePartitionerOptions.NoBuffering);
        // The players block on their sandboxes, which need pool threads of their own.
        ThreadPool.SetMinThreads(jobs * 3, jobs * 3);
        Parallel.ForEach(work, new() { MaxDegreeOfParallelism = jobs }, each =>
        {
            plays.Add(Bot.Play(each.level, each.seed, tune ? LevelReport.MovesForTuning : null));
            ShowProgress(plays.Count, levels.Count * seeds.Count);
        });

        // Plays finish in any order; sorting by seed makes the listed faults come out in the same
        // order on each run.
        var reports = levels.ConvertAll(level =>
            new LevelReport(level, [.. plays.Where(play => play.Level == level).OrderBy(play => play.Seed)]));
        foreach (var report in reports)
        {
            // Has to come before printing, as it changes the limit and win rate that the line
            // shows.
            if (tune)
                report.Tune();
            Console.WriteLine(report);
        }
        // Game time over processor time of the whole process, packing included: 6000 game seconds
        // for 60 of processor time is 100.
        var speed = plays.Sum(play => play.GameSeconds) / Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;
        Console.WriteLine(
            $"{plays.Count} plays in {watch.Elapsed.TotalSeconds:0} s, {plays.Count(play => play.Fault != null)} stuck or faulted; "
            + $"{speed:0} times real time on one core");
        return reports;
    }

    static void ShowProgress(int done, int total)
    {
        // The carriage return redraws the bar in place, which would only clutter a redirected log.
        // With 30 of 120 done it shows 10 marks, padded to 40.
        if (!Console.IsErrorRedirected)
            Console.Error.Write($"\r[{new string('#', done * BarWidth / total),-BarWidth}] {done}/{total}{(done == total ? "\n" : "")}");
    }
}
