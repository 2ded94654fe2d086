namespace Larkspur.Engine;

/// <summary>Code that builds a branch of scene objects, anew for each use.</summary>
public sealed class Template(string address, Func<SceneObject> build)
{
    public string Address => address;

    /// <summary>The last part of the address.</summary>
    public string Name => address[(address.LastIndexOf('/') + 1)..];

    /// <summary>Builds it loose and asleep, to be looked at or changed before it is placed.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>Builds it and puts it under a parent, where it wakes at once unless it or the parent is inactive.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build().Named(Name + "(Clone)");
        instance.SetParent(parent);
        return instance;
    }
}

/// <summary>Registers a static method that returns a new <see cref="SceneObject"/> as the template at an address.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string address) : AssetAttribute(address);

/// <summary>Registers a static method as the maker of the record at an address. It is called once a run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class AssetAttribute(string address) : Attribute
{
    public string Address => address;
}

/// <summary>
/// Registers a static method that is asked, once a run, about each address with a prefix. It takes the rest of the address and
/// returns the asset (a <see cref="Template"/>, a <see cref="Sprite"/>, any record) or null.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetFamilyAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
