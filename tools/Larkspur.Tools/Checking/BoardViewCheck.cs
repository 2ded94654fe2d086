/*
 * Looks for board and effect templates that are missing or that ask for missing pictures, and for
 * effect names in code that the effect book lacks. Templates are really built, and what gets
 * logged meanwhile becomes the problems. The code is only searched as text, line by line.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tools;

/// <summary>Every element code and goal has its pictures, and every effect that the code names exists and has its own.</summary>
sealed partial class BoardViewCheck : ICheck
{
    const string ElementArt = "content/art/board";
    const string EffectArt = "content/art/fx";

    public IEnumerable<Problem> Problems()
    {
        // The templates are looked up through Assets, so the game's assembly is registered first.
        Assets.Register(typeof(GameApp).Assembly);
        var goals = Enum.GetValues<ReusableSceneObjectType>().Where(kind => kind.ToString().StartsWith("OBJ_", StringComparison.Ordinal));
        var pooled = ElementTemplates.Codes.Select(code => code.ToString()).Concat(goals.Select(goal => goal.ToString()));
        return
        [
            .. pooled.SelectMany(kind => Flaws(ReusableSceneObjectManager.Folder + kind, ElementArt)),
            .. EffectBook.Names.SelectMany(name => Flaws(EffectsManager.Folder + name, EffectArt)),
            .. Workspace.CodeFiles().SelectMany(file => UnknownEffects(file, File.ReadLines(file))),
        ];
    }

    public static IEnumerable<Problem> UnknownEffects(string file, IEnumerable<string> code) =>
        from line in code.Index()
        from match in EffectName().Matches(line.Item)
        let name = match.Groups[1].Value
        where !EffectBook.Names.Contains(name)
        select new Problem(file, line.Index + 1, $"the effect \"{name}\" is not in the {nameof(EffectBook)}");

    /// <summary>Builds a template, and reports the pictures that it asks for in vain.</summary>
    public static List<Problem> Flaws(string address, string folder)
    {
        // A missing template ends the check of this address, as there is nothing to build.
        if (Assets.Find<Template>(address) is not { } template)
            return [new(folder, 0, $"there is no template \"{address}\"")];
        var problems = new List<Problem>();
        void Note(LogEntry entry) => problems.Add(new(folder, 0, $"{address}: {entry.Message}"));

        // Listening starts before the build, so that entries logged by the build itself are caught
        // as well as those from the sprite requests below.
        Log.Written += Note;
        var emitters = template.Build().FindAllBelow<ParticleEmitter>(includeInactive: true);
        foreach (var picture in emitters.SelectMany(part => part.Style.Pictures))
            Assets.Sprite(picture);
        Log.Written -= Note;
        return problems;
    }

    /// <summary>
    /// A brace rules a literal out, so "Fx_pop" is looked up but "Fx_{kind}", whose full name is
    /// known only at run time, is not.
    /// </summary>
    [GeneratedRegex("\"(F[xX][-_][^\"{]+)\"")]
    private static partial Regex EffectName();
}
