/*
 * Reads the tab-separated sources into rows that remember their file and line, so that a later
 * check can point at the exact spot. SheetRow looks cells up by column name through the sheet's
 * header. Problem makes a finding to collect, while Broken makes an exception to throw.
 */
namespace Larkspur.Tools;

/// <summary>A tab-separated source: a header, then rows. Lines starting with "#" are comments, and one with "@" is a rule.</summary>
sealed class Sheet
{
    public Sheet(string file, string text)
    {
        File = file;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            // Lines are numbered before any is skipped, so comments and blank lines count and the
            // number matches the file.
            var row = new SheetRow(this, index + 1, line.Split('\t'));
            // A rule is split at spaces, not tabs, and needs no header before it; if there are
            // several, the last one stands.
            if (line.StartsWith('@'))
                Rule = row with { Cells = line.Split(' ') };
            else if (Header is [])
                Header = row.Cells;
            else
                Rows.Add(row.Cells.Length <= Header.Length ? row : throw row.Broken("there are more cells than columns"));
        }
    }

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    public string[] Header { get; } = [];

    public SheetRow? Rule { get; }

    public List<SheetRow> Rows { get; } = [];

    public static List<Sheet> LoadAll(string folder) =>
        [.. Workspace.Sources(folder, "*.tsv").Select(file => new Sheet(file, System.IO.File.ReadAllText(file)))];
}

/// <summary>A row of a sheet, and the line that it stands on.</summary>
sealed record SheetRow(Sheet Sheet, int Line, string[] Cells)
{
    public string Key => Cells[0];

    public int Id => Int(Sheet.Header[0]);

    /// <summary>
    /// A column that the header lacks and a cell missing from the end of a short row both read as
    /// "", so a misspelt column name raises no error here.
    /// </summary>
    public string this[string column] => Cells.ElementAtOrDefault(Array.IndexOf(Sheet.Header, column)) ?? "";

    public int Int(string column) => this[column] == "" ? 0 : Number(this[column]);

    /// <summary>
    /// Empty parts are dropped: "3,,5" gives two entries and an empty cell gives none.
    /// </summary>
    public string[] List(string column, char separator = ',') => this[column].Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public int[] Ints(string column, char separator = ',') => [.. List(column, separator).Select(Number)];

    public int Number(string text) => int.TryParse(text, out var number) ? number : throw Broken($"\"{text}\" is not a whole number");

    public Problem Problem(string message) => new(Sheet.File, Line, message);

    public ContentException Broken(string message) => new(Sheet.File, Line, message);
}
