namespace Larkspur.DevTools;

/// <summary>Collects copies of the pictures whose sides are not multiples of a size.</summary>
public sealed class FindPNG : Component
{
    static readonly Vector2 UndecodedSize = new(10);

    /// <summary>The folder to scan, with those below it.</summary>
    public string dic = "";
    public string ends = ".png";
    public int size = 4;

    /// <summary>What goes before a file's name to give the path of its copy.</summary>
    public string target = "";
    public int count;

    /// <exception cref="IOException">Both names for a copy are taken.</exception>
    public void Print()
    {
        if (Directory.Exists(dic))
        {
            foreach (var file in Directory.GetFiles(dic, "*", SearchOption.AllDirectories).Where(IsOffSize))
                Collect(file, Path.GetFileName(file));
        }
        else
            Log.Info("没有找到该路径");
        Log.Error($"{count}");
    }

    bool IsOffSize(string file)
    {
        if (!file.EndsWith(ends, StringComparison.Ordinal))
            return false;
        var sides = Texture.FromEncoded(File.ReadAllBytes(file))?.Size ?? UndecodedSize;
        return sides.X % size != 0 || sides.Y % size != 0;
    }

    void Collect(string file, string name) => File.Copy(file, File.Exists(target + name) ? $"{target}02{name}" : target + name);
}
