namespace Larkspur.Core;

/// <summary>The forms that a counted noun takes in each language, and which of them a whole number asks for.</summary>
public static class PluralRules
{
    /// <summary>Joins a counted text's id to one of its forms: the row TID_X@few holds the few form of the text TID_X.</summary>
    public const char FormMark = '@';

    static readonly PluralForm[] OtherOnly = [PluralForm.Other];
    static readonly PluralForm[] OneAndOther = [PluralForm.One, PluralForm.Other];
    static readonly PluralForm[] AllSix = [PluralForm.Zero, PluralForm.One, PluralForm.Two, PluralForm.Few, PluralForm.Many, PluralForm.Other];

    /// <summary>The forms that a language of the text tables writes, in any case; "other" always among them.</summary>
    public static IReadOnlyList<PluralForm> FormsOf(string language) => language.ToUpperInvariant() switch
    {
        "AR" => AllSix,
        "EN" or "DE" or "IT" or "FR" or "PT" => OneAndOther,
        _ => OtherOnly,
    };

    /// <summary>The form that a count asks for in a language.</summary>
    public static PluralForm Of(string language, long count)
    {
        var n = Math.Abs(count);
        return language.ToUpperInvariant() switch
        {
            "AR" => n switch
            {
                0 => PluralForm.Zero,
                1 => PluralForm.One,
                2 => PluralForm.Two,
                _ => (n % 100) switch
                {
                    >= 3 and <= 10 => PluralForm.Few,
                    >= 11 => PluralForm.Many,
                    _ => PluralForm.Other,
                },
            },
            "EN" or "DE" or "IT" => n == 1 ? PluralForm.One : PluralForm.Other,
            // French and Brazilian Portuguese treat nought as singular.
            "FR" or "PT" => n <= 1 ? PluralForm.One : PluralForm.Other,
            _ => PluralForm.Other,
        };
    }

    /// <summary>The id of the row that holds a form of a counted text; the other form is the text's own row.</summary>
    public static string FormId(string id, PluralForm form) =>
        form == PluralForm.Other ? id : string.Concat(id, FormMark.ToString(), NameOf(form));

    public static string NameOf(PluralForm form) => form switch
    {
        PluralForm.Zero => "zero",
        PluralForm.One => "one",
        PluralForm.Two => "two",
        PluralForm.Few => "few",
        PluralForm.Many => "many",
        _ => "other",
    };
}
