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
    /// <summary>Options for a session in the language that was asked for.</summary>
    public GameOptions Options { get; } = new() { Language = language?.ToUpperInvariant() };

    public string FileFor(string suffix = "") => Path.Combine(folder, $"{name}{(suffix == "" ? "" : "-")}{suffix}.png");

    /// <summary>Saves the screen, and points out any text on it that does not fit.</summary>
    public void Take(HeadlessHost game, string suffix = "", float scale = 1)
    {
        game.SaveScreenshot(FileFor(suffix), scale);
        Console.WriteLine(FileFor(suffix));
        foreach (var label in game.FindAll<Label>().Where(label => label.Enabled && label.Overflows))
            Console.WriteLine($"  does not fit: \"{label.Text}\" in {label.Node.Path}");
    }
}
