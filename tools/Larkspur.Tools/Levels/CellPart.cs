/*
 * Turns the words of a level source's cells into parts, and parts into element codes. Parse splits
 * a token and expands the level's own words, ParseWord checks each result against the legend, and
 * Code later works out the number, so a bad stage or argument only throws when Code is read.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>One word of a cell, such as <c>wood2:red</c>: a name, a number that is usually the stage, and arguments.</summary>
sealed partial record CellPart(string Name, int? Number, string Argument)
{
    const int EnergyStagesPerColour = 11;
    const int CodesPerDoll = 3;

    static readonly string[] Fillers = ["hole", "empty", "air", "beam", "crusher", .. Legend.Squares];

    public string[] Arguments => Argument.Split(',', StringSplitOptions.RemoveEmptyEntries);

    public bool IsElement => Legend.Elements.ContainsKey(Name);

    /// <summary>Whether the cell's normal layer must stay empty.</summary>
    public bool LeavesNoPiece => Name == "gift" || Fillers.Contains(Name);

    public ObjectiveType Goal => Legend.GoalOf(this is { Name: "wood", Argument: not "" } ? "colourwood" : Name);

    public ElementType Code
    {
        get
        {
            if (!Legend.Elements.TryGetValue(Name, out var element))
                throw new FormatException($"\"{Name}\" is not an element");
            // Without a number, energy and jewel start at their last stage and the rest at 1.
            var stage = Number ?? (Name is "energy" or "jewel" ? element.Stages : 1);
            if (stage < 1 || stage > element.Stages)
                throw new FormatException($"{Name} has stages 1 to {element.Stages}");

            // The switch gives the code of stage 1, and the stage is added on top. Energy at stage
            // 3 in the colour of index 2 is First + 2 + 11 * 2, or First + 24; a doll "2" at stage
            // 1 is First + 3. Gift and bow accept an argument without changing their code.
            return (stage - 1) + (Name, Argument) switch
            {
                ("wood", not "") => Legend.ColouredWoods[Legend.ColourOf(Argument)],
                ("energy", _) => element.First + EnergyStagesPerColour * Legend.ColourOf(Arguments.FirstOrDefault("")),
                ("doll" or "dollbox", "1" or "2" or "3") => element.First + CodesPerDoll * (int.Parse(Argument) - 1),
                (_, "") or ("gift" or "bow", _) => element.First,
                _ => throw new FormatException($"{Name} does not take \":{Argument}\""),
            };
        }
    }

    /// <summary>The parts of a token, joined by "+". A dot adds nothing.</summary>
    public static List<CellPart> Parse(string token, IReadOnlyDictionary<string, string> own) =>
    [
        .. token.Split('+').SelectMany(word => own.GetValueOrDefault(word, word).Split('+')).Where(word => word != ".").Select(ParseWord),
    ];

    public static CellPart ParseWord(string word)
    {
        // A word that does not fit the pattern leaves the groups empty, so its name is "" and goes
        // to the legend check below.
        var match = Word().Match(Legend.Letters.GetValueOrDefault(word, word));
        var number = match.Groups[2].Value;
        var part = new CellPart(match.Groups[1].Value, number == "" ? null : int.Parse(number), match.Groups[3].Value);
        return part.IsElement || part.LeavesNoPiece || Legend.Marks.Contains(part.Name)
            ? part
            : throw new FormatException($"\"{word}\" is not in the legend");
    }

    [GeneratedRegex(@"^([a-z]+)(\d{0,2})(?::(.+))?$")]
    private static partial Regex Word();
}
