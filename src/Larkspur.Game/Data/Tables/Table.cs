/*
 * Turns a table's JSON member into typed rows, using the constructor of the row record as the
 * schema. LoadTable matches header names to constructor parameters once, then ReadRow builds each
 * row through those positions. Rows are kept both as a list in file order and as a dictionary by
 * key, and the two are filled together. A fault throws at once, leaving the rows before it loaded.
 */
using System.Reflection;
using System.Text.Json;

namespace Larkspur.Data;

/// <summary>A configuration table: its rows in file order, keyed by their first cell. <c>TableRoomSlot</c> is named "room_slot".</summary>
public abstract class Table<TKey, TEntry> : TableInterface where TKey : notnull where TEntry : TableEntry
{
    public static readonly string TAB_NAME =
        JsonNamingPolicy.SnakeCaseLower.ConvertName(typeof(TEntry).DeclaringType!.Name["Table".Length..]);

    /// <summary>
    /// A row type must have exactly one public constructor, as Single throws otherwise; its
    /// parameter order is the cell order that Invoke needs.
    /// </summary>
    static readonly ConstructorInfo Constructor = typeof(TEntry).GetConstructors().Single();
    static readonly TableColumn[] EntryColumns = [.. Constructor.GetParameters().Select(p => new TableColumn(p.Name!, p.ParameterType))];
    /// <summary>
    /// Static fields of a generic type exist per type argument pair, so each table has its own
    /// header.
    /// </summary>
    static readonly PerRun<OrderedDictionary<string, int>> header = new(() => []);

    readonly Dictionary<TKey, TEntry> entryByID = [];

    /// <summary>The position of each column in the loaded file.</summary>
    public static OrderedDictionary<string, int> Header => header.Value;

    public List<TEntry> entries { get; } = [];

    public IReadOnlyList<TableColumn> Columns => EntryColumns;

    public string GetTableName() => TAB_NAME;

    public TEntry? GetEntryByID(TKey id) => entryByID.GetValueOrDefault(id);

    public void LoadTable(JsonElement json)
    {
        var names = ArrayOf(json, "header").Select(ColumnName).ToList();
        var rows = ArrayOf(json, "data");
        foreach (var (position, name) in names.Index())
            Header[name] = position;
        // Clearing comes after both arrays are found, so a member without "header" or "data"
        // leaves the old rows in place.
        entries.Clear();
        entryByID.Clear();

        // A repeated column resolves to its last position and an absent one to -1, which ReadRow
        // reports at the first row.
        var positions = Array.ConvertAll(EntryColumns, column => names.FindLastIndex(column.IsNamed));
        foreach (var row in rows)
        {
            var entry = ReadRow(row, positions);
            // The key is the first cell, whatever its column is called. An int key that is not a
            // number reads as 0, so a second such row counts as a repeat.
            if (TableCell.Read(row[0], typeof(TKey)) is not TKey key || !entryByID.TryAdd(key, entry))
                throw Broken($"row {entries.Count + 1} has no key, or repeats one");
            entries.Add(entry);
        }
    }

    TEntry ReadRow(JsonElement row, int[] positions)
    {
        var length = row.ValueKind == JsonValueKind.Array ? row.GetArrayLength() : 0;
        var cells = new object?[positions.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            if (positions[i] < 0 || positions[i] >= length)
                throw Broken($"row {entries.Count + 1} has no {EntryColumns[i].Property}");
            cells[i] = TableCell.Read(row[positions[i]], EntryColumns[i].Type);
        }

        var entry = (TEntry)Constructor.Invoke(cells);
        entry.jsonRow = row;
        return entry;
    }

    static string ColumnName(JsonElement column) =>
        TableCell.Text(TableFile.Member(column, "col_name")) ?? throw Broken("a column has no name");

    static JsonElement.ArrayEnumerator ArrayOf(JsonElement json, string key) =>
        TableFile.Member(json, key) is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : throw Broken($"no \"{key}\"");

    static TableException Broken(string why) => TableException.ErrorReader("Table \"{0}\": {1}", TAB_NAME, why);
}
