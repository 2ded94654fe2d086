namespace Larkspur.Engine;

/// <summary>
/// A node of the scene: a name, a rectangle, children and components. A new one is loose, and sleeps until it is put under
/// an object of the scene; that is how a template is built whole before any of it wakes.
/// </summary>
public sealed partial class SceneObject(string name = "") : SceneItem
{
    bool active = true;
    bool isSceneRoot;
    bool isBeingDestroyed;

    public override SceneObject Node => this;

    public string Name { get; set; } = name;

    /// <summary>A free tag for the game, such as "UI". It has no effect on drawing.</summary>
    public string Layer { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    public int ChildCount => ChildList.Count;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLive();
        }
    }

    /// <summary>Whether the object is in the scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    public string Path => Parent is { isSceneRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The place among its siblings. The first is drawn behind the others.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    /// <summary>A new, empty object at the top of the scene.</summary>
    public static SceneObject Create(string name) => Stage.Current.Root.AddChild(name);

    public SceneObject AddChild(string name = "")
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component. On a live object it wakes at once, after <paramref name="setUp"/> has run.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Hold(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Hold(component);
        component.Refresh();
        return component;
    }

    public SceneObject ChildAt(int index) => ChildList[index];

    /// <summary>The object at a path of names below this one, such as "Panel/Title".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, but the path may begin at any depth.</summary>
    public SceneObject? FindDescendant(string path)
    {
        var found = FindChild(path);
        for (var i = 0; found == null && i < ChildList.Count; i++)
            found = ChildList[i].FindDescendant(path);
        return found;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves the object to the end of another's children; null means the top of the scene.</summary>
    /// <param name="keepWorld">Stay where it is on screen, rather than keep its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        parent ??= Stage.Current.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}, which is destroyed or lies inside it.");

        var (world, size) = (WorldMatrix, Size);
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        if (keepWorld)
            Restore(world, size);
        RefreshLive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void DestroyChildren() => ChildList.ForEach(static child => child.Destroy());

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshLive();
        foreach (var component in FindAllBelow<Component>(includeInactive: true))
            component.End();
        MarkDestroyed();
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static SceneObject NewSceneRoot() =>
        new("Scene") { isSceneRoot = true, IsLive = true, SizeDelta = Screen.Size, Scale = new(1 / Screen.UnitsPerWorldUnit) };

    internal void Hold(Component component)
    {
        component.AttachTo(this);
        ComponentList.Add(component);
    }

    internal void Remove(Component component) => ComponentList.Remove(component);

    void MarkDestroyed()
    {
        IsDestroyed = isBeingDestroyed = true;
        ComponentList.ForEach(static component => component.MarkDestroyed());
        ChildList.ForEach(static child => child.MarkDestroyed());
    }

    bool ShouldBeLive => active && !isBeingDestroyed && (isSceneRoot || Parent is { IsLive: true });

    // The whole branch changes state before any component hears of it, and components may change it again as they do.
    void RefreshLive()
    {
        if (IsLive == ShouldBeLive)
            return;
        var affected = Stage.Current.Scratch;
        var first = affected.Count;
        SpreadLive(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    void SpreadLive(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.SpreadLive(affected);
    }
}
