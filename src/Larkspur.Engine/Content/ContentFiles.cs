namespace Larkspur.Engine;

/// <summary>The packed content folder, read as plain files.</summary>
public static class ContentFiles
{
    static readonly PerRun<string> folder = new(() => Path.Combine(AppContext.BaseDirectory, "content"));

    public static string Folder
    {
        get => folder.Value;
        set => folder.Value = value;
    }

    /// <summary>The bytes of a packed file, or null when there is no such file.</summary>
    public static byte[]? Read(string path)
    {
        var file = Path.Combine(Folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>The data asset with a key such as "0/table", or null when none is shipped.</summary>
    public static byte[]? ReadData(string key) => Read($"data/{key}.bytes");
}
