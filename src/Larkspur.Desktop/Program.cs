using System.Globalization;
using Larkspur.Desktop;

var systemCulture = CultureInfo.CurrentUICulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

LaunchOptions? options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (LaunchException exception)
{
    // A command line is typed in a terminal, which shows the line.
    Console.Error.WriteLine($"larkspur: {exception.Message}");
    return 1;
}
if (options is null)
    return 0;

try
{
    DesktopHost.Play(options, systemCulture);
    return 0;
}
catch (Exception exception) when (exception is LaunchException or SettingsException)
{
    // The texts of the player's language are not loaded yet, so the box says what the line says.
    Console.Error.WriteLine($"larkspur: {exception.Message}");
    GameWindow.ShowRefusal(exception.Message);
    return 1;
}
