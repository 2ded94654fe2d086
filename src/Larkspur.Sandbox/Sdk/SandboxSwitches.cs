namespace Larkspur.Sandbox;

/// <summary>Settings that make the outside world misbehave, for trying the game by hand.</summary>
public sealed class SandboxSwitches : ISdkStandIn
{
    // The longest wait that a task's delay can hold, just under 50 days.
    const int LongestDelay = (int)((uint.MaxValue - 1L) / 1000);

    public void Install(SandboxHost sandbox)
    {
        if (Settings.Get("sandbox_offline") == "true")
            Device.IsReachable = false;
        if (Settings.Has("sandbox_refuse"))
            sandbox.Server.Mishaps.Set(Settings.Get("sandbox_refuse"), Mishap.Refuse);
        if (Settings.Has("sandbox_levels"))
            PublishLevels(sandbox, Settings.Get("sandbox_levels"));
        if (!Settings.Has("sandbox_delay"))
            return;
        if (!int.TryParse(Settings.Get("sandbox_delay_seconds", "5"), out var seconds) || seconds is < 0 or > LongestDelay)
            throw new SettingsException($"\"sandbox_delay_seconds\" must be a whole number of seconds, at most {LongestDelay}.");
        sandbox.Server.Mishaps.Delay(Settings.Get("sandbox_delay"), TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Has the level server offer each "NUMBER.json" of a folder in place of the shipped level of that number.</summary>
    static void PublishLevels(SandboxHost sandbox, string folder)
    {
        if (!Directory.Exists(folder))
            throw new SettingsException($"\"sandbox_levels\" must name a folder of levels, and there is none at {folder}.");
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(file), out var level) && level > 0)
                sandbox.Server.Service<LevelUpdateService>().Publish(level, 0, File.ReadAllText(file));
        }
    }
}
