/*
 * Packs the content, then runs the discovered checks in parallel, each in a Run of its own, and
 * prints what they find. If packing fails, no check runs; that or any problem gives exit code 1.
 */
using System.CommandLine;

namespace Larkspur.Tools;

/// <summary><c>./tool check</c>: finds broken content before a player does.</summary>
sealed class CheckTool : ITool
{
    public Command Describe()
    {
        var command = new Command("check", "Look for broken content.");
        command.SetAction(_ => PackTool.Pack() && Check() ? 0 : 1);
        return command;
    }

    static bool Check()
    {
        var checks = Discover.All<ICheck>();
        // AsOrdered keeps the report in the order of the checks, whichever finishes first.
        var problems = checks.AsParallel().AsOrdered().SelectMany(ProblemsOf).ToList();
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{checks.Count} content checks, {problems.Count} problems");
        return problems.Count == 0;
    }

    static List<Problem> ProblemsOf(ICheck check)
    {
        using var run = new Run();
        ContentFiles.Folder = Workspace.Packed;
        try
        {
            // Checks may yield lazily, so the list is filled here, while the run is open and the
            // catch applies.
            return [.. check.Problems()];
        }
        catch (ContentException exception)
        {
            return [exception.Problem];
        }
    }
}
