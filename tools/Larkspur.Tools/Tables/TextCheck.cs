using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>Every text is whole in all nine languages, and every text id that code, tables or levels name has a row.</summary>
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
        foreach (var row in texts.SelectMany(sheet => sheet.Rows))
        {
            if (!rows.TryAdd(row.Key, row))
                yield return row.Problem($"{row.Key} is already in {rows[row.Key].Sheet.Name}.tsv({rows[row.Key].Line})");
            foreach (var message in FlawsOf(row))
                yield return row.Problem(message);
        }

        foreach (var (file, text) in users)
        {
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
            if (string.IsNullOrWhiteSpace(row[language]))
                yield return $"the {language} text is empty";
            else if (!PlaceholdersOf(row[language]).SetEquals(PlaceholdersOf(row["en"])))
                yield return $"the {language} text's placeholders differ from the English ones";
        }
        if (ColourTag().Replace(row["ar"], "").AsSpan().ContainsAny("*<>"))
            yield return "the ar text may hold *, < and > only in colour tags of the # form";
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>A whole literal; one that ends in "_" is the start of an id that the code puts together.</summary>
    [GeneratedRegex("""(?<=")TID_\w*[A-Za-z0-9](?="(?! \+ [a-z(]))""")]
    private static partial Regex IdInCode();

    [GeneratedRegex(@"\bTID_\w+")]
    private static partial Regex IdInContent();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<color=#[0-9A-Fa-f]+>|</color>")]
    private static partial Regex ColourTag();
}
