namespace Larkspur.Tools;

/// <summary>Spells out <c>@calendar FIRST LAST DAYS</c>: the sheet's rows take turns, one window after the other with no gap.</summary>
static class EventCalendar
{
    /// <summary>Each calendar's window column, and whether the window's second date belongs to it.</summary>
    static readonly Dictionary<string, (string Column, bool IncludesEnd)> Windows = new()
    {
        [TableActivityCollection.TAB_NAME] = ("time", true),
        [TableActivityPersonalRanking.TAB_NAME] = ("start_and_end_time", false),
    };

    public static IEnumerable<Func<string, string>> Rows(Sheet sheet, SheetRow rule)
    {
        if (rule.Cells is not ["@calendar", var from, var to, var length] || !Windows.TryGetValue(sheet.Name, out var window)
            || !DateOnly.TryParse(from, out var first) || !DateOnly.TryParse(to, out var last)
            || rule.Number(length) is not (> 0 and var days) || sheet.Rows is [])
            throw rule.Broken("an event table's rule is \"@calendar FIRST LAST DAYS\", with at least one row");

        for (var turn = 0; first.AddDays(turn * days) is var start && start <= last; turn++)
        {
            var (id, row) = (turn + 1, sheet.Rows[turn % sheet.Rows.Count]);
            var dates = $"{start:yyyy-MM-dd},{start.AddDays(window.IncludesEnd ? days - 1 : days):yyyy-MM-dd}";
            yield return column => column == "id" ? $"{id}" : column == window.Column ? dates : row[column];
        }
    }
}
