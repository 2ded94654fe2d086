using game.manager;

namespace Larkspur.Core;

/// <summary>Short names for what nearly every feature needs.</summary>
public static class App
{
    public static GameRuntime Runtime => GameRuntime.Instance;

    public static UserData UserData => Runtime.userData;

    /// <summary>The game clock, in local time.</summary>
    public static DateTime Now => Runtime.GetUtcNow();

    public static GameResManager Energy => Client.Get<GameResManager>();

    public static GameBuffManager Buffs => Client.Get<GameBuffManager>();

    public static GameSettings Switches => Client.Get<GameSettings>();

    public static AudioManager Audio => Client.Get<AudioManager>();

    public static LocalizationManager Localization => Client.Get<LocalizationManager>();

    /// <summary>Plays an effect; silent until the audio has started.</summary>
    public static void PlaySound(string sound) => Client.GetModule<AudioManager>()?.PlaySound(sound);

    public static string Translate(string textCode) => Client.GetModule<LocalizationManager>()?.Translate(textCode) ?? textCode;

    public static string Translate(string textCode, params object?[] values) =>
        Client.GetModule<LocalizationManager>()?.TranslateFormat(textCode, values) ?? textCode;

    public static string Translate<T>(string textCode, T value) =>
        Client.GetModule<LocalizationManager>()?.Translate(textCode, value) ?? textCode;

    /// <inheritdoc cref="LocalizationManager.TranslateBeside"/>
    public static string TranslateBeside<T>(string textCode, T value) =>
        Client.GetModule<LocalizationManager>()?.TranslateBeside(textCode, value) ?? $"{textCode} {value}";

    /// <summary>A counted text in the form that the count asks for; the count is its {0}.</summary>
    public static string TranslateCount(string textCode, long count, params object?[] values) =>
        Client.GetModule<LocalizationManager>()?.TranslateCount(textCode, count, values) ?? textCode;

    /// <summary>A date and time as the player's language writes them, ready to draw.</summary>
    public static string FormatDate(DateTime date) =>
        Client.GetModule<LocalizationManager>()?.FormatDate(date) ?? date.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Writes a text with two whole numbers into a buffer, without garbage; gives the length written.</summary>
    public static int WriteText(Span<char> destination, string textCode, int first, int second)
    {
        var written = 0;
        if (Client.GetModule<LocalizationManager>() is { } localization)
            localization.TryWrite(destination, textCode, first, second, out written);
        return written;
    }

    /// <summary>Shows the translation of a text id as a floating line.</summary>
    public static void Prompt(string textCode) => UIEvents.ShowPromptText.Create(Translate(textCode)).Send();
}
