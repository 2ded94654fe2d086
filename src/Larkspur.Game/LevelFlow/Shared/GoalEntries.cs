/*
 * Takes goal entries and their pictures from the shared pool and fills them in. AddRow places
 * entries by their index in the whole list: three goals spaced 180 lie at -180, 0 and 180, and a
 * goal of type 0 is skipped but its place stays empty. Build makes the entries themselves, for the
 * two pool templates and for the fail dialog's sample.
 */
namespace Larkspur.LevelFlow;

/// <summary>The goals as the dialogs round a level list them.</summary>
static class GoalEntries
{
    const float RowScale = 0.8f;

    /// <summary>Lays a level's goals out in a centred row.</summary>
    public static List<ObjectiveView> AddRow(SceneObject root, List<ObjectiveData> goals, float spacing) =>
    [
        .. goals.Index().Where(goal => goal.Item.type != 0).Select(goal =>
            Add(ReusableSceneObjectType.Target, root, goal.Item).At((goal.Index - (goals.Count - 1) / 2f) * spacing, 0).Scaled(RowScale)),
    ];

    public static ObjectiveView Add(ReusableSceneObjectType kind, SceneObject root, ObjectiveData goal, float iconScale = 1) =>
        Borrow(kind, root).Get<ObjectiveView>().With(entry => Fill(entry, (ObjectiveType)goal.type, goal.num, iconScale));

    public static void Fill(ObjectiveView entry, ObjectiveType type, int num, float iconScale = 1)
    {
        entry.numText.Text = $"{num}";
        // The cast works only while each ObjectiveType has the same number as its picture's
        // ReusableSceneObjectType.
        GameUtils.SetLayer(Borrow((ReusableSceneObjectType)type, entry.slotTrans).Scaled(iconScale), "UI", withChild: true);
    }

    /// <summary>A goal's picture with its count, tick or cross on the lower right.</summary>
    public static SceneObject Build(float size = 150, float slotScale = 0.88f, float numberSize = 44)
    {
        var entry = new SceneObject("Goal").Sized(size, size).Add<ObjectiveView>();
        // Number, tick and cross share this corner, 39 right and down for a size of 150, so
        // callers show one of them at a time.
        var corner = size * 0.26f;
        entry.slotTrans = entry.Group("Slot").Scaled(slotScale);
        entry.numText = entry.Number("", numberSize, size * 0.62f).At(corner, -corner);
        entry.completeGo = entry.Picture("kit/tick", size * 0.4f).At(corner, -corner).Hidden().Node;
        entry.crossImg = entry.Picture("flow/cross", size * 0.42f).At(corner, -corner).Hidden().Node;
        return entry.Node;
    }

    [Template("Pool/Target")]
    static SceneObject BuildTarget() => Build();

    [Template("Pool/DisplayObjective")]
    static SceneObject BuildBannerEntry() => Build(size: 200, slotScale: 2.3f, numberSize: 64);

    static SceneObject Borrow(ReusableSceneObjectType kind, SceneObject parent)
    {
        // If the pool has nothing for a kind, an empty object stands in, so Fill can still place
        // and scale it and the slot is merely blank.
        var item = ReusableSceneObjectManager.Instance.Fetch(kind) ?? new();
        item.SetParent(parent);
        // Clears any offset left from earlier use; AddRow then moves the entry to its own place.
        return item.At(0, 0);
    }
}
