/*
 * Copies in two passes that share the twins map from each original to its copy. CopyTree first
 * builds a loose tree of objects and components, then CopyFields fills in the components, with
 * Remap pointing references at the twins. The tree joins its parent last, so components wake with
 * their fields already set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Larkspur.Engine;

/// <summary>
/// Copies a branch of the scene. Of each component it takes the public fields and the publicly settable properties; private state,
/// listeners and other delegates start afresh, so wire those in <c>Awake</c>. References into the branch are pointed at the copy,
/// also inside arrays, lists and objects marked <see cref="SerializableAttribute"/>.
/// </summary>
public sealed class SceneCopier
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    readonly Dictionary<SceneItem, SceneItem> twins = [];

    internal static T Copy<T>(T item, SceneObject? parent) where T : SceneItem
    {
        var copier = new SceneCopier();
        var root = copier.CopyTree(item.Node);
        // Fields wait until the whole tree exists, because a component may refer to one that
        // CopyTree reaches later.
        foreach (var (source, twin) in copier.twins)
        {
            if (source is Component)
                copier.CopyFields(source, twin);
        }
        root.Name += "(Clone)";
        root.SetParent(parent);
        return (T)copier.twins[item];
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Active = source.Active,
            Layer = source.Layer,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            Scale = source.Scale,
            Rotation = source.Rotation,
        };
        twins[source] = copy;
        // The copy is still loose, so nothing wakes here. Enabled is set by hand because
        // FieldsToCopy leaves out Component's own fields.
        foreach (var component in source.ComponentList)
            twins[component] = copy.Add(component.GetType()).With(twin => twin.Enabled = component.Enabled);
        foreach (var child in source.ChildList)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    void CopyFields(object source, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FieldsToCopy))
            field.SetValue(copy, Remap(field.GetValue(source)));
    }

    /// <summary>
    /// Only scene items are remembered as twins: a list held by two fields becomes two lists.
    /// </summary>
    object? Remap(object? value)
    {
        switch (value)
        {
            // A struct is passed on whole, so references inside it are not remapped.
            case null or string or ValueType:
                return value;
            case SceneItem item:
                // An item outside the branch has no twin and stays shared with the source.
                return twins.GetValueOrDefault(item, item);
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(Remap(array.GetValue(i)), i);
                return arrayCopy;
            case IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var element in list)
                    listCopy.Add(Remap(element));
                return listCopy;
            case not IEnumerable when value.GetType().IsDefined(typeof(SerializableAttribute)):
                // Needs a public parameterless constructor; fields that IsCopied turns down keep
                // what that constructor gave them.
                var objectCopy = Activator.CreateInstance(value.GetType())!;
                CopyFields(value, objectCopy);
                return objectCopy;
            // Anything else, such as a dictionary, is shared by both.
            default:
                return value;
        }
    }

    static FieldInfo[] FieldsToCopy(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base type's private fields, so each level is asked for its
        // own.
        for (var owner = type; owner != null && owner != typeof(Component); owner = owner.BaseType)
            fields.AddRange(owner.GetFields(Own).Where(IsCopied));
        return [.. fields];
    }

    static bool IsCopied(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        // An auto-property's backing field carries the property's name between angle brackets: for
        // Speed the closing one is at 6, so 1..6 cuts out the name. Only a public setter lets it
        // be copied.
        if (field.Name.StartsWith('<'))
            return field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own)?.SetMethod is { IsPublic: true };
        return field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(CopiedAttribute));
    }
}

/// <summary>Marks a private field that a copy of its component takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
