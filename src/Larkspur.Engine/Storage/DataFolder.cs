namespace Larkspur.Engine;

/// <summary>Where the player's files are kept. A run that is given no folder gets a temporary one, which goes with it.</summary>
public static class DataFolder
{
    static readonly PerRun<string?> path = new();

    public static string Path
    {
        get => path.Value ??= Run.Current.Own(new TemporaryFolder()).Path;
        set => path.Value = Directory.CreateDirectory(value).FullName;
    }

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Claims the folder until the run ends, so that two games never write one save. False if another game has it.</summary>
    public static bool TryLock()
    {
        var file = PathOf("lock");
        try
        {
            // The system lets go of the file when the process dies, so a crash leaves nothing to clear.
            Run.Current.Own(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (IOException) when (File.Exists(file))
        {
            return false;
        }
    }
}
