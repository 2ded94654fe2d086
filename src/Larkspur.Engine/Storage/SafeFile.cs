using System.Text;

namespace Larkspur.Engine;

/// <summary>Replaces a file all at once: after a crash or a failed write, the old one is still whole.</summary>
public static class SafeFile
{
    static readonly PerRun<bool> waitsForDisk = new();

    /// <summary>Whether a write waits until the disk has it, and so survives a power cut. Too slow for headless runs.</summary>
    public static bool WaitsForDisk
    {
        get => waitsForDisk.Value;
        set => waitsForDisk.Value = value;
    }

    public static void Write(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var options = ForWriting(FileMode.CreateNew, ownerOnly);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(WaitsForDisk);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>How to open a file for writing; owner-only holds for a file that the opening creates, and not on Windows.</summary>
    public static FileStreamOptions ForWriting(FileMode mode, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
