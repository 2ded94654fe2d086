/*
 * Turns tagged members into JSON and supplies the member lists that reading relies on too. ToJSON
 * picks a form by the value's runtime type and hands collections and records to SerializeToJSON,
 * whose writers call ToJSON again for the values inside, so nested data follows the same path. A
 * null from ToJSON means there is nothing to write. The member lists found by reflection are kept
 * by type for later calls.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Nuvra;

/// <summary>Writes records as JSON objects of their <see cref="JSD"/> members, and reads them back.</summary>
public static partial class JSDUtils
{
    static readonly ConcurrentDictionary<Type, SavedMember[]> MembersByType = new();

    /// <summary>
    /// An absent or empty key falls back to the member's name, so renaming such a member also
    /// changes its key in the saves.
    /// </summary>
    public static JSD GetJSD(MemberInfo member) =>
        member.GetCustomAttribute<JSD>(inherit: false) is { key.Length: > 0 } own ? own : new JSD(member.Name);

    /// <summary>The JSON form of a value. A date is written as the whole seconds from 1970 to its clock reading.</summary>
    public static JsonNode? ToJSON(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        ulong huge => huge,
        short or ushort or int or uint or long or Enum => Convert.ToInt64(value),
        float or double => float.IsFinite(Convert.ToSingle(value)) ? Convert.ToSingle(value) : 0,
        DateTime date => GameUtils.ToUnixTimestamp(date),
        string text => text,
        IConvertible => Unsupported(value.GetType()),
        _ => SerializeToJSON(value),
    };

    /// <summary>
    /// Writes into the target when it is of the matching JSON kind and otherwise into a new node,
    /// so use the returned node. Maps and lists are matched first, since whatever remains is
    /// treated as a record.
    /// </summary>
    public static JsonNode SerializeToJSON(object source, JsonNode? target = null) => source switch
    {
        IDictionary map => WriteMap(map, target as JsonObject ?? []),
        IList list => WriteList(list, target as JsonArray ?? []),
        _ => WriteRecord(source, target as JsonObject ?? []),
    };

    static JsonObject WriteMap(IDictionary map, JsonObject target)
    {
        foreach (DictionaryEntry entry in map)
        {
            // Enum keys are written as their names, which ReadKey parses back.
            if (ToJSON(entry.Value) is { } json)
                target[Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!] = json;
        }
        return target;
    }

    static JsonArray WriteList(IList list, JsonArray target)
    {
        foreach (var element in list)
        {
            if (ToJSON(element) is { } json)
                target.Add(json);
        }
        return target;
    }

    static JsonObject WriteRecord(object record, JsonObject target)
    {
        foreach (var member in MembersOf(record.GetType()))
        {
            var value = member.Get(record);
            if (value is null)
                Log.Warning($"JSD {member.Kind} is null {member.Key}");
            // Removing the key keeps a reused target from holding a stale value: {"a":1,"b":2}
            // with a now null becomes {"b":2}. Keys that no member claims stay.
            if (ToJSON(value) is { } json)
                target[member.Key] = json;
            else
                target.Remove(member.Key);
        }
        return target;
    }

    /// <summary>
    /// The null makes the writers leave the value out, and makes Read fall back to the current
    /// value.
    /// </summary>
    static JsonNode? Unsupported(Type type)
    {
        Log.Warning($"JSDUtils unsupported data {type}");
        return null;
    }

    /// <summary>
    /// A property must be public to be found, while an instance field may be private.
    /// </summary>
    static SavedMember[] MembersOf(Type type) => MembersByType.GetOrAdd(type, type =>
    [
        .. type.GetProperties().Where(IsTagged)
            .Select(p => new SavedMember("property", PlaceOf(p), p.PropertyType, p.GetValue, p.SetValue)),
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(IsTagged)
            .Select(f => new SavedMember("field", PlaceOf(f), f.FieldType, f.GetValue, f.SetValue)),
    ]);

    static bool IsTagged(MemberInfo member) => member.IsDefined(typeof(JSD), inherit: false);

    static Place PlaceOf(MemberInfo member) => member.GetCustomAttribute<JSDRange>(inherit: false) is { } range
        ? new(GetJSD(member).key, range.least, range.most)
        : new(GetJSD(member).key);

    sealed record SavedMember(string Kind, Place Place, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        public string Key => Place.Name;
    }
}
