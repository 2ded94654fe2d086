// TODO: placeholder
namespace Larkspur.LevelFlow;

public static class BoosterFactory
{
    /// <summary>
    /// An id without an item row gives 0, BoosterType.None.
    /// </summary>
    public static BoosterType GetBoosterTypeById(int id) => (BoosterType)(TableManager.Instance.GetItemByID(id)?.Type ?? 0);
}
