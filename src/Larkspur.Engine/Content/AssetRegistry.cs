/*
 * Turns the static methods of an assembly that carry an asset attribute into makers that are
 * looked up by address. The scan runs when Of is first asked for an assembly, and the registry
 * then stays in a table for the whole process, so it holds no state of a run; Assets keeps what
 * Make returns.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Larkspur.Engine;

/// <summary>The templates and records that one assembly declares by attribute.</summary>
sealed class AssetRegistry
{
    static readonly ConcurrentDictionary<Assembly, AssetRegistry> Known = new();

    readonly Dictionary<string, Func<object>> makers = [];
    readonly List<(string Prefix, Func<string, object?> Make)> families = [];

    AssetRegistry(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
                Add(attribute, method);
        }
    }

    public List<Template> Templates { get; } = [];

    public static AssetRegistry Of(Assembly assembly) => Known.GetOrAdd(assembly, static assembly => new(assembly));

    /// <summary>
    /// An exact address wins, and families are then not asked even if its maker gives null.
    /// Otherwise the families are tried in the order they were found until one gives an asset: with
    /// the prefix "icons/", the address "icons/star" is passed on as "star".
    /// </summary>
    public object? Make(string address) => makers.TryGetValue(address, out var make)
        ? make()
        : families.Where(family => address.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Make(address[family.Prefix.Length..]))
            .FirstOrDefault(asset => asset != null);

    void Add(object attribute, MethodInfo method)
    {
        switch (attribute)
        {
            // This case has to come before AssetAttribute, the base class of TemplateAttribute.
            // Declaring an address twice makes Add throw, which fails the whole registry.
            case TemplateAttribute { Address: var address }:
                var template = new Template(address, method.CreateDelegate<Func<SceneObject>>());
                Templates.Add(template);
                makers.Add(address, () => template);
                break;
            case AssetAttribute asset:
                makers.Add(asset.Address, method.CreateDelegate<Func<object>>());
                break;
            case AssetFamilyAttribute family:
                families.Add((family.Prefix, method.CreateDelegate<Func<string, object?>>()));
                break;
        }
    }
}
