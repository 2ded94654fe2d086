/*
 * Groups the packed art by address and reports each source after a group's first.
 */
namespace Larkspur.Tools;

/// <summary>No two art files may draw the same address.</summary>
sealed class ArtAddressCheck : ICheck
{
    public IEnumerable<Problem> Problems() =>
        from entry in ArtEntry.AllPacked()
        group SourceOf(entry) by entry.Name into files
        from repeat in files.Skip(1)
        select new Problem(repeat, 0, $"\"{files.Key}\" is also drawn in {files.First()}.");

    /// <summary>
    /// Strips two extensions, so a page "a.0.png" gives "content/a.svg".
    /// </summary>
    static string SourceOf(ArtEntry entry) => $"content/{Path.ChangeExtension(Path.ChangeExtension(entry.Page, null), "svg")}";
}
