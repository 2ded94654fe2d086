namespace Larkspur.Puzzle;

/// <summary>Numbers the energy bombs of each family, which is the order in which they charge.</summary>
public sealed class EnergyBombOrder
{
    readonly int[] lastGiven = new int[EnergyBombs.Families];

    /// <summary>Bombs that the level lists take their place in its list; the others follow, column by column.</summary>
    public void InitOrderData(MapData map, OrderData? listed)
    {
        for (var family = 0; family < lastGiven.Length; family++)
            lastGiven[family] = listed?.Lists[family].Count ?? 0;
        foreach (var slot in map.ByColumns())
        {
            if (slot.GetNormalElement() is not { } bomb || !bomb.type.IsEnergyBomb())
                continue;
            var family = EnergyBombs.Family(bomb.type);
            var place = listed?.Lists[family].IndexOf(slot.Coordinates()) ?? -1;
            bomb.order = place >= 0 ? place + 1 : Next(family);
        }
    }

    public int Next(int family) => ++lastGiven[family];
}
