using System.Globalization;
using Larkspur.Desktop;

var systemCulture = CultureInfo.CurrentUICulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopHost.Play(options, systemCulture);
    return 0;
}
catch (Exception exception) when (exception is LaunchException or SettingsException)
{
    Console.Error.WriteLine($"larkspur: {exception.Message}");
    return 1;
}
