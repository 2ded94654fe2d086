namespace Larkspur.Engine;

/// <summary>Where the player's files are kept. A run that is given no folder gets a temporary one, which goes with it.</summary>
public static class DataFolder
{
    // The codes with which the system refuses a lock that another process holds; elsewhere than Windows the code is the errno.
    const int SharingViolation = 32;
    const int LockViolation = 33;
    const int LinuxWouldBlock = 11;
    const int BsdWouldBlock = 35;

    static readonly PerRun<string?> path = new();

    public static string Path
    {
        get => path.Value ??= Run.Current.Own(new TemporaryFolder()).Path;
        set => path.Value = MakeFolder(value);
    }

    /// <summary>Makes a folder and those above it that are missing, and gives its full path.</summary>
    /// <exception cref="IOException">A file stands where the folder or one above it should be; the message names it.</exception>
    public static string MakeFolder(string folder)
    {
        var full = System.IO.Path.GetFullPath(folder);
        // The system would only say that the file "already exists", which reads as if the folder were there.
        for (var above = full; !string.IsNullOrEmpty(above); above = System.IO.Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                throw new IOException($"'{above}' is a file, not a folder.");
            if (Directory.Exists(above))
                break;
        }
        return Directory.CreateDirectory(full).FullName;
    }

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Claims the folder until the run ends, so that two games never write one save. False if another game has it.</summary>
    /// <exception cref="IOException">The lock file cannot be opened, for instance on a read-only disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be written.</exception>
    public static bool TryLock()
    {
        var file = PathOf("lock");
        try
        {
            // The system lets go of the file when the process dies, so a crash leaves nothing to clear.
            Run.Current.Own(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (IOException exception) when (IsLockedElsewhere(exception))
        {
            return false;
        }
    }

    // Any other failure, such as a read-only disk, is the caller's to report as it stands.
    static bool IsLockedElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is SharingViolation or LockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
