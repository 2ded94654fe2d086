/*
 * Declares one job for each recipe file and each score, and synthesises their waves when PackTool
 * runs the job. Recipe jobs list every .blocks file among their sources, so editing one redoes all
 * recipe files but no score. Effects are named after their headings, music after its file.
 */
namespace Larkspur.Tools;

/// <summary>Synthesises content/sound into <c>sound/NAME.wav</c>: effects from recipes, music from scores.</summary>
sealed class SoundPackStep : IPackStep
{
    public static string[] RecipeFiles => Workspace.Sources("sound", "*.sounds");

    public static string[] ScoreFiles => Workspace.Sources("sound", "*.score");

    public IEnumerable<PackJob> Jobs()
    {
        var code = PackJob.Code("Packing/Sound");
        var blocks = Workspace.Sources("sound", "*.blocks");
        foreach (var file in RecipeFiles)
            yield return new(JobName(file), [file, .. blocks, .. code], output => PackEffects(file, blocks, output));
        foreach (var file in ScoreFiles)
            yield return new(JobName(file), [file, .. code], output => PackMusic(file, output));
    }

    static string JobName(string file) => Path.GetRelativePath(Workspace.Content, file);

    static void PackEffects(string file, string[] blockFiles, PackOutput output)
    {
        var recipes = SoundLine.Read(file);
        // Blocks join the same book as this file's recipes, so a name must be unique across both.
        // Each recipe file gets its own book, so two of them may reuse a block name.
        var book = new RecipeBook(blockFiles.SelectMany(SoundLine.Read).Concat(recipes));
        // Only sounds from the file itself are written; its "block" recipes and everything in the
        // .blocks files serve as layers.
        foreach (var sound in recipes.Where(recipe => recipe.Kind == "sound"))
            output.Write($"sound/{sound.Name}.wav", book.Render(sound).Encode());
    }

    static void PackMusic(string file, PackOutput output) =>
        output.Write($"sound/{Path.GetFileNameWithoutExtension(file)}.wav", new Score(file, SoundLine.Read(file)).Render().Encode());
}
