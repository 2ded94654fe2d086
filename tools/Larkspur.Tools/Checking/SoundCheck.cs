/*
 * Compares the sound names written in code with the packed sounds, and measures the packed sounds
 * against fixed limits and against each other. Recipes and scores supply the names; the wave files
 * are then read from the packed folder, so packing must come first. Each sound carries a function
 * that turns a message into a problem at its source.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>Every sound that the code names is packed, and none is defined twice, silent, clipped or far louder than the rest.</summary>
sealed partial class SoundCheck : ICheck
{
    const double SilentBelow = -45;
    const double ClippedAbove = .99;
    /// <summary>
    /// Counted in decibels from the median, so the limit moves with the whole set.
    /// </summary>
    const double MostAboveMedian = 8;

    /// <summary>A packed sound, with the way to point at its source.</summary>
    public sealed record Sound(string Name, Wave Wave, Func<string, Problem> Blame);

    public IEnumerable<Problem> Problems()
    {
        var sounds = PackedSounds().ToList();
        var names = sounds.Select(sound => sound.Name).ToHashSet();
        return Flaws(sounds).Concat(Workspace.CodeFiles().SelectMany(file => Missing(file, File.ReadLines(file), names)));
    }

    /// <summary>
    /// Lines that begin with a comment are skipped, and so is a literal followed by a plus, which
    /// is only part of a name.
    /// </summary>
    public static IEnumerable<Problem> Missing(string file, IEnumerable<string> code, IReadOnlySet<string> packed) =>
        from line in code.Index()
        where !line.Item.TrimStart().StartsWith("//")
        from match in SoundName().Matches(line.Item)
        let name = match.Groups["name"].Value
        where !packed.Contains(name)
        select new Problem(file, line.Index + 1, $"the sound \"{name}\" has no recipe or score in content/sound");

    public static IEnumerable<Problem> Flaws(IReadOnlyList<Sound> sounds)
    {
        var loudness = sounds.Select(sound => sound.Wave.Loudness()).ToList();
        // For an even count this is the upper of the two middle values; an empty list gives 0 and
        // the loop below does not run.
        var median = loudness.Order().ElementAtOrDefault(loudness.Count / 2);
        var seen = new HashSet<string>();
        foreach (var (sound, level) in sounds.Zip(loudness))
        {
            // A sound gets one problem at most, the first that applies. Of two with the same name,
            // the later is reported as the repeat and not measured further.
            if (!seen.Add(sound.Name))
                yield return sound.Blame($"\"{sound.Name}\" is defined twice");
            else if (level < SilentBelow)
                yield return sound.Blame($"\"{sound.Name}\" is silent");
            else if (sound.Wave.Peak > ClippedAbove)
                yield return sound.Blame($"\"{sound.Name}\" is clipped");
            else if (level > median + MostAboveMedian)
                yield return sound.Blame($"\"{sound.Name}\" is {level - median:0} dB louder than most sounds");
        }
    }

    static IEnumerable<Sound> PackedSounds()
    {
        // Recipe lines of other kinds are passed over, so a name defined only by one of those
        // counts as missing.
        foreach (var recipe in SoundPackStep.RecipeFiles.SelectMany(SoundLine.Read).Where(recipe => recipe.Kind == "sound"))
            yield return Load(recipe.Name, message => recipe.Error(message).Problem);
        foreach (var file in SoundPackStep.ScoreFiles)
            yield return Load(Path.GetFileNameWithoutExtension(file), message => new Problem(file, 0, message));
    }

    static Sound Load(string name, Func<string, Problem> blame) =>
        new(name, Wave.Decode(File.ReadAllBytes(Path.Combine(Workspace.Packed, "sound", name + ".wav"))), blame);

    /// <summary>A whole literal that is spelt like a sound's name, or is handed straight to one of the audio calls.</summary>
    [GeneratedRegex("""
        (?: "(?<name>(?:m|ui|e_ui)_[a-z0-9_]*[a-z0-9])"
          | \b(?:PlaySound|PlayVoice|PlayBGM|GetMediaAndPlay)\("(?<name>\w+)" )
        (?!\s*\+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SoundName();
}
