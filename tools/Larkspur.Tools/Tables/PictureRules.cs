/*
 * Looks up each icon cell, with its table's folder put before it, among the addresses of the
 * sprites in Assets.
 */
namespace Larkspur.Tools;

/// <summary>Every icon that a table names has been drawn.</summary>
sealed class PictureRules : TableRules
{
    /// <summary>
    /// The loading_instruction folder is empty, so its cells must hold the whole address of the
    /// picture.
    /// </summary>
    static readonly (string Table, string Column, string Folder)[] Icons =
    [
        ("item", "icon", "Texture/"), ("buff", "icon", "Texture/"), ("iap_store", "icon_index", "Texture/"),
        ("daily_task", "icon", "Texture/"), ("loading_instruction", "picture", ""),
    ];

    protected override void Check()
    {
        var drawn = Assets.Sprites.Select(sprite => sprite.Address).ToHashSet();
        foreach (var (table, column, folder) in Icons)
            Rows(table).ForEach(row => Expect(row, drawn.Contains(folder + row[column]), $"there is no picture {folder}{row[column]}"));
    }
}
