/*
 * Reads the packed story and emotion tables and looks up a template for each address in them,
 * reporting a missing one once per table.
 */
namespace Larkspur.Tools;

/// <summary>Every scene, figure and extra animation that the story tables name has a template.</summary>
sealed class StoryAssetCheck : ICheck
{
    public IEnumerable<Problem> Problems()
    {
        // The tables must be loaded before they are read below, and the assembly registered before
        // templates are looked up.
        TableFile.Load(ContentFiles.ReadData(TableFile.Key));
        Assets.Register(typeof(GameApp).Assembly);
        var tables = TableManager.Instance;
        return Missing("story", tables.GetStory().entries.SelectMany(line => new[] { line.BgRes, line.Animation }))
            .Concat(Missing("roles_emotion", tables.GetRolesEmotion().entries.Select(emotion => emotion.Res)));
    }

    static IEnumerable<Problem> Missing(string table, IEnumerable<string?> addresses) =>
        from address in addresses.Distinct()
        where !string.IsNullOrEmpty(address) && Assets.Find<Template>(address) == null
        select new Problem($"content/tables/{table}.tsv", 0, $"There is no template \"{address}\".");
}
