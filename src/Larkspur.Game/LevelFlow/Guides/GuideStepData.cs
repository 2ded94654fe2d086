using System.Text.Json;
using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.LevelFlow;

/// <summary>One step of a level's guide: a text, a pointing hand and a mask.</summary>
public sealed class GuideStepData
{
    public int index;
    public GuideStepState state;
    public string tid = "";
    public GuideWhereEnum whereType;
    public GuideHowEnum howType;
    public GuideHintEnum hintType;
    public List<Vector2> coord_how = [];
    public List<Vector2> coord_hint = [];

    /// <summary>Rectangles in slot coordinates, each as two corners.</summary>
    public List<Vector4> coord_area = [];

    /// <summary>Where the text goes, in fractions of the screen.</summary>
    public Vector2 guidancePos;

    /// <summary>The text stands under Wren's face rather than beside it, to fit beside a tall board.</summary>
    public bool guidanceTall;

    public BeforeLevelGuideType frontGuideType;

    public void FromJson(JsonNode? json)
    {
        var (how, hint) = (Need(json, "how"), Need(json, "hint"));
        tid = (string)Need(json, "tid")!;
        whereType = (GuideWhereEnum)Int(Need(json, "where"), "type");
        howType = (GuideHowEnum)Int(how, "type");
        hintType = (GuideHintEnum)Int(hint, "type");
        coord_how = coordJson2List(how["coord"] as JsonArray);
        coord_hint = coordJson2List(hint["coord"] as JsonArray);
        coord_area = [.. (hint["area"] as JsonArray ?? []).Select(corners => AreaOf(PointOf(corners?[0]), PointOf(corners?[1])))];
        guidancePos = PointOf(Need(json, "tidPosition"));
        guidanceTall = IsTall(json!);
        frontGuideType = (BeforeLevelGuideType)Int(Need(json, "front"), "type");
    }

    // Beside a board too tall for the words, a step marks them with true to stand under Wren's face. A guide from elsewhere that
    // marks them otherwise is still shown, with the words beside her.
    static bool IsTall(JsonNode step)
    {
        if (!step.AsObject().TryGetPropertyValue("tidTall", out var mark))
            return false;
        if (mark?.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
            return mark.GetValue<bool>();
        Log.Warning($"A guide step's \"tidTall\" is {mark?.ToJsonString() ?? "null"}, and is read as false");
        return false;
    }

    static Vector2 PointOf(JsonNode? json) => new((float)Need(json, "x"), (float)Need(json, "y"));

    static Vector4 AreaOf(Vector2 from, Vector2 to) => new(from.X, from.Y, to.X, to.Y);
}
