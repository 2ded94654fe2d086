namespace Larkspur.Store;

/// <summary>Words the discount of a price against the original one. Chinese names the tenths that are left to pay.</summary>
public sealed class CalculateManager : Singleton<CalculateManager>
{
    static string? TenthsWord => App.Localization.CurrentLang switch
    {
        "CHS" => "折",
        "CH" => "摺",
        _ => null,
    };

    public string SellStr(string s1, string s2) => TenthsWord is { } word ? TenthsLeft(s1, s2) + word : "-" + Percent(s1, s2);

    /// <summary>The same in two lines: the figure and its word.</summary>
    public string[] SellStr_two(string s1, string s2) =>
        TenthsWord is { } word ? [TenthsLeft(s1, s2), word] : [Percent(s1, s2), App.Translate("TID_SALE_OFF")];

    static string TenthsLeft(string price, string original) => $"{10 - WholeParts(Saving(price, original), 10)}";

    static string Percent(string price, string original) => App.Translate("TID_SALE_PERCENT", WholeParts(Saving(price, original), 100));

    static float Saving(string price, string original) => 1 - Prices.Parse(price) / Prices.Parse(original);

    // Rounded down, but not below a whole part that the float only just misses: 6 against 10 saves 40%, not 39%.
    static int WholeParts(float saving, int parts) => (int)MathF.Floor(saving * parts + 1e-4f);
}
