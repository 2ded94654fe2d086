using System.Collections;
using System.Collections.Frozen;

namespace Larkspur.Ui;

/// <summary>Lends out scene objects and keeps the idle ones. A kind is whatever has a template at "Pool/" and the kind's name.</summary>
public sealed class ReusableSceneObjectManager : Singleton<ReusableSceneObjectManager>
{
    public const string Folder = "Pool/";

    const int PreloadsPerFrame = 8;

    static readonly FrozenDictionary<ReusableSceneObjectType, string> Keys =
        Enum.GetValues<ReusableSceneObjectType>().ToFrozenDictionary(type => type, type => $"{type}_0");

    /// <summary>What is made ahead of need. Every other kind is made when it is first fetched.</summary>
    public Reusable[] reusablePool =
        [.. Enumerable.Range((int)ReusableSceneObjectType.NORMAL1, 6).Select(code => new Reusable((ReusableSceneObjectType)code, 12))];

    readonly Dictionary<string, Shelf> shelves = [];

    public SceneObject? Fetch(ReusableSceneObjectType type, int subType = 0) => Fetch(KeyOf(type, subType));

    /// <summary>An active instance, still under the pool's own object; null when there is no such kind.</summary>
    public SceneObject? Fetch(string key)
    {
        if (ShelfOf(key) is not { } shelf)
        {
            Log.Error($"{nameof(ReusableSceneObjectManager)}: type not found: {key}");
            return null;
        }
        if (!shelf.Idle.TryDequeue(out var item))
            return shelf.Template.Instantiate(Node);
        if (!item.IsAlive() || item.IsDoomed)
            return Fetch(key);
        item.Active = true;
        return item;
    }

    public void Recycle(ReusableSceneObjectType type, SceneObject item, int subType = 0) => Recycle(KeyOf(type, subType), item);

    /// <summary>Takes an instance back, once for each fetch. One of an unknown kind is destroyed.</summary>
    public void Recycle(string key, SceneObject item)
    {
        if (ShelfOf(key) is { } shelf)
            Park(shelf, item);
        else
            item.Destroy();
    }

    /// <summary>Lets go of the idle objects beyond what is made ahead of need.</summary>
    public void Trim()
    {
        foreach (var (key, shelf) in shelves)
        {
            var keep = reusablePool.Where(kind => KeyOf(kind.type, 0) == key).Sum(kind => kind.initCount);
            while (shelf.Idle.Count > keep)
            {
                var item = shelf.Idle.Dequeue();
                if (item.IsAlive())
                    item.Destroy();
            }
        }
    }

    protected override void Awake() => StartRoutine(DoInit());

    static string KeyOf(ReusableSceneObjectType type, int subType) =>
        subType == 0 && Keys.TryGetValue(type, out var key) ? key : $"{type}_{subType}";

    // A fixed number a frame, rather than as many as time allows, so that a seeded run always comes out the same.
    IEnumerator DoInit()
    {
        var (seen, made) = (new HashSet<ReusableSceneObjectType>(), 0);
        foreach (var (type, initCount) in reusablePool)
        {
            if (ShelfOf(KeyOf(type, 0)) is not { } shelf)
                continue;
            if (!seen.Add(type))
                Log.Error($"Reusable:{type} is dup");
            for (var i = 0; i < initCount; i++)
            {
                if (made++ % PreloadsPerFrame == 0)
                    yield return null;
                Park(shelf, shelf.Template.Build());
            }
        }
    }

    void Park(Shelf shelf, SceneObject item)
    {
        shelf.Idle.Enqueue(item);
        item.Active = false;
        item.SetParent(Node);
    }

    Shelf? ShelfOf(string key)
    {
        if (shelves.TryGetValue(key, out var shelf))
            return shelf;
        var template = key.EndsWith("_0", StringComparison.Ordinal) ? Assets.Find<Template>(Folder + key[..^2]) : null;
        return template == null ? null : shelves[key] = new(template, []);
    }

    /// <summary>A kind, and how many of it to make ahead.</summary>
    public sealed record Reusable(ReusableSceneObjectType type, int initCount);

    sealed record Shelf(Template Template, Queue<SceneObject> Idle);
}
