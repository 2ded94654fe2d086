/*
 * Fetches row 1 anew on each access, so a reload is picked up, and throws a TableException rather
 * than return null.
 */
namespace Larkspur.Data;

/// <summary>The two single-row tables.</summary>
public static class TableUtil
{
    public static TableGameConfig.Entry GameConfig => TableManager.Instance.GetGameConfigByID(1) ?? throw NoRow(TableGameConfig.TAB_NAME);

    public static TableFeature.Entry Feature => TableManager.Instance.GetFeatureByID(1) ?? throw NoRow(TableFeature.TAB_NAME);

    static TableException NoRow(string table) => TableException.ErrorReader("Table \"{0}\" has no row 1", table);
}
