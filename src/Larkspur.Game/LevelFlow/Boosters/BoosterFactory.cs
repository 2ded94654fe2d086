namespace Larkspur.LevelFlow;

/// <summary>Tells which booster an item is.</summary>
public static class BoosterFactory
{
    public static BoosterType GetBoosterTypeById(int id) => (BoosterType)(TableManager.Instance.GetItemByID(id)?.Type ?? 0);
}
