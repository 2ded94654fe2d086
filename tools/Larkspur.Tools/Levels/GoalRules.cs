/*
 * Checks a level's moves, colours and goals against its board and yields a Flaw, tied to a source
 * line, for each broken rule. Flaws runs lazily: first the counts in the level data, then one
 * FlawOf verdict per goal, then the obstacles that need a certain goal or partner. FlawOf compares
 * what a goal asks for with what LevelSource.CountOf finds at the start, and IsMade decides
 * whether play can add more.
 */
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Tools;

/// <summary>A level's goals can be met with what its board holds and makes.</summary>
sealed class GoalRules(LevelSource source, MatchPuzzleData level)
{
    const int MostGoals = 3;

    /// <summary>The obstacles that keep making something to collect.</summary>
    static readonly Dictionary<ObjectiveType, string> Makers = new()
    {
        [OBJ_BREAD] = "bread",
        [OBJ_BUBBLE] = "bubbler",
        [OBJ_NORMAL3] = "hat",
        [OBJ_FLOWERBUSH] = "flowerbed",
    };

    public IEnumerable<Flaw> Flaws()
    {
        var line = source.LineOf("goals");
        var goals = level.objectivesData;
        if (level.limitData.num < 1)
            yield return new(source.LineOf("moves"), "a level has at least one move");
        if (level.randomElementsData.DistinctBy(colour => colour.Type).Count() < 3)
            yield return new(source.LineOf("colours"), "a level has at least three colours");
        // The second test catches repeats: two goals of one type leave one distinct type for a
        // count of two.
        if (goals.Count is 0 or > MostGoals || goals.DistinctBy(goal => goal.type).Count() < goals.Count)
            yield return new(line, "a level has one to three different goals");
        foreach (var message in goals.Select(FlawOf).OfType<string>())
            yield return new(line, message);

        if (Holds("hat") && !Wants(OBJ_NORMAL3))
            yield return new(line, "hats need a pink goal");
        if (Holds("flowerbed") && !Wants(OBJ_FLOWERBED) && !Wants(OBJ_FLOWERBUSH))
            yield return new(line, "no level is won while a flowerbed stands, so it needs a flowerbed or bush goal");
        if (Wants(OBJ_COLLECTION) && (source.CountOf(OBJ_COLLECTION) == 0 || !Holds("collector")))
            yield return new(line, "dolls need a collector, and a doll or doll box at the start");
        // Grouping by X gives the columns; a collector at any height in a column is enough.
        if (Holds("dollbox") && source.Cells.GroupBy(cell => cell.X).Any(column => !column.Any(cell => cell.Has("collector"))))
            yield return new(line, "a doll box may throw its doll into any column, so each needs a collector");
        if (Wants(OBJ_CARPET) && !Holds("carpet") && !Holds("roll"))
            yield return new(line, "carpet needs a carpet or a roll to spread from");
    }

    bool Holds(string word) => source.Cells.Exists(cell => cell.Has(word));

    bool Wants(ObjectiveType type) => level.objectivesData.Exists(goal => goal.ObjectiveType == type);

    string? FlawOf(ObjectiveData goal)
    {
        var (type, held) = (goal.ObjectiveType, source.CountOf(goal.ObjectiveType));
        // The pattern's "or" binds before "&&", so the count test applies to all three types.
        if (type is OBJ_BOW or OBJ_JAM or OBJ_FLOWERBUSH && goal.num != held)
            return $"{type} counts itself, so it must be \"all\"";
        // A bush goal of 0 passes when bushes can be made: with a flowerbed and no bush at the
        // start, "all" is 0.
        if (goal.num < 1 && !(type == OBJ_FLOWERBUSH && IsMade(type)))
            return $"{type} asks for nothing";
        return goal.num > held && !IsMade(type) ? $"{type} asks for {goal.num}, but the board holds {held} and makes no more" : null;
    }

    bool IsMade(ObjectiveType type)
    {
        // Entries of weight 0 do not count. A RANDOM entry maps to no goal, so the level's colours
        // are added as codes of their own.
        var dropped = level.generatorsData
            .SelectMany(generator => generator.elements)
            .Where(entry => entry.weight > 0)
            .SelectMany(entry => (ElementType[])[entry.middleType, entry.attachmentType])
            .Concat(level.randomElementsData.Select(colour => (ElementType)colour.Type));
        return (Makers.TryGetValue(type, out var maker) && Holds(maker)) || dropped.Any(code => GoalOf(code) == type);
    }

    /// <summary>
    /// Any stage of an element counts for its goal: wood has four stages, so WOOD1 to WOOD1 + 3
    /// give OBJ_WOOD. A code in no range gives the default goal, 0.
    /// </summary>
    static ObjectiveType GoalOf(ElementType code) => code is >= ElementType.COLLECTION1 and <= ElementType.COLLECTION3
        ? OBJ_COLLECTION
        : Legend.Elements.Values.FirstOrDefault(element => code >= element.First && code < element.First + element.Stages).Goal;
}
