/*
 * Loads every level source and reports gaps in the numbering, broken rules within a level, boards
 * that repeat, and unlocks that come too late. ProblemsOf runs the goal, board and guide rules on
 * one level; the other checks compare the levels with each other or with the tables.
 */
namespace Larkspur.Tools;

/// <summary>The campaign has no gaps, and each level can be played, refilled and won, and its guide finished.</summary>
sealed class LevelCheck : ICheck
{
    public IEnumerable<Problem> Problems()
    {
        // The tables come first, because the guide rules and UnreachableUnlocks read TableUtil.
        TableFile.Load(ContentFiles.ReadData(TableFile.Key));
        var levels = LevelSource.Files().Select(LevelSource.Load).ToList();
        // One gap shifts every later level, so only the first is reported.
        var misplaced = levels.Where((level, index) => level.Number != index + 1).Take(1);
        return misplaced.Select(level => new Problem(level.File, 0, "the levels are numbered from 001 with no gap"))
            .Concat(levels.SelectMany(ProblemsOf))
            .Concat(Twins(levels))
            .Concat(UnreachableUnlocks(levels.Count));
    }

    public static IEnumerable<Problem> ProblemsOf(LevelSource source)
    {
        var level = source.ToRecord(source.Number);
        // Flaws compare by value, so Distinct drops the same message on the same line.
        return new GoalRules(source, level).Flaws()
            .Concat(new BoardRules(source, level).Flaws())
            .Concat(new GuideRules(source, level).Flaws())
            .Distinct()
            .Select(flaw => new Problem(source.File, flaw.Line, flaw.Message));
    }

    static IEnumerable<Problem> Twins(List<LevelSource> levels) =>
        from level in levels
        let cells = level.Cells.Select(cell => $"{cell.X},{cell.Y}:{string.Concat(cell.Parts.Select(part => (part.Name, part.Number)))}")
        group level by string.Join(' ', cells) into twins
        from copy in twins.Skip(1)
        select new Problem(copy.File, 0, $"the board is the same as level {twins.First().Number}'s");

    /// <summary>
    /// With 60 levels, an unlock at 60 is reported and one at 59 passes.
    /// </summary>
    static IEnumerable<Problem> UnreachableUnlocks(int highest) =>
        from row in new TableEntry[] { TableUtil.Feature, TableUtil.GameConfig }
        from column in row.GetType().GetProperties()
        where column.Name.Contains("Unlock") || column.Name.EndsWith("OpenLevel")
        where column.GetValue(row) is int level && level >= highest
        select new Problem("content/tables", 0, $"{column.Name} is not below the highest level, {highest}");
}

/// <summary>A broken rule, and the line of the level source to look at.</summary>
readonly record struct Flaw(int Line, string Message);
