/*
 * Applies the keyword lines of a level source to the level record, and sets the generators that
 * refill its columns. Apply stores feeds by name and notes whether columns are fed by default;
 * PlaceGenerators uses both, so it must run after the feed and generator lines. Goals that ask for
 * "all" are counted on the spot by CountOf, which reads the lists that PlaceObstacles fills, so
 * the obstacles must be placed before those goals are applied.
 */
namespace Larkspur.Tools;

sealed partial class LevelSource
{
    const string TopFeed = "top";

    /// <summary>
    /// Keyed by feed name; a later feed line with the same name replaces the earlier one.
    /// </summary>
    readonly Dictionary<string, (int Kind, List<GeneratorElementData> Entries)> feeds = [];
    bool feedsEveryColumn = true;

    /// <summary>
    /// Even reading this creates the record, so use it only when there is something to store.
    /// </summary>
    ExtraMapData Extra => level.extraMapData ??= new();

    /// <summary>How much of a goal the board holds at the start; for carpet, how many cells can still take it.</summary>
    public int CountOf(ObjectiveType goal) => goal switch
    {
        ObjectiveType.OBJ_CARPET =>
            Cells.Count(cell => !cell.Parts.Exists(p => p.Name is "carpet" or "air" or "bread" or "hat" or "bubbler")),
        ObjectiveType.OBJ_BOW => level.bowGroupsData!.DistinctBy(bow => bow.groupId).Count(),
        ObjectiveType.OBJ_CAKE => level.cakeDishesData!.Sum(dish => dish.cakes.Count(cake => cake != ElementType.None)),
        ObjectiveType.OBJ_TOWEL => level.towelRacksData!.Sum(rack => rack.towels.Count),
        ObjectiveType.OBJ_COFFER => level.cofferData!.Count,
        ObjectiveType.OBJ_FLOWERBED => level.flowerbedsData!.Count,
        _ => Cells.Sum(cell => cell.Parts.Count(part => part.Goal == goal)),
    };

    /// <summary>
    /// The patterns also check the number of words, so "moves 20 5" matches no case and throws like
    /// an unknown keyword.
    /// </summary>
    void Apply(string keyword, string[] words)
    {
        switch (keyword, words)
        {
            case ("moves", [var moves]):
                level.limitData.num = int.Parse(moves);
                break;
            case ("colours", _):
                level.randomElementsData = ColoursOf(words);
                break;
            case ("goals", _):
                // Goals are added to the list, so several goal lines build up, whereas a second
                // colours line replaces the first.
                level.objectivesData.AddRange(Clauses(words).Select(GoalOf));
                break;
            case ("difficulty", ["normal" or "hard" or "arduous"]):
                level.difficultyLevel = Enum.Parse<DifficultyLevel>(words[0], ignoreCase: true);
                break;
            case ("airplane", ["full"]):
                Extra.aircraftEnergy = 1;
                break;
            case ("generators", ["none"]):
                // Turns off only the default generators; a cell marked "gen" still gets one.
                feedsEveryColumn = false;
                break;
            case ("feed", [var name, "sequence", _, ..]):
                // Each token is an entry of its own with weight 1, while a random feed takes
                // clauses that may carry a weight.
                feeds[name] = (GeneratorData.SEQUENCE, [.. words[2..].Select(token => FeedEntry([token]))]);
                break;
            case ("feed", [var name, "random", _, ..]):
                feeds[name] = (GeneratorData.RANDOM, [.. Clauses(words[2..]).Select(FeedEntry)]);
                break;
            case ("weights", ["starts", var first, var second]):
                (Extra.initBoosterArea1Weight, Extra.initBoosterArea2Weight) = (int.Parse(first), int.Parse(second));
                break;
            case ("weights", ["gifts", var first, var second]):
                (Extra.giftboxArea1Weight, Extra.giftboxArea2Weight) = (int.Parse(first), int.Parse(second));
                break;
            case ("guide", _):
                // The height must be set by now, because guide cells count their rows from the
                // top.
                Steps.Add(GuideStepSource.Parse(words, line, level.height));
                break;
            default:
                throw new FormatException($"{keyword} does not take \"{string.Join(' ', words)}\"");
        }
    }

    static List<RandomElementData> ColoursOf(string[] words) =>
        [.. words.Select(word => new RandomElementData((int)ElementType.NORMAL1 + Legend.ColourOf(word)))];

    /// <summary>
    /// Joins the words again to split at the commas: "blue 20, sand all" gives [blue, 20] and
    /// [sand, all].
    /// </summary>
    static IEnumerable<string[]> Clauses(string[] words) => string.Join(' ', words).Split(", ").Select(clause => clause.Split(' '));

    /// <summary>
    /// A word that counts for no goal, such as "ice", gives None and ends in the error.
    /// </summary>
    ObjectiveData GoalOf(string[] clause) => (Legend.GoalOf(clause[0]), clause) switch
    {
        (not ObjectiveType.None and var goal, [_, "all"]) => new((int)goal, CountOf(goal)),
        (not ObjectiveType.None and var goal, [_, var count]) => new((int)goal, int.Parse(count)),
        _ => throw new FormatException($"\"{string.Join(' ', clause)}\" is not a goal and its count"),
    };

    GeneratorElementData FeedEntry(string[] clause)
    {
        // The piece stays RANDOM unless the token names one, so an attachment alone falls with a
        // random piece.
        var entry = new GeneratorElementData(ElementType.RANDOM, w: clause is [_, var weight] ? int.Parse(weight) : 1);
        foreach (var code in CellPart.Parse(clause[0], ownLegend).Select(part => part.Code))
        {
            if (Legend.LayerOf(code) == PuzzleLayer.NormalLayer)
                entry.middleType = code;
            else if (Legend.LayerOf(code) == PuzzleLayer.AttachmentLayer)
                entry.attachmentType = code;
            else
                throw new FormatException($"{code} cannot fall out of a generator");
        }
        // Plain colours without an attachment are not shown on the generator.
        entry.showOnGenerator = entry.attachmentType != ElementType.None || entry.middleType > ElementType.NORMAL6;
        return entry;
    }

    void PlaceGenerators()
    {
        foreach (var cell in Cells)
        {
            line = cell.Line;
            var isTop = !Cells.Exists(other => other.X == cell.X && other.Y > cell.Y);
            // A mark wins over every default and works at any height. Otherwise only the highest
            // cell of a column is fed, unless it is marked "nogen" or is a teleport exit.
            if (cell.Part("gen") is { } mark)
                AddGenerator(cell, mark.Argument);
            else if (isTop && feedsEveryColumn && !cell.Has("nogen") && !cell.Has("out"))
                AddGenerator(cell, feeds.ContainsKey(TopFeed) ? TopFeed : "");
        }
    }

    void AddGenerator(SourceCell cell, string feedName)
    {
        // An empty name may have no feed: the generator then gets the default kind and an empty
        // entry list.
        if (!feeds.TryGetValue(feedName, out var feed) && feedName != "")
            throw new FormatException($"there is no feed \"{feedName}\"");

        // A generator shows each kind of thing once, however many colours it comes in.
        var shown = new HashSet<ElementType>();
        // Builds new entries, so one generator's flags leave the shared feed as it was. Of two
        // shown entries with the same attachment in blue and red, Add returns false for the
        // second, and only the first is shown.
        var entries = (feed.Entries ?? []).ConvertAll(entry => new GeneratorElementData(
            entry.middleType,
            entry.attachmentType,
            entry.weight,
            entry.showOnGenerator && shown.Add(entry.attachmentType == ElementType.None ? entry.middleType : entry.attachmentType)));
        level.generatorsData.Add(new() { x = cell.X, y = cell.Y, emitDir = DirectionType.Bottom, type = feed.Kind, elements = entries });
    }
}
