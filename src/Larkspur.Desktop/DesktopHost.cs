using System.Globalization;
using Larkspur.Core;
using Larkspur.Sandbox;

namespace Larkspur.Desktop;

/// <summary>Sets a run up on this machine, and plays it in a window until it is closed.</summary>
static class DesktopHost
{
    const char UnreadableByte = '\uFFFD';

    public static void Play(LaunchOptions options, CultureInfo systemCulture)
    {
        using var run = new Run(Random.Shared.Next());
        if (options.ConfigFile != null)
            Settings.ReadFile(options.ConfigFile);
        Settings.ReadEnvironment();
        ClaimDataFolder(options.DataFolder);
        var profile = new StartUpProfile();
        run.Own(new LogFile(DataFolder.PathOf("larkspur.log"), echo: options.Debug));

        var stage = new Stage();
        // Before the sandbox, whose switches turn the network off on this machine.
        var device = new DesktopDevice(systemCulture);
        Device.Host = device;
        UsingDataFolder(() => SandboxHost.Start().Prepare());
        var window = run.Own(new GameWindow(options.FullScreen));
        device.RefreshRate = window.RefreshRate;
        Mixer.Current.KeepsRecord = false;
        using var speakers = options.Mute ? null : Speakers.Open(Mixer.Current);

        ProjectConfig.BUILD_MODE = options.Debug ? BuildMode.Debug : BuildMode.Release;
        Assets.Register(typeof(GameApp).Assembly);
        GameApp.Start();
        new FrameLoop(stage, window, speakers, profile).Play();
    }

    static void ClaimDataFolder(string path) => UsingDataFolder(() =>
    {
        // The system hands over a name that is not UTF-8 with its bytes replaced: another folder's name.
        if (path.Contains(UnreadableByte, StringComparison.Ordinal))
            throw new LaunchException($"The name of the data folder is not UTF-8 text, and the game can only use one that is: {path}");
        DataFolder.Path = path;
        SafeFile.WaitsForDisk = true;
        if (!DataFolder.TryLock())
            throw new LaunchException($"The game is already running with the data folder {DataFolder.Path}.");
    });

    /// <summary>Does a step of the start that needs the data folder, and turns a failure of the folder into one line.</summary>
    static void UsingDataFolder(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder cannot be used: {exception.Message}");
        }
    }
}
