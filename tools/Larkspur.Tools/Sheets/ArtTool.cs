/*
 * Checks the options, packs the content, picks pictures by the start of their address and has
 * ContactSheet draw them. Problems with packing or addresses don't stop it: the sheet is still
 * written, and only the exit code tells.
 */
using System.CommandLine;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary><c>./tool art</c>: packs, then writes a contact sheet of the pictures under some addresses.</summary>
sealed class ArtTool : ITool
{
    /// <summary>
    /// The options are fields because Describe registers them and Write later looks up their values
    /// by the same objects.
    /// </summary>
    readonly Argument<string> file = new("out") { Description = "The PNG to write." };
    readonly Argument<string[]> prefixes = new("prefix") { Description = "How the addresses start, such as board/." };
    readonly Option<string> ground = new("--ground") { Description = "The colour behind them.", DefaultValueFactory = _ => "#46569A" };
    readonly Option<float> scale = new("--scale") { Description = "Pixels to a canvas unit.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> grey = new("--grey") { Description = "Drop the colour." };

    public Command Describe()
    {
        var command = new Command("art", "Write a labelled contact sheet of pictures.") { file, prefixes, ground, scale, grey };
        command.SetAction(Write);
        return command;
    }

    int Write(ParseResult line)
    {
        // Comes before packing, so that a bad option fails at once.
        if (!SKColor.TryParse(line.GetValue(ground), out var colour) || line.GetValue(scale) <= 0)
            return Refuse("--ground takes a colour such as '#46569A', and --scale a number above 0.");

        var packed = PackTool.Pack();
        var repeats = new ArtAddressCheck().Problems().ToList();
        repeats.ForEach(Console.Error.WriteLine);

        var all = ArtEntry.AllPacked().OrderBy(entry => entry.Name, StringComparer.Ordinal).ToList();
        // With no prefix the empty one stands in, which every name starts with. Pictures follow
        // the order of the prefixes, then of their names, and one that matches two prefixes
        // appears once, at the first.
        var chosen = (line.GetValue(prefixes) ?? []).DefaultIfEmpty("")
            .SelectMany(prefix => all.Where(entry => entry.Name.StartsWith(prefix, StringComparison.Ordinal))).Distinct().ToList();
        // ContactSheet can't measure an empty list, so it must not get that far.
        if (chosen.Count == 0)
            return Refuse("No picture has such an address.");

        var sheet = new ContactSheet { Ground = colour, Scale = line.GetValue(scale), Grey = line.GetValue(grey) };
        sheet.Save(line.GetRequiredValue(file), chosen);
        Console.WriteLine($"{chosen.Count} pictures in {line.GetValue(file)}");
        return packed && repeats.Count == 0 ? 0 : 1;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
