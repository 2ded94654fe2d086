namespace Larkspur.Sandbox;

/// <summary>Settings that make the outside world misbehave, for trying the game by hand.</summary>
public sealed class SandboxSwitches : ISdkStandIn
{
    public void Install(SandboxHost sandbox)
    {
        if (Settings.Get("sandbox_offline") == "true")
            Device.IsReachable = false;
        if (Settings.Has("sandbox_refuse"))
            sandbox.Server.Mishaps.Set(Settings.Get("sandbox_refuse"), Mishap.Refuse);
        if (!Settings.Has("sandbox_delay"))
            return;
        if (!int.TryParse(Settings.Get("sandbox_delay_seconds", "5"), out var seconds) || seconds < 0)
            throw new SettingsException("\"sandbox_delay_seconds\" must be a whole number of seconds.");
        sandbox.Server.Mishaps.Delay(Settings.Get("sandbox_delay"), TimeSpan.FromSeconds(seconds));
    }
}
