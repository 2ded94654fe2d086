namespace Larkspur.Sandbox;

/// <summary>Settings that make the outside world misbehave, for trying the game by hand.</summary>
public sealed class SandboxSwitches : ISdkStandIn
{
    // The longest wait that a task's delay can hold, just under 50 days.
    const int LongestDelay = (int)((uint.MaxValue - 1L) / 1000);

    // The values that each switch knows. The pretend sign-in's switches hold failure codes, such as "3,3".
    static readonly (string Setting, string[] Values)[] Choices =
        [("sandbox_offline", ["true", "false"]), ("sandbox_adverts", ["none", "broken"])];

    static readonly string[] ScriptedCalls = ["init", "silent_login", "login", "bind", "logout", "friends"];

    public void Install(SandboxHost sandbox)
    {
        SayWhatIsIgnored();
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

    static void SayWhatIsIgnored()
    {
        foreach (var (setting, values) in Choices)
        {
            if (Settings.Get(setting) is { Length: > 0 } value && !values.Contains(value))
                Log.Warning($"The setting \"{setting}\" is \"{value}\", which it does not know, and is ignored; it takes {string.Join(" or ", values)}.");
        }
        foreach (var setting in ScriptedCalls.Select(call => "sandbox_sdk_" + call))
        {
            if (Settings.Get(setting) is { Length: > 0 } value && !value.Split(',').All(code => int.TryParse(code, out _)))
                Log.Warning($"The setting \"{setting}\" is \"{value}\"; it takes failure codes such as \"3,3\", and from the first that is not one it is ignored.");
        }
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
