namespace Frame;

/// <summary>Something whose loading can be followed.</summary>
public interface ILoadingDelegate
{
    bool isDone { get; }

    float progress { get; }
}

/// <summary>An object with a view in the scene, which starts in <see cref="OnAwake"/> and reports when it is ready.</summary>
public abstract class Entity : ILoadingDelegate
{
    static readonly PerRun<uint> id_gen = new();
    static readonly PerRun<uint> temp_id_gen = new();

    public uint eid;
    public string ename = "";
    public EntityView view = null!;

    public virtual bool isDone { get; set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float progress { get; set; }

    /// <summary>This entity's share of the loading bar.</summary>
    public virtual int LoadingWeight { get; set; } = 1;

    /// <summary>Makes an entity with a view of its own, from a template or on an empty object, and wakes it.</summary>
    public static TEntity Instanciate<TEntity, TView>(
        string? viewPrefabName = null, SceneObject? viewParent = null, Action<TEntity>? OnViewCreate = null, bool temp = false)
        where TEntity : Entity, new() where TView : EntityView, new()
    {
        var node = viewPrefabName is null ? SceneObject.Create("") : Assets.Instantiate(viewPrefabName, viewParent);
        var entity = new TEntity { view = node.GetOrAdd<TView>(), eid = (temp ? temp_id_gen : id_gen).Value++ };
        entity.view.data = entity;
        node.Name = entity.ename = $"[{entity.eid}]{viewPrefabName ?? typeof(TEntity).Name}";
        entity.OnAwake();
        OnViewCreate?.Invoke(entity);
        Log.Info($"#Entity# eid={entity.eid} Instanciate {entity.ename}");
        return entity;
    }

    /// <summary>Ends an entity, at once or after some game time. A view that it shares with others stays.</summary>
    public static void Destory(Entity e, float delay = 0)
    {
        if (delay > 0)
        {
            GameRuntime.Instance.Delay(delay, () => Destory(e));
            return;
        }
        if (e.view.IsAlive() && e.view.data == e)
            e.view.Node.Destroy();
        e.OnDestroy();
    }

    /// <summary>Overrides call this first, start their work, and call <see cref="OnAwakeComplete"/> when it is done.</summary>
    public virtual void OnAwake() => (progress, isDone) = (0, false);

    public virtual void OnAwakeComplete() => (progress, isDone) = (1, true);

    public virtual void OnDestroy() { }
}

/// <summary>An entity's place in the scene, and the owner of its routines.</summary>
public class EntityView : BehaviourBase
{
    public Entity? data;
}
