namespace Larkspur.Desktop;

/// <summary>The game cannot start; the message is the one line that the user sees.</summary>
sealed class LaunchException(string message) : Exception(message);
