namespace Larkspur.Tools;

/// <summary>Marks a static method that takes an <see cref="Album"/>, brings up screens and has their pictures taken.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Where one shot's pictures go.</summary>
sealed class Album(string folder, string name, string? language)
{
    /// <summary>The smallest size, in screen units, that a text may shrink to and still be read.</summary>
    const float SmallestText = 22;

    /// <summary>The addresses of the dialogs and layers that are in its pictures.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>Options for a session in the language that was asked for.</summary>
    public GameOptions Options { get; } = new() { Language = language?.ToUpperInvariant() };

    public string FileFor(string suffix = "") => Path.Combine(folder, $"{name}{(suffix == "" ? "" : "-")}{suffix}.png");

    /// <summary>Saves the screen, and points out any text on it that does not fit.</summary>
    public void Take(HeadlessHost game, string suffix = "", float scale = 1)
    {
        game.SaveScreenshot(FileFor(suffix), scale);
        Console.WriteLine(FileFor(suffix));
        foreach (var label in game.FindAll<Label>().Where(label => label.Enabled))
        {
            if (label.Overflows || label.ShownSize < Math.Min(SmallestText, label.FontSize))
                Console.WriteLine($"  {(label.Overflows ? "does not fit" : "is tiny")}: \"{label.Text}\" in {label.Node.Path}");
        }
        Screens.UnionWith(game.FindAll<Canvas>().Select(canvas => "Dialogs/" + canvas.Node.Name.Replace("(Clone)", "")));
    }
}
