using System.CommandLine;

namespace Larkspur.Tools;

/// <summary>Something measured, and the most that it may be.</summary>
sealed record Figure(string Name, double Value, double Budget, string Unit, string Note = "")
{
    public bool IsMet => Value <= Budget;

    public override string ToString() => $"{(IsMet ? "ok  " : "MISS")} {Name,-46}{Value,8:0.##} {Unit,-6} budget {Budget,-5}{Note}";
}

/// <summary><c>./tool bench</c>: frame cost, allocation, start-up and memory, each beside its budget. Run it on an idle machine.</summary>
sealed class BenchTool : ITool
{
    // Memory comes before anything is drawn, as it is measured for the whole process.
    static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Benches =
    [
        ("memory", MemoryBench.Measure),
        ("step", FrameBench.MeasureStep),
        ("draw", FrameBench.MeasureDrawing),
        ("garbage", FrameBench.MeasureGarbage),
        ("start", StartBench.Measure),
    ];

    public Command Describe()
    {
        var only = new Option<string>("--only") { Description = "One group of figures." }
            .AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var command = new Command("bench", "Measure the game against its budgets.") { only };
        command.SetAction(given => PackTool.Pack() && Measure(given.GetValue(only)) ? 0 : 1);
        return command;
    }

    static bool Measure(string? only)
    {
        var allMet = true;
        foreach (var figure in Benches.Where(bench => only == null || bench.Name == only).SelectMany(bench => bench.Measure()))
        {
            Console.WriteLine(figure);
            allMet &= figure.IsMet;
        }
        return allMet;
    }
}
