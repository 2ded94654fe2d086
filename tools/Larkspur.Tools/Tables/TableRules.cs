/*
 * Gives the table checks their shared run and helpers. Problems stores the sheets, calls the
 * subclass's Check and returns what the helpers have added to one list. Helpers that find a breach
 * add a problem and go on, so a run reports many at once; only a malformed number throws. Rows and
 * Row read the stored sheets, so they are of use only from within Check.
 */
namespace Larkspur.Tools;

/// <summary>A family of rules for the tables: those whose breach would crash the game, block it or lose a reward.</summary>
abstract class TableRules : ICheck
{
    protected const int Gems = 100001;
    protected const int Coins = 100002;

    /// <summary>
    /// The list is not emptied between runs, so each run needs its own instance or it repeats
    /// earlier findings.
    /// </summary>
    readonly List<Problem> problems = [];
    List<Sheet> sheets = [];

    public IEnumerable<Problem> Problems() => Problems(Sheet.LoadAll("tables"));

    public List<Problem> Problems(List<Sheet> tables)
    {
        sheets = tables;
        Check();
        return problems;
    }

    protected abstract void Check();

    /// <summary>
    /// A missing table gives an empty list, and checks that loop over its rows then pass without a
    /// word. Use Require where a table must be there.
    /// </summary>
    protected List<SheetRow> Rows(string table) => sheets.Find(sheet => sheet.Name == table)?.Rows ?? [];

    /// <summary>
    /// The key is compared as text, so a row keyed "07" is not found by id 7.
    /// </summary>
    protected SheetRow? Row(string table, int id) => Rows(table).Find(row => row.Key == $"{id}");

    protected void Expect(SheetRow row, bool holds, string message)
    {
        if (!holds)
            problems.Add(row.Problem(message));
    }

    protected void Expect(string table, bool holds, string message)
    {
        if (!holds)
            problems.Add(new(Path.Combine(Workspace.Content, "tables", $"{table}.tsv"), 0, message));
    }

    protected void Require(string table, params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Expect(table, Row(table, id) != null, $"row {id} is required");
    }

    protected void Refer(SheetRow row, string table, params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Expect(row, Row(table, id) != null, $"{table} has no row {id}");
    }

    protected void CountFrom(string table, int first)
    {
        foreach (var (index, row) in Rows(table).Index())
            Expect(row, row.Id == first + index, $"the ids run from {first} in order");
    }

    protected void Distinct<T>(IEnumerable<(SheetRow Row, T Value)> values, string what)
    {
        HashSet<T> seen = [];
        // The first row with a value passes; each later one is reported.
        foreach (var (row, value) in values)
            Expect(row, seen.Add(value), $"{what} {value} is used twice");
    }

    protected void Rising(IEnumerable<SheetRow> rows, string column)
    {
        // Each row is paired with the one after it, so equal values fail: for 2, 5, 5 the third
        // row is reported. None or one row passes.
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            Expect(row, row.Int(column) > before.Int(column), $"{column} must rise from row to row");
    }

    /// <summary>A claimed chest is one bit of a 32-bit mask.</summary>
    protected void Chests(string table, string column)
    {
        // Ids 1 and 33 both give bit 1, so the second of them is reported.
        Distinct(Rows(table).Select(row => (row, row.Id % 32)), "the claim bit (id modulo 32)");
        Rows(table).ForEach(row => Rewards(row, column));
    }

    /// <summary>Checks a cell of rewards, and gives the item or buff row of each.</summary>
    /// <param name="most">How many one group, ended by ";", may hold.</param>
    protected List<SheetRow> Rewards(SheetRow row, string column, int most = int.MaxValue)
    {
        List<SheetRow> found = [];
        // ";" parts the groups and "," the rewards within one: "7*2,8*1;9*3" is a group of two,
        // then a group of one. A stray comma leaves an empty reward, which is reported.
        foreach (var group in row.List(column, ';').Select(group => group.Split(',')))
        {
            Expect(row, group.Length <= most, $"{column} has room for {most} rewards");
            foreach (var reward in group)
            {
                // Items are tried before buffs, so an id in both tables means the item. A count of
                // 0 or less leaves the target null, but an id or count that is no number throws.
                var target = reward.Split('*') is [var id, var count] && row.Number(count) > 0
                    ? Row("item", row.Number(id)) ?? Row("buff", row.Number(id))
                    : null;
                Expect(row, target != null, $"\"{reward}\" is not an item or buff and its count");
                // A null target passes here, as the line above has reported it. Buffs pass as
                // well, for num is asked of items only.
                Expect(row, target?.Sheet.Name != "item" || target.Int("num") == 1, $"{reward} is a pack; a reward's item has num 1");
                found.AddRange(target is null ? [] : [target]);
            }
        }
        return found;
    }

    /// <summary>
    /// The table is tested as well, so a buff never matches, whatever its type column holds.
    /// </summary>
    protected static bool IsItemOfType(SheetRow reward, params int[] types) =>
        reward.Sheet.Name == "item" && types.Contains(reward.Int("type"));

    /// <summary>
    /// Both ends are included: Span(3, 5) gives 3, 4 and 5.
    /// </summary>
    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
