/*
 * Finds and builds the goal icons: Find answers asset names under the OBJ_ prefix, and Build makes
 * one image from PictureOf.
 */
namespace Larkspur.Puzzle;

/// <summary>The pooled picture of each kind of goal.</summary>
public static class GoalIcons
{
    const string Prefix = "OBJ_";

    public static string PictureOf(ObjectiveType goal) => "goal/" + goal.ToString()[Prefix.Length..].ToLowerInvariant();

    /// <summary>
    /// The name comes without OBJ_, so it is put back. Build gets the result by a cast, so both
    /// enums must give a goal the same number.
    /// </summary>
    [AssetFamily(ReusableSceneObjectManager.Folder + Prefix)]
    static Template? Find(string name) => Enum.TryParse<ReusableSceneObjectType>(Prefix + name, out var kind)
        ? new($"{ReusableSceneObjectManager.Folder}{kind}", () => Build((ObjectiveType)kind))
        : null;

    static SceneObject Build(ObjectiveType goal) => new SceneObject().With(icon => icon.AddImage(PictureOf(goal)));
}
