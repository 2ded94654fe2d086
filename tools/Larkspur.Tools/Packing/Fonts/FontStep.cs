/*
 * Restores the font packages with npm, then copies the bold file and the licence of each typeface
 * into the packed fonts folder. A single job covers them all, with the npm lock file among its
 * sources, so a changed pin repacks every typeface. A failed restore only warns: the job writes
 * nothing and packing carries on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Larkspur.Tools;

/// <summary>Packs one weight of each typeface pinned in content/fonts, with its licence.</summary>
sealed class FontStep : IPackStep
{
    static readonly string Folder = Path.Combine(Workspace.Content, "fonts");

    static readonly (string Name, string Package, string Family)[] Typefaces =
    [
        ("main", "fredoka", "Fredoka"),
        ("arabic", "noto-sans-arabic", "NotoSansArabic"),
        ("thai", "noto-sans-thai", "NotoSansThai"),
        ("sc", "noto-sans-sc", "NotoSansSC"),
        ("tc", "noto-sans-tc", "NotoSansTC"),
    ];

    public IEnumerable<PackJob> Jobs() =>
        [new("fonts", [Path.Combine(Folder, "package-lock.json"), .. PackJob.Code("Packing/Fonts")], Pack)];

    static void Pack(PackOutput output)
    {
        // Returning without files leaves an empty receipt, which PackTool does not accept as up to
        // date, so the next pack tries again. Fonts packed earlier are then stale and get deleted.
        if (!Restore())
        {
            Console.Error.WriteLine("content/fonts: warning: npm could not restore the typefaces, so the game will use the system's.");
            return;
        }
        foreach (var (name, package, family) in Typefaces)
        {
            var source = Path.Combine(Folder, "node_modules", "@expo-google-fonts", package);
            output.Write($"fonts/{name}.ttf", File.ReadAllBytes(Path.Combine(source, "700Bold", $"{family}_700Bold.ttf")));
            output.Write($"fonts/{name}.licence.txt", File.ReadAllBytes(Path.Combine(source, "LICENSE_FONT")));
        }
    }

    static bool Restore()
    {
        const string Install = "ci --prefer-offline --ignore-scripts --no-audit --no-fund --silent";
        // On Windows npm is a command script, which cannot be started directly as a program, so
        // cmd runs it.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Install}") : new("npm", Install);
        start.WorkingDirectory = Folder;
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            return npm.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Thrown when the program cannot be started, as when npm is not installed; it counts
            // the same as a failing exit code.
            return false;
        }
    }
}
