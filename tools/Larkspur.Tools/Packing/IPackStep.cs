namespace Larkspur.Tools;

/// <summary>Turns one kind of source into what the game loads.</summary>
interface IPackStep
{
    IEnumerable<PackJob> Jobs();
}

/// <summary>A unit of packing, redone only when one of its sources, or the code that packs it, has changed.</summary>
/// <param name="Name">Unique among all jobs.</param>
/// <param name="Sources">Every file that the result depends on, the step's own C# files included.</param>
sealed record PackJob(string Name, IReadOnlyList<string> Sources, Action<PackOutput> Pack)
{
    /// <summary>The C# files in a folder of this project, to list among a job's sources.</summary>
    public static string[] Code(string folder) =>
        [.. Directory.GetFiles(Path.Combine(Workspace.Root, "tools", "Larkspur.Tools", folder), "*.cs").Order(StringComparer.Ordinal)];
}

/// <summary>Receives a job's files.</summary>
sealed class PackOutput
{
    public List<string> Files { get; } = [];

    /// <param name="path">Relative to the packed folder, with forward slashes.</param>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Path.Combine(Workspace.Packed, path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
        Files.Add(path);
    }
}
