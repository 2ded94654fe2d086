namespace Nuvra;

/// <summary>The component by which a scene object is pooled.</summary>
public abstract class PooledObjectBehaviour : Component, IPooledObject
{
    public virtual void WillDestroy(ObjectPool pool) { }
}

/// <summary>A pool of copies of one scene object. Spare ones wait, inactive, under a parent.</summary>
public sealed class SceneObjectPool : ObjectPool
{
    readonly SceneObject inactiveParent;
    readonly Dictionary<Type, PooledObjectBehaviour> templates = [];

    public SceneObjectPool(SceneObject parent, PooledObjectBehaviour template)
    {
        inactiveParent = parent;
        templates[template.GetType()] = template;
        RegisterCreator(template.GetType(), New);
    }

    public PooledObjectBehaviour New(Type type) => templates[type].CopyTo(null);

    public override IPooledObject? Get(Type type)
    {
        var pooled = base.Get(type) as PooledObjectBehaviour;
        pooled?.Node.SetParent(Stage.Current.Root);
        pooled?.SetActive(true);
        return pooled;
    }

    public override void Return(Type type, IPooledObject obj)
    {
        var pooled = (PooledObjectBehaviour)obj;
        pooled.SetActive(false);
        pooled.Node.SetParent(inactiveParent);
        base.Return(type, obj);
    }
}
