/*
 * Turns the table and text sheets into one JSON file with a member for each table that
 * TableManager knows. Jobs names the sources and the output; Pack checks the sheets and builds the
 * members through TextTable for texts and Table for the rest. Both write their values with Cell
 * and wrap them with Member. A flaw that would spoil the output throws a ContentException at once,
 * whereas the checks collect theirs as problems.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>Packs the table and text sheets into the one table file.</summary>
sealed partial class TablePackStep : IPackStep
{
    public const int Version = 1;

    /// <summary>Translation deletes the plain spaces of an Arabic text, so its words are parted by this one.</summary>
    public const char ArabicSpace = ArabicShaper.WordSpace;

    public static readonly string[] Languages = ["en", "chs", "ch", "fr", "de", "it", "pt", "th", "ar"];

    /// <summary>
    /// Text sheets have no type or name column, as Pack demands id and the languages alone, so
    /// these two cells read as "" and are packed empty.
    /// </summary>
    static readonly string[] TextHeader = ["id", "type", .. Languages, "name"];

    public IEnumerable<PackJob> Jobs()
    {
        // GetFiles promises no order, so the files are sorted to keep the list of sources the same
        // from run to run.
        var rowTypes = Directory.GetFiles(Path.Combine(Workspace.Root, "src", "Larkspur.Game", "Data", "Tables"), "*Tables.cs").Order();
        string[] sources =
        [
            .. Workspace.Sources("tables", "*.tsv"), .. Workspace.Sources("text", "*.tsv"), ThaiWords.File, ThaiWords.PhraseFile,
            .. PackJob.Code("Tables"), .. rowTypes, ThaiWords.DictionaryVersion,
        ];
        return [new("tables", sources,
            output => output.Write($"data/{TableFile.Key}.bytes", Pack(Sheet.LoadAll("tables"), Sheet.LoadAll("text"))))];
    }

    /// <summary>Writes the JSON by hand, because the game reads text cells without decoding their escapes.</summary>
    public static byte[] Pack(List<Sheet> tables, List<Sheet> texts)
    {
        var known = TableManager.Instance.Tables;
        if (tables.Find(sheet => known.All(table => table.GetTableName() != sheet.Name)) is { } stray)
            throw new ContentException(stray.File, 0, "the game has no table of this name");
        // The header must match in order as well as in names; a sheet with two languages swapped
        // is refused.
        if (texts.Find(sheet => !sheet.Header.SequenceEqual(["id", .. Languages])) is { } odd)
            throw new ContentException(odd.File, 0, $"the header must be: id {string.Join(' ', Languages)}");

        // A known table without a sheet gets an empty one, and so is packed with its columns and
        // no rows. Text sheets are shared out by folder: those directly in "story" go to
        // TableStoryString, the others to TableString.
        var members = known.Select(table => $"\"{table.GetTableName()}\":" + table switch
        {
            TableString => TextTable(texts.Where(sheet => !IsStory(sheet))),
            TableStoryString => TextTable(texts.Where(IsStory)),
            _ => Table(table, tables.Find(sheet => sheet.Name == table.GetTableName()) ?? new("", "")),
        });
        return Encoding.UTF8.GetBytes($"{{\"version\":\"{Version}\",\n{string.Join(",\n", members)}}}");
    }

    static bool IsStory(Sheet sheet) => Path.GetFileName(Path.GetDirectoryName(sheet.File)) == "story";

    // A repeated id is for the check to report: two features that add the same text must not break each other's build.
    static string TextTable(IEnumerable<Sheet> sheets) =>
        Member(TextHeader, sheets.SelectMany(sheet => sheet.Rows).DistinctBy(row => row.Key).Select(row =>
            TextHeader.Select(column => Cell(AsPacked(row[column], column), typeof(string), row))));

    static string AsPacked(string text, string language) => language switch
    {
        "ar" => text.Replace(' ', ArabicSpace),
        "th" => ThaiWords.Mark(text),
        _ => text,
    };

    static string Table(TableInterface table, Sheet sheet)
    {
        if (sheet.Header.FirstOrDefault(name => !table.Columns.Any(column => column.IsNamed(name))) is { } unknown)
            throw new ContentException(sheet.File, 0, $"the table has no column \"{unknown}\"");
        // DistinctBy keeps the first row of each key, so Except leaves the repeats: with keys 1,
        // 2, 1 the third row is named. Rows are equal only if their lines are, so a repeat is not
        // mistaken for the first. A sheet with a rule is exempt, because EventCalendar makes its
        // rows.
        if (sheet.Rule is null && sheet.Rows.Except(sheet.Rows.DistinctBy(row => row.Key)).FirstOrDefault() is { } repeated)
            throw repeated.Broken($"the key {repeated.Key} is taken");

        // The table's columns set the order, not the sheet's. A column that the sheet lacks is
        // still written, under its property name in snake case (RewardItem gives reward_item), and
        // its cells are packed as "" or 0.
        var columns = table.Columns
            .Select(column => (Name: sheet.Header.FirstOrDefault(column.IsNamed) ?? SnakeCase(column.Property), column.Type))
            .ToList();
        var rows = sheet.Rule is { } rule
            ? EventCalendar.Rows(sheet, rule).Select(cells => columns.Select(column => Cell(cells(column.Name), column.Type, rule)))
            : sheet.Rows.Select(row => columns.Select(column => Cell(row[column.Name], column.Type, row)));
        return Member(columns.Select(column => column.Name), rows);
    }

    static string SnakeCase(string name) => JsonNamingPolicy.SnakeCaseLower.ConvertName(name);

    /// <summary>
    /// Cells arrive as finished JSON values and are joined as they are, so anything passed in must
    /// have gone through Cell.
    /// </summary>
    static string Member(IEnumerable<string> header, IEnumerable<IEnumerable<string>> rows) =>
        $"{{\"header\":[{string.Join(',', header.Select(name => $"{{\"col_name\":\"{name}\"}}"))}],"
        + $"\"data\":[{string.Join(",\n", rows.Select(cells => $"[{string.Join(',', cells)}]"))}]}}";

    static string Cell(string text, Type type, SheetRow row)
    {
        if (type == typeof(string))
        {
            // Escaped quotes are first made plain, then all quotes are escaped, so that \" and a
            // bare " both end as \" and none is escaped twice. The escape \n passes through
            // untouched.
            return Unwritable().IsMatch(text)
                ? throw row.Broken("the only escapes are \\n and \\\"")
                : $"\"{text.Replace("\\\"", "\"").Replace("\"", "\\\"")}\"";
        }
        // An empty number is written as 0, just as SheetRow.Int reads it.
        if (text == "")
            return "0";
        if (type == typeof(int))
            return $"{row.Number(text)}";
        return decimal.TryParse(text, out var number) ? $"{number}" : throw row.Broken($"\"{text}\" is not a number");
    }

    /// <summary>
    /// Finds a backslash that is not followed by n or a quote, and raw control characters, which
    /// JSON forbids in a string. A doubled backslash is refused too, since its first one is
    /// followed by another.
    /// </summary>
    [GeneratedRegex("""\\(?![n"])|[\x00-\x1f]""")]
    private static partial Regex Unwritable();
}
