/*
 * Keeps a level's extras and draws random landing cells from them. FromJson fills the fields and
 * ToJson writes them back under the same keys, each area as a cell list with a weight.
 * GetBoostCoordList and GetGiftBoxCoordList each pass their own pair of areas to Pick, which draws
 * without changing the stored lists. An instance that has not been filled has empty areas, so both
 * give null.
 */
using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>A level's extras: the airplane's starting charge, and where boosters and gifts prefer to land.</summary>
public sealed class ExtraMapData
{
    public int aircraftEnergy;
    public List<Vector2> rocketList = [];
    public List<Vector2> initBoosterArea1Coord = [];
    public int initBoosterArea1Weight = 1;
    public List<Vector2> initBoosterArea2Coord = [];
    public int initBoosterArea2Weight = 1;
    public List<Vector2> giftboxArea1Coord = [];
    public int giftboxArea1Weight = 1;
    public List<Vector2> giftboxArea2Coord = [];
    public int giftboxArea2Weight = 1;

    /// <summary>
    /// Every key must be present. A missing one throws, and the fields not yet reached keep their
    /// old values. A coordinate list may be null, which reads as no cells.
    /// </summary>
    public void FromJson(JsonNode json)
    {
        aircraftEnergy = Int(json, "aircraftEnergy");
        rocketList = Cells(json, "rocketList");
        (initBoosterArea1Coord, initBoosterArea1Weight) = ReadArea(Need(json, "initBoosterArea1"));
        (initBoosterArea2Coord, initBoosterArea2Weight) = ReadArea(Need(json, "initBoosterArea2"));
        (giftboxArea1Coord, giftboxArea1Weight) = ReadArea(Need(json, "giftboxArea1"));
        (giftboxArea2Coord, giftboxArea2Weight) = ReadArea(Need(json, "giftboxArea2"));
    }

    public JsonObject ToJson() => new()
    {
        ["aircraftEnergy"] = aircraftEnergy,
        ["rocketList"] = coordList2Json(rocketList),
        ["initBoosterArea1"] = WriteArea(initBoosterArea1Coord, initBoosterArea1Weight),
        ["initBoosterArea2"] = WriteArea(initBoosterArea2Coord, initBoosterArea2Weight),
        ["giftboxArea1"] = WriteArea(giftboxArea1Coord, giftboxArea1Weight),
        ["giftboxArea2"] = WriteArea(giftboxArea2Coord, giftboxArea2Weight),
    };

    /// <summary>
    /// Up to <paramref name="count"/> cells for boosters, in at most <paramref name="step"/> draws; null without both areas.
    /// </summary>
    public List<Vector2>? GetBoostCoordList(int count, int step, Chance? chance = null) =>
        Pick(initBoosterArea1Coord, initBoosterArea1Weight, initBoosterArea2Coord, initBoosterArea2Weight, count, step, chance);

    /// <summary>As <see cref="GetBoostCoordList"/>, over the gift-box areas.</summary>
    public List<Vector2>? GetGiftBoxCoordList(int count, int step, Chance? chance = null) =>
        Pick(giftboxArea1Coord, giftboxArea1Weight, giftboxArea2Coord, giftboxArea2Weight, count, step, chance);

    /// <summary>
    /// The weight counts per cell, not per area. Two cells of weight 3 and four of weight 1 give
    /// the weights 3, 3, 1, 1, 1, 1, so the first area holds 6 of the total 10.
    /// </summary>
    static List<Vector2>? Pick(
        List<Vector2> first, int firstWeight, List<Vector2> second, int secondWeight, int count, int draws, Chance? chance)
    {
        if (first.Count == 0 || second.Count == 0)
            return null;

        List<Vector2> pool = [.. first, .. second];
        List<int> weights = [.. first.Select(_ => firstWeight), .. second.Select(_ => secondWeight)];
        List<Vector2> chosen = [];
        // Each pass adds one cell, so the length of chosen doubles as the number of draws made. A
        // negative index ends the loop early, with fewer cells than asked for.
        while (chosen.Count < draws && GameUtils.NextByWeight(chance ?? GameUtils.Random(), weights) is var index and >= 0)
        {
            chosen.Add(pool[index]);
            // The cell stays in the pool at weight zero instead of being removed, which keeps pool
            // and weights matched by index.
            weights[index] = 0;
            if (chosen.Count == count)
                break;
        }
        return chosen;
    }

    static (List<Vector2>, int) ReadArea(JsonNode area) => (Cells(area, "coordList"), Int(area, "weight"));

    static JsonObject WriteArea(List<Vector2> cells, int weight) => new() { ["coordList"] = coordList2Json(cells), ["weight"] = weight };
}
