namespace Larkspur.Tools;

/// <summary>The folders of the checkout that this program was built from.</summary>
static class Workspace
{
    public static string Root { get; } = FindRoot();

    /// <summary>The hand-written sources.</summary>
    public static string Content { get; } = Path.Combine(Root, "content");

    /// <summary>What the game loads.</summary>
    public static string Packed { get; } = Path.Combine(Root, "artifacts", "content");

    /// <summary>The source files below a content folder, in a stable order.</summary>
    public static string[] Sources(string folder, string pattern)
    {
        var path = Path.Combine(Content, folder);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>The C# files below src/, in a stable order.</summary>
    public static string[] CodeFiles() =>
        [.. Directory.GetFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Larkspur.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools must run from inside the checkout.");
    }
}
