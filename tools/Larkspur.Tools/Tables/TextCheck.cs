/*
 * Checks the text sheets by themselves, then the files that use their ids. Problems first indexes
 * the rows by key, because form rows and counted rows must find each other whatever sheet they
 * stand in. Each row then goes to FormFlawsOf if its key carries a form mark, or else to FlawsOf
 * and CountFlawsOf. Last, code, tables and levels are searched with patterns for ids that have no
 * row, and for counted ids whose forms are missing.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>
/// Every text is whole in all nine languages, and every text id that code, tables or levels name has a row. A counted text has
/// a row for each form that its languages need besides other, "TID_X@one" and so on, filled where the language uses that form.
/// </summary>
sealed partial class TextCheck : ICheck
{
    public IEnumerable<Problem> Problems()
    {
        string[] users = [.. Workspace.CodeFiles(), .. Workspace.Sources("tables", "*.tsv"), .. LevelSource.Files()];
        return Problems(Sheet.LoadAll("text"), users.Select(file => (file, File.ReadAllText(file))));
    }

    public static IEnumerable<Problem> Problems(List<Sheet> texts, IEnumerable<(string File, string Text)> users)
    {
        Dictionary<string, SheetRow> rows = [];
        var all = texts.SelectMany(sheet => sheet.Rows).ToList();
        // TryAdd keeps the first row of a key, and the loop below reports every later one against
        // it.
        foreach (var row in all)
            rows.TryAdd(row.Key, row);
        foreach (var row in all)
        {
            if (rows[row.Key] != row)
                yield return row.Problem($"{row.Key} is already in {rows[row.Key].Sheet.Name}.tsv({rows[row.Key].Line})");
            // Only a key that splits into exactly two parts is a form; one with two marks is
            // treated as a plain text.
            var messages = row.Key.Split(PluralRules.FormMark) is [var id, var form]
                ? FormFlawsOf(row, form, rows.GetValueOrDefault(id))
                : FlawsOf(row).Concat(CountFlawsOf(row, rows, isCountedInCode: false));
            foreach (var message in messages)
                yield return row.Problem(message);
        }

        HashSet<string> reported = [];
        foreach (var (file, text) in users)
        {
            foreach (Match count in CountInCode().Matches(text))
            {
                // An id counted in several places is reported at the first one only. An id without
                // a row is left to the search below.
                if (rows.GetValueOrDefault(count.Groups["id"].Value) is { } row && reported.Add(row.Key))
                    foreach (var message in CountFlawsOf(row, rows, isCountedInCode: true))
                        yield return new(file, text.AsSpan(0, count.Index).Count('\n') + 1, message);
            }
            // In code only whole quoted literals count, so an id built from pieces is not taken
            // for a missing one. In tables and levels any word that starts with TID_ does.
            var pattern = file.EndsWith(".cs") ? IdInCode() : IdInContent();
            foreach (var id in pattern.Matches(text).Where(id => !rows.ContainsKey(id.Value)))
                yield return new(file, text.AsSpan(0, id.Index).Count('\n') + 1, $"{id.Value} has no row in content/text");
        }
    }

    static IEnumerable<string> FlawsOf(SheetRow row)
    {
        if (!row.Key.StartsWith("TID") || row.Key.Contains(' '))
            yield return "an id starts with TID and has no spaces";
        foreach (var language in TablePackStep.Languages)
        {
            // Placeholders are compared as sets, so a language may reorder or repeat them but not
            // drop or add one.
            if (string.IsNullOrWhiteSpace(row[language]))
                yield return $"the {language} text is empty";
            else if (!PlaceholdersOf(row[language]).SetEquals(PlaceholdersOf(row["en"])))
                yield return $"the {language} text's placeholders differ from the English ones";
        }
        // The well-formed tags are cut out first, so any of these signs still left is outside a
        // tag or in a malformed one.
        if (ColourTag().Replace(row["ar"], "").AsSpan().ContainsAny("*<>"))
            yield return "the ar text may hold *, < and > only in colour tags of the # form";
    }

    // A counted text that has forms at all, or that code counts, has each form that each language needs.
    static IEnumerable<string> CountFlawsOf(SheetRow row, Dictionary<string, SheetRow> rows, bool isCountedInCode)
    {
        var isCounted = Forms.Any(form => rows.ContainsKey(FormId(row.Key, form)));
        // Goes on only when the two differ. From the sheets, that is a text with at least one
        // form, whose gaps are then listed; from code, it is a counted text with no form at all. A
        // text with some forms is thus not reported a second time from code.
        if (isCounted == isCountedInCode)
            yield break;
        foreach (var language in TablePackStep.Languages)
        {
            // Other is left out because the plain row TID_X serves for it. A form without a row
            // and a form with a blank cell both count as missing.
            var missing = PluralRules.FormsOf(language).Where(form => form != PluralForm.Other
                && string.IsNullOrWhiteSpace(rows.GetValueOrDefault(FormId(row.Key, form))?[language]));
            foreach (var form in missing)
                yield return $"{row.Key} is counted, and its {language} text lacks the {PluralRules.NameOf(form)} form";
        }
    }

    static IEnumerable<string> FormFlawsOf(SheetRow row, string name, SheetRow? counted)
    {
        if (counted is null || !Forms.Any(form => PluralRules.NameOf(form) == name))
        {
            yield return "a form of a counted text is TID_X@zero, @one, @two, @few or @many, beside a row TID_X";
            yield break;
        }
        var form = Forms.First(form => PluralRules.NameOf(form) == name);
        foreach (var language in TablePackStep.Languages)
        {
            var isUsed = PluralRules.FormsOf(language).Contains(form);
            // One comparison catches both faults: a used form left blank, and an unused form that
            // is filled.
            if (isUsed == string.IsNullOrWhiteSpace(row[language]))
                yield return isUsed ? $"the {language} text is empty" : $"the {language} text is never shown: {language} has no {name} form";
            else if (isUsed && !PlaceholdersOf(row[language]).IsSubsetOf(PlaceholdersOf(counted["en"])))
                yield return $"the {language} text has placeholders that {counted.Key} lacks";
        }
    }

    static string FormId(string id, PluralForm form) => PluralRules.FormId(id, form);

    static readonly PluralForm[] Forms = [PluralForm.Zero, PluralForm.One, PluralForm.Two, PluralForm.Few, PluralForm.Many];

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>A whole literal; one that ends in "_" is the start of an id that the code puts together.</summary>
    [GeneratedRegex("""(?<=")TID_\w*[A-Za-z0-9](?="(?! \+ [a-z(]))""")]
    private static partial Regex IdInCode();

    /// <summary>
    /// The id must be the first literal after the opening bracket, on the same line and before any
    /// ";".
    /// </summary>
    [GeneratedRegex(@"(?:TranslateCount|SetCount)\([^""\n;]*""(?<id>TID_\w+)""")]
    private static partial Regex CountInCode();

    /// <summary>
    /// The word ends before an "@", so a mention of TID_X@one is looked up as TID_X.
    /// </summary>
    [GeneratedRegex(@"\bTID_\w+")]
    private static partial Regex IdInContent();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<color=#[0-9A-Fa-f]+>|</color>")]
    private static partial Regex ColourTag();
}
