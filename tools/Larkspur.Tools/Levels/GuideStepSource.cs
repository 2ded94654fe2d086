using System.Text.Json.Nodes;

namespace Larkspur.Tools;

/// <summary>A guide line of a level source: <c>guide TEXT ACTION TARGET... [show CELLS...] [at X,Y]</c>.</summary>
/// <param name="Target">The button or panel that the step is about, or "" when it is about cells.</param>
/// <param name="TextAt">Where the words stand, in fractions of the screen; <see cref="IsPlaced"/> when the line says.</param>
/// <param name="IsTall">The words stand under Wren's face rather than beside it, to fit beside a tall board.</param>
/// <param name="HidesKept">The words found no place that hides none of the lit cells and goals.</param>
sealed record GuideStepSource(
    int Line, string Text, string Action, string Target, List<Vector2> Cells, List<Vector2> Lit, Vector2 TextAt, bool IsPlaced = true,
    bool IsTall = false, bool HidesKept = false)
{
    public static readonly string[] Boosters = ["hammer", "row", "column", "shuffle"];
    public static readonly string[] HeadStarts = ["bombs", "lines", "rainbow", "any"];

    /// <summary>What the mask can let through, in the order of the guide's hint codes.</summary>
    static readonly string[] Hints = ["", .. Boosters, "goal1", "goal2", "goal3", "moves", "airplane"];

    /// <summary>On the ready dialog: at the top of the screen, clear of the dialog's title.</summary>
    static readonly float HighText = 1 - GuideKit.SpeechSize.Y / 2 / Screen.Height;

    public static GuideStepSource Parse(string[] words, int line, int height)
    {
        Vector2? textAt = null;
        if (words is [.., "at", var place] && place.Split(',') is [var x, var y])
            (textAt, words) = (new(float.Parse(x), float.Parse(y)), words[..^2]);
        if (words is not [var text, var action, var first, ..])
            throw new FormatException("a guide step needs a text, an action and a target");

        var named = action switch
        {
            "booster" => Boosters,
            "headstart" => HeadStarts,
            "look" => Hints,
            "swap" or "double" or "tap" => [],
            _ => throw new FormatException($"\"{action}\" is not a guide action"),
        };
        if (action == "headstart")
            return new(line, text, action, first, [], [], textAt ?? new(0.5f, HighText));
        if (named.Contains(first))
            return new(line, text, action, first, [], [], textAt ?? default, textAt != null);
        if (action is "booster" or "headstart")
            throw new FormatException($"{action} takes one of: {string.Join(' ', named)}");

        List<Vector2> cells = [.. words[2..].TakeWhile(word => word != "show").SelectMany(word => CellsOf(word, height))];
        List<Vector2> lit = [.. words[2..].Where(word => word != "show").SelectMany(word => CellsOf(word, height)).Distinct()];
        return new(line, text, action, "", cells, lit, textAt ?? default, textAt != null);
    }

    /// <summary>The step with its words placed by <see cref="SpeechPlacement"/>, unless its line places them.</summary>
    /// <param name="goals">The cells that hold something that a goal counts.</param>
    public GuideStepSource Placed(int width, int height, IEnumerable<Vector2> board, IEnumerable<Vector2> goals)
    {
        if (IsPlaced)
            return this;
        var isHigh = Lit.Sum(cell => cell.Y - (height - 1) / 2f) > 0;
        var (at, isTall, hidesKept) = SpeechPlacement.For(width, height, board, [.. Lit, .. goals], isHigh, Target);
        return this with { TextAt = at, IsPlaced = true, IsTall = isTall, HidesKept = hidesKept };
    }

    public JsonObject ToJson()
    {
        var where = Action switch
        {
            "booster" => 2 + Array.IndexOf(Boosters, Target),
            "look" or "headstart" => 1,
            _ => 0,
        };
        var how = Action switch { "swap" => 0, "double" => 2, _ => 1 };
        var front = Action == "headstart" ? 1 + Array.IndexOf(HeadStarts, Target) : 0;
        JsonObject json = new()
        {
            ["tid"] = Text,
            ["where"] = new JsonObject { ["type"] = where },
            // The hand reads one cell even when it points at a button.
            ["how"] = new JsonObject { ["type"] = how, ["coord"] = LevelJson.coordList2Json(Cells.DefaultIfEmpty()) },
            ["hint"] = new JsonObject { ["type"] = Math.Max(0, Array.IndexOf(Hints, Target)), ["coord"] = LevelJson.coordList2Json(Lit) },
            ["tidPosition"] = new JsonObject { ["x"] = TextAt.X, ["y"] = TextAt.Y },
            ["front"] = new JsonObject { ["type"] = front },
        };
        if (IsTall)
            json["tidTall"] = true;
        return json;
    }

    /// <summary>"c2" is the third column and the second row from the top; "c2-e3" is a rectangle.</summary>
    static IEnumerable<Vector2> CellsOf(string word, int height)
    {
        var corners = word.Split('-').Select(corner => corner is [>= 'a' and <= 'z', >= '1' and <= '9']
            ? (X: corner[0] - 'a', Y: height - (corner[1] - '0'))
            : throw new FormatException($"\"{word}\" is not a cell")).ToList();
        for (var x = corners.Min(corner => corner.X); x <= corners.Max(corner => corner.X); x++)
        {
            for (var y = corners.Min(corner => corner.Y); y <= corners.Max(corner => corner.Y); y++)
                yield return new(x, y);
        }
    }
}
