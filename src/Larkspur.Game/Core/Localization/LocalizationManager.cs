using System.Globalization;
using System.Text;

namespace Larkspur.Core;

/// <summary>Turns text ids into the words of the current language, which are the columns of the two text tables.</summary>
[Module(LoadingPriority.Localization)]
public sealed class LocalizationManager : Module
{
    const string IdPrefix = "TID";
    const string Arabic = "AR";
    const int FirstLanguageColumn = 2;

    // Where the device's name of a language gives no culture, or the wrong one: Chinese in its two scripts, and an Arabic that
    // keeps the Gregorian calendar.
    static readonly Dictionary<string, string> CultureNames = new() { ["CHS"] = "zh-CN", ["CH"] = "zh-TW", [Arabic] = "ar-EG" };

    readonly Dictionary<string, int> columns = [];
    readonly Dictionary<string, string> translated = [];
    readonly Dictionary<string, CompositeFormat?> patterns = [];
    string currentLang = PlatformUtils.DefaultLanguage;

    public event Action<string>? LanguangeChangeEvent;

    public bool IsInited { get; private set; }

    public CultureInfo CurrentCulture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>The language's own font; null where a label keeps the one it has.</summary>
    public Typeface? CurrentFont => currentLang switch
    {
        "EN" => Typeface.Main,
        "CHS" => Typeface.Named("sc"),
        "CH" => Typeface.Named("tc"),
        _ => null,
    };

    /// <summary>A language code such as "DE". One that is no column of the tables gives English.</summary>
    public string CurrentLang
    {
        get => currentLang;
        set
        {
            currentLang = IsLanguageSupported(value) ? value : PlatformUtils.DefaultLanguage;
            CurrentCulture = CultureOf(currentLang) ?? CultureOf(PlatformUtils.DefaultLanguage) ?? CultureInfo.InvariantCulture;
            translated.Clear();
            patterns.Clear();
            LanguangeChangeEvent?.Invoke(currentLang);
        }
    }

    public static string FormatInt(long number) => number.ToString("F0", App.Localization.CurrentCulture);

    public static string FormatDecimal(double number) => number.ToString("F2", App.Localization.CurrentCulture);

    /// <summary>A date and time as the player's language writes them, ready to draw.</summary>
    public string FormatDate(DateTime date, string format = "G") =>
        Shaped(string.Concat(date.ToString(format, CurrentCulture).Where(letter => !IsDirectionMark(letter))), wholeText: false);

    public override void OnAwake()
    {
        base.OnAwake();
        foreach (var (name, index) in TableString.Header)
        {
            var code = name.ToUpperInvariant();
            if (index < FirstLanguageColumn || code == "MAX_RECORD")
                continue;
            columns[code] = index;
            Log.Info($"{code}: {index}: valid");
        }
        IsInited = true;
        CurrentLang = Platform.GetSystemLanguage();
        OnAwakeComplete();
    }

    public bool IsLanguageSupported(string code) => columns.ContainsKey(code);

    /// <summary>The text of an id, ready to draw. A plain text, or an id without a text, comes back as it is.</summary>
    public string Translate(string textCode)
    {
        if (!textCode.StartsWith(IdPrefix, StringComparison.Ordinal))
            return textCode;
        if (!translated.TryGetValue(textCode, out var text))
            translated[textCode] = text = Shaped(TranslateUnshaped(textCode.Replace(' ', '_')));
        return text;
    }

    public string Translate(string textCode, params object?[] values) => TranslateFormat(textCode, values);

    public string TranslateFormat(string textCode, params object?[] values) => Format(textCode, values, Log.Error);

    /// <summary>A counted text, in the form that its language gives the count, filled in with the count and any further values.</summary>
    public string TranslateCount(string textCode, long count, params object?[] values) =>
        Format(FormOf(textCode, count), [count, .. values], Log.Error);

    /// <summary>
    /// Writes a text that takes two whole numbers, such as "{0}d {1}h", into a buffer. Once the text has been read in the language,
    /// this makes no garbage, so that a countdown may call it every second. False where the buffer is too short.
    /// </summary>
    public bool TryWrite(Span<char> destination, string textCode, int first, int second, out int written)
    {
        if (!patterns.TryGetValue(textCode, out var pattern))
            patterns[textCode] = pattern = PatternOf(textCode);
        if (pattern is not null)
            return destination.TryWrite(CurrentCulture, pattern, out written, first, second);
        return destination.TryWrite(CultureInfo.InvariantCulture, $"{first} {second}", out written);
    }

    CompositeFormat? PatternOf(string textCode)
    {
        var text = Translate(textCode);
        try
        {
            return CompositeFormat.Parse(text);
        }
        catch (FormatException exception)
        {
            Log.Error($"translate tid:{textCode} ex:{exception.Message} text:{text}");
            return null;
        }
    }

    /// <summary>The row of a counted text's form for a count; a text without that form is its own row.</summary>
    public string FormOf(string textCode, long count)
    {
        var form = PluralRules.FormId(textCode, PluralRules.Of(currentLang, count));
        return form != textCode && TableManager.Instance.GetStringByID(form) is TableEntry row
            && row.TextAt(columns.GetValueOrDefault(currentLang, FirstLanguageColumn)) is { Length: > 0 } ? form : textCode;
    }

    /// <summary>The text filled in with one value. A text that does not take it is only a warning: it shows as written.</summary>
    public string Translate<T>(string textCode, T value) => Format(textCode, [value], Log.Warning);

    string Format(string textCode, object?[] values, Action<string> report)
    {
        var text = Translate(textCode);
        try
        {
            return string.Format(CurrentCulture, text, values);
        }
        catch (FormatException exception)
        {
            report($"translate tid:{textCode} ex:{exception.Message} text:{text}");
            return text;
        }
    }

    /// <summary>The text of an id, a blank and a value, in the order in which the language reads them.</summary>
    public string TranslateBeside<T>(string textCode, T value) =>
        string.Format(CurrentCulture, Shaped($"{TranslateUnshaped(textCode)}{(currentLang == Arabic ? ArabicShaper.WordSpace : ' ')}{{0}}"), value);

    /// <summary>The text of an id as it is written, for other programs, which shape Arabic by themselves.</summary>
    public string TranslateUnshaped(string id)
    {
        var tables = TableManager.Instance;
        var row = tables.GetStringByID(id) as TableEntry ?? tables.GetStoryStringByID(id);
        if (row is null && IsInited)
            Log.Fault($"tid not found in string or storystring {id}");
        if (row?.TextAt(columns.GetValueOrDefault(currentLang, FirstLanguageColumn)) is not { Length: > 0 } cell)
            return id;
        return cell.Replace(@"\\n", "\n").Replace(@"\n", "\n").Replace("\\\"", "\"");
    }

    static CultureInfo? CultureOf(string code)
    {
        try
        {
            var name = CultureNames.GetValueOrDefault(code) ?? PlatformUtils.LangMap.LastOrDefault(entry => entry.Value == code).Key;
            if (name is null)
                return null;
            var culture = CultureInfo.CreateSpecificCulture(CultureInfo.GetCultureInfo(name, predefinedOnly: true).Name);
            return code == Arabic ? AsWrittenHere(culture) : culture;
        }
        catch (CultureNotFoundException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    // Arabic is drawn with the Western digits and points that the shaper writes.
    static CultureInfo AsWrittenHere(CultureInfo culture)
    {
        var copy = (CultureInfo)culture.Clone();
        copy.NumberFormat = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        return copy;
    }

    // The typefaces have no glyphs for these, and the shaper orders the text itself.
    static bool IsDirectionMark(char letter) => letter is '\u200E' or '\u200F' or '\u061C';

    string Shaped(string text, bool wholeText = true) =>
        currentLang != Arabic ? text : wholeText ? ArabicShaper.ArabicWithColor(text) : ArabicShaper.Shape(text);
}
