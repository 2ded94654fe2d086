using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Engine;

/// <summary>What a scene object and a component have in common: a place in the tree, and an end.</summary>
public abstract class SceneItem
{
    /// <summary>The scene object itself, or the one that carries this component.</summary>
    public abstract SceneObject Node { get; }

    /// <summary>True once destroyed. The item's plain fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True between a call of <see cref="Destroy()"/> and the end of that step.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys the item at the end of this step. On a component it takes only the component.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Destroy(0);
    }

    /// <summary>Destroys the item at the end of the step in which that much game time has passed.</summary>
    public void Destroy(float delay) => Stage.Current.Doom(this, delay);

    public abstract void DestroyNow();

    /// <summary>The first component of a type on this item's object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Node.ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Node.Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Node.Add<T>();

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Node.Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < Node.ChildCount; i++)
        {
            if (includeInactive || Node.ChildAt(i).Active)
                found = Node.ChildAt(i).FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on this object or below it, added to <paramref name="found"/> when one is given.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false, List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in Node.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Node.ChildList)
        {
            if (includeInactive || child.Active)
                child.FindAllBelow(includeInactive, found);
        }
        return found;
    }

    /// <summary>Shows or hides this item's object.</summary>
    public void SetActive(bool active) => Node.Active = active;
}

public static class SceneItemLiveness
{
    /// <summary>False for null and for a destroyed item.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
