/*
 * Holds the fallback language code and the language map, which LocalizationManager also reads
 * backwards, from column code to culture name.
 */
namespace Larkspur.Core;

/// <summary>Maps the device's language to a column of the text tables.</summary>
public static class PlatformUtils
{
    public const string DefaultLanguage = "EN";

    /// <summary>
    /// Order matters: the backward search takes the last match, so IN yields "id".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> LangMap = new OrderedDictionary<string, string>
    {
        ["zhs"] = "CHS",
        ["zh"] = "CH",
        ["en"] = "EN",
        ["de"] = "DE",
        ["fr"] = "FR",
        ["it"] = "IT",
        ["ja"] = "JP",
        ["ko"] = "KR",
        ["es"] = "ES",
        ["ru"] = "RU",
        ["th"] = "TH",
        ["pt"] = "PT",
        ["in"] = "IN",
        ["id"] = "IN",
        ["nl"] = "DU",
        ["tr"] = "TR",
        ["ar"] = "AR",
    };
}
