/*
 * Finds every static method marked with ShotAttribute by reflection and runs the chosen ones in
 * parallel, each with an Album of its own. A marked method must take one Album and return nothing,
 * or CreateDelegate throws while the list is read. Describe builds the command, TakeAll picks and
 * runs the shots, and TryTake turns an exception into a counted failure. A run without a prefix
 * ends by listing the dialogs that no shot has shown.
 */
using System.CommandLine;
using System.Reflection;

namespace Larkspur.Tools;

/// <summary><c>./tool shots</c>: a picture of every screen, and contact sheets of the art.</summary>
sealed class ShotsTool : ITool
{
    /// <summary>Every method marked with <see cref="ShotAttribute"/>.</summary>
    public static IEnumerable<(string Name, Action<Album> Take)> Shots =>
        from type in typeof(ShotsTool).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shot = method.GetCustomAttribute<ShotAttribute>()
        where shot != null
        select (shot.Name, method.CreateDelegate<Action<Album>>());

    public Command Describe()
    {
        var folder = new Argument<string>("folder") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names begin with this." };
        var language = new Option<string>("--lang") { Description = "EN, CHS, CH, AR, DE, FR, IT, PT or TH." };
        var command = new Command("shots", "Take a picture of every screen.") { folder, only, language };
        // The shots run only if packing succeeds. The exit code is 0 when both succeed and 1
        // otherwise, and a missing --only becomes the empty prefix, which matches every name.
        command.SetAction(given =>
            PackTool.Pack() && TakeAll(given.GetValue(folder)!, given.GetValue(only) ?? "", given.GetValue(language)) ? 0 : 1);
        return command;
    }

    static bool TakeAll(string folder, string prefix, string? language)
    {
        var chosen = Shots.Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        // An empty choice prints the names on offer and then runs on with nothing to do. The count
        // test in the return value makes it a failure.
        if (chosen.Count == 0)
            Console.Error.WriteLine(
                $"No shot's name begins with \"{prefix}\". There are: {string.Join(", ", Shots.Select(shot => shot.Name))}");
        Directory.CreateDirectory(folder);
        // All albums are made before the parallel part, which then only reads the dictionary. Two
        // shots of the same name would throw here.
        var albums = chosen.ToDictionary(shot => shot.Name, shot => new Album(folder, shot.Name, language));
        var failures = chosen.AsParallel().Count(shot => !TryTake(shot.Name, () => shot.Take(albums[shot.Name])));
        // Only a full run can tell which screens are missing, since a prefix leaves most shots out
        // on purpose.
        if (prefix == "")
            ReportMissing(albums.Values.SelectMany(album => album.Screens));
        return chosen.Count > 0 && failures == 0;
    }

    /// <summary>
    /// Takes the registered templates under Dialogs/ and removes the addresses the albums have
    /// shown. The result is only printed and does not change the exit code.
    /// </summary>
    static void ReportMissing(IEnumerable<string> shown)
    {
        using var run = new Run();
        Assets.Register(typeof(GameApp).Assembly);
        foreach (var address in Assets.Templates.Select(template => template.Address).Where(IsScreen).Except(shown))
            Console.WriteLine($"in no shot: {address}");

        static bool IsScreen(string address) => address.StartsWith("Dialogs/", StringComparison.Ordinal);
    }

    /// <summary>
    /// Catches whatever the shot throws, so that one failure is reported by name and the other
    /// shots still run.
    /// </summary>
    static bool TryTake(string name, Action take)
    {
        try
        {
            take();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception}");
            return false;
        }
    }
}
