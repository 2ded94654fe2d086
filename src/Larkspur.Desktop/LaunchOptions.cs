/*
 * Turns the command line into a LaunchOptions record. Parse declares the options and an action
 * that fills in the record, checks for errors, and only then invokes the line.
 */
using System.CommandLine;

namespace Larkspur.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, string? ConfigFile, bool Debug, bool Mute, bool FullScreen)
{
    /// <summary>The options, or null when the line only asked for help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saves and the log are kept." };
        var config = new Option<string>("--config") { Description = "A JSON file of settings." };
        var debug = new Option<bool>("--debug") { Description = "Show the developer tools and log everything." };
        var mute = new Option<bool>("--mute") { Description = "Play no sound." };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen. F11 switches." };
        var command = new RootCommand("Match three, and restore a guest house.") { dataFolder, config, debug, mute, fullScreen };

        // Set only by the action below. Help and version have actions of their own, which run in
        // its place and leave this null.
        LaunchOptions? options = null;
        command.SetAction(line =>
        {
            var folder = line.GetValue(dataFolder) ?? UsualFolder();
            options = new(folder, line.GetValue(config), line.GetValue(debug), line.GetValue(mute), line.GetValue(fullScreen));
        });

        var parsed = command.Parse(arguments);
        // The first error alone is reported, and before Invoke, so a faulty line never reaches an
        // action.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} Try --help.");
        parsed.Invoke();
        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    static string UsualFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Larkspur");
}
