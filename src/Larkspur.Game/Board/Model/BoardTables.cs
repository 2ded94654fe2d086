using System.Collections.Frozen;

namespace Larkspur.Board;

/// <summary>The board's look-ups in the "plane" and "element_weight" tables. A missing row counts as 0.</summary>
static class BoardTables
{
    const string DollBonusRow = "10000";
    const string CarpetBonusRow = "10001";

    static readonly FrozenDictionary<ElementType, string> rowNames = Enum.GetValues<ElementType>().ToFrozenDictionary(t => t, t => $"{t}");

    /// <summary>The extra weight of a slot under a doll.</summary>
    public static int DollBonus => Row(DollBonusRow)?.TargetWeight ?? 0;

    /// <summary>The extra weight of a bare slot, for a flight that carries carpet.</summary>
    public static int CarpetBonus => Row(CarpetBonusRow)?.TargetWeight ?? 0;

    public static int Points(PlaneScore row) => TableManager.Instance.GetPlaneByID((int)row)?.Count ?? 0;

    public static int Weight(ElementType type, bool isTarget) => Weight(Row(type), isTarget);

    public static int HatWeight(int state) => Weight(Row($"{ElementType.MAGIC_HAT}{state}"), isTarget: state >= 1);

    public static int Hp(ElementType type) => Row(type)?.Hp ?? 0;

    static int Weight(TableElementWeight.Entry? row, bool isTarget) => (isTarget ? row?.TargetWeight : row?.NonTargetWeight) ?? 0;

    static TableElementWeight.Entry? Row(ElementType type) =>
        type != ElementType.None && rowNames.TryGetValue(type, out var id) ? Row(id) : null;

    static TableElementWeight.Entry? Row(string id) => TableManager.Instance.GetElementWeightByID(id);
}
