/*
 * Describes a generator cell with the elements it may produce, and converts it to and from level
 * JSON. FromJson replaces the elements and then derives the icons from those marked to show. The
 * seed, random and defaultRandomElements take no part in the JSON, so they hold only what other
 * code assigns.
 */
using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>A cell that new pieces come from: random colours, a fixed sequence, or a weighted draw.</summary>
public sealed class GeneratorData() : CellData
{
    public const int DEFAULT = 0;
    public const int SEQUENCE = 1;
    public const int RANDOM = 2;

    public DirectionType emitDir;
    public int type;
    public int seed;
    public List<int> icons = [];
    public List<GeneratorElementData> elements = [];
    public List<RandomElementData>? defaultRandomElements;
    public Chance? random;

    public GeneratorData(JsonNode? json) : this() => FromJson(json);

    public DirectionType EmitDir { get => emitDir; set => emitDir = value; }
    public int Type { get => type; set => type = value; }
    /// <summary>
    /// Setting the seed also replaces random with a new Chance built from it, even when the value
    /// is unchanged. Writing the seed field directly leaves random as it was.
    /// </summary>
    public int Seed { get => seed; set => (seed, random) = (value, new(value)); }
    public List<int> Icons => icons;
    public List<GeneratorElementData> Elements { get => elements; set => elements = value; }
    public List<RandomElementData>? DefaultRandomElements { get => defaultRandomElements; set => defaultRandomElements = value; }
    public List<int> ElementWeights => elements.ConvertAll(element => element.weight);

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        emitDir = (DirectionType)Int(json, "d");
        type = Int(json, "type");
        elements = List(json, "eleType", ReadElement);
        // The list is refilled in place, so a reference taken from Icons sees the new content.
        // Assigning Elements does not refresh it.
        icons.Clear();
        icons.AddRange(elements.Where(element => element.showOnGenerator).Select(IconOf));
    }

    public override JsonObject ToJson() =>
        new() { ["x"] = x, ["y"] = y, ["d"] = (int)emitDir, ["type"] = type, ["eleType"] = ArrayOf(elements, WriteElement) };

    static int IconOf(GeneratorElementData element) =>
        (int)(element.attachmentType != ElementType.None ? element.attachmentType : element.middleType);

    /// <summary>
    /// Only "s" may be absent, which counts as false. A null node has already made Int throw before
    /// json! is reached.
    /// </summary>
    static GeneratorElementData ReadElement(JsonNode? json) =>
        new((ElementType)Int(json, "m"), (ElementType)Int(json, "a"), Int(json, "w"), (bool?)json!["s"] ?? false);

    static JsonObject WriteElement(GeneratorElementData element) => new()
    {
        ["m"] = (int)element.middleType,
        ["a"] = (int)element.attachmentType,
        ["w"] = element.weight,
        ["s"] = element.showOnGenerator,
    };
}
