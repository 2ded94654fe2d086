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
    public string[] SellStr_two(string s1, string s2) => TenthsWord is { } word ? [TenthsLeft(s1, s2), word] : [Percent(s1, s2), "off"];

    static string TenthsLeft(string price, string original) => $"{10 - (int)(Saving(price, original) * 10)}";

    static string Percent(string price, string original) => $"{(int)(Saving(price, original) * 100)}%";

    static float Saving(string price, string original) => 1 - Prices.Parse(price) / Prices.Parse(original);
}
