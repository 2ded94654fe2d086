using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>A cake dish and its cakes, position by position; <c>None</c> leaves a position empty.</summary>
public sealed class CakeDishData : CellData
{
    public List<ElementType> cakes = [];

    public List<ElementType> Cakes => cakes;

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        cakes = List(json, "cakes", code => (ElementType)Int(code));
    }

    public override JsonObject ToJson() => With(base.ToJson(), "cakes", ArrayOf(cakes, cake => (int)cake));
}

/// <summary>A towel rack and the piece colours of its towels.</summary>
public sealed class TowelRackData : CellData
{
    public List<ElementType> towels = [];

    public List<ElementType> Towels => towels;

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        towels = List(json, "towels", code => (ElementType)Int(code));
    }

    public override JsonObject ToJson() => With(base.ToJson(), "towels", ArrayOf(towels, towel => (int)towel));
}

/// <summary>A big obstacle that is worn down by a number of hits.</summary>
public abstract class HitPointsData : CellData
{
    public int num;

    public int Hp { get => num; set => num = value; }

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        num = Int(json, "num");
    }

    public override JsonObject ToJson() => With(base.ToJson(), "num", num);
}

/// <summary>A two-by-two flowerbed.</summary>
public sealed class FlowerbedData : HitPointsData;

/// <summary>A two-by-two coffer.</summary>
public sealed class CofferData() : HitPointsData
{
    public CofferData(int x, int y, int num) : this() => (this.x, this.y, this.num) = (x, y, num);
}

/// <summary>A wood crusher: its own cell, and a beam of one cell for each hit point.</summary>
public sealed class WoodCrusherData() : HitPointsData
{
    public enum WoodCruhserType { up, down, left, right }

    public int direction;

    public WoodCrusherData(int x, int y, int num, int direction) : this() =>
        (this.x, this.y, this.num, this.direction) = (x, y, num, direction);

    public int Direction { get => direction; set => direction = value; }

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        direction = Int(json, "direction");
    }

    public override JsonObject ToJson() => With(base.ToJson(), "direction", direction);
}
