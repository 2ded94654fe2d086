using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Nuvra;

public static partial class JSDUtils
{
    static readonly PerRun<int> unreadValues = new();

    /// <summary>
    /// How many values the reads of this run could not use: each gave its member its default, left it as it was, or was skipped.
    /// A number read from text or brought within its member's ends has kept its value, and is not counted.
    /// </summary>
    public static int UnreadValues => unreadValues.Value;

    /// <summary>Says that a record or collection has been left as it was, since its saved value is of another kind.</summary>
    public static void KeptAsItWas(string name, JsonNode? json, string wanted)
    {
        unreadValues.Value++;
        Log.Warning($"JSDUtils kept {name} as it was: {Saved(json)} is not {wanted}");
    }

    /// <summary>
    /// Fills a record in place. A member whose key is missing stays as it is. A number written as text is read as that
    /// number, and a whole number beyond what its member holds (or its <see cref="JSDRange"/> allows) is read as the nearest
    /// that it may be. A value of the wrong kind gives a simple member its default (0, false, empty text or 1970), and leaves
    /// a record or a collection as it was. Each such mend is a warning that names the member.
    /// </summary>
    public static void ParseFromJSON(JsonNode? json, object record)
    {
        if (json is not JsonObject fields)
            return;
        foreach (var member in MembersOf(record.GetType()))
        {
            if (fields.TryGetPropertyValue(member.Key, out var field))
                SkipIfUnfit(member.Key, () => member.Set(record, Read(field, member.Type, member.Get(record), member.Place)));
        }
    }

    /// <summary>Replaces a simple value, or fills a record or collection, from its JSON form.</summary>
    public static void FromJSON(JsonNode? json, Type type, ref object? value)
    {
        if (json is null)
            return;
        var read = value;
        SkipIfUnfit(type.Name, () => read = Read(json, type, read, new(type.Name)));
        value = read;
    }

    /// <summary>Reads one integer field by the rules of a record's members, at least <paramref name="least"/>.</summary>
    public static int ReadInt(JsonObject json, string key, int current, int least = int.MinValue)
    {
        SkipIfUnfit(key, () => current = (int)ReadWhole(json[key], typeof(int), new(key, least)));
        return current;
    }

    static object? Read(JsonNode? json, Type type, object? current, Place place) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ReadEnum(json, type, place),
        >= TypeCode.Int16 and <= TypeCode.UInt64 => ReadWhole(json, type, place),
        TypeCode.Single or TypeCode.Double =>
            Convert.ChangeType((float)(NumberIn(json, place, warn: true).AsDouble() ?? WrongKind(json, place, 0d)), type),
        TypeCode.Boolean => json.AsBool() ?? WrongKind(json, place, false),
        TypeCode.DateTime => DateTime.UnixEpoch.AddSeconds((long)ReadWhole(json, typeof(long), place)),
        TypeCode.String => json.AsText() ?? WrongKind(json, place, ""),
        TypeCode.Object => Fill(json, type, current, place),
        _ => Unsupported(type) ?? current,
    };

    static object ReadWhole(JsonNode? json, Type type, Place place)
    {
        if (NumberIn(json, place, warn: false) is not { } number)
            return Convert.ChangeType(WrongKind(json, place, 0), type);
        // Beyond what a decimal holds, only the sign matters.
        var saved = Json.Whole(number) ?? double.Parse(number.ToJsonString(), CultureInfo.InvariantCulture) switch
        {
            > -1 and < 1 => 0,
            < 0 => decimal.MinValue,
            _ => decimal.MaxValue,
        };
        var (lowest, highest) = RangeOf(type);
        var least = Math.Max(lowest, place.Least);
        var whole = Math.Clamp(saved, least, Math.Max(least, Math.Min(highest, place.Most)));
        if (whole != saved || !Json.IsNumber(json))
            Log.Warning($"JSDUtils read {place.Name} {Saved(json)} as {whole}");
        return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
    }

    static (decimal Least, decimal Most) RangeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    // A number, or a text that holds nothing but one, as a hand-edited save or another game's copy may have it.
    static JsonNode? NumberIn(JsonNode? json, Place place, bool warn)
    {
        if (Json.IsNumber(json))
            return json;
        if (json.AsText() is not { } text || Json.TryParse(text) is not { } number || !Json.IsNumber(number))
            return null;
        if (warn)
            Log.Warning($"JSDUtils read {place.Name} {Saved(json)} as {number.ToJsonString()}");
        return number;
    }

    static object ReadEnum(JsonNode? json, Type type, Place place)
    {
        var value = Enum.ToObject(type, ReadWhole(json, Enum.GetUnderlyingType(type), place));
        return NumberIn(json, place, warn: false) is null ? value : Defined(type, value);
    }

    static object? Fill(JsonNode? json, Type type, object? current, Place place)
    {
        switch (json, current)
        {
            case (JsonObject entries, IDictionary map) when map.GetType().GenericTypeArguments is [var keyType, var valueType]:
                map.Clear();
                foreach (var (key, entry) in entries)
                    SkipIfUnfit(key, () => map[ReadKey(key, keyType)] = ReadEntry(entry, valueType, place.Within(key)));
                break;
            case (JsonObject, not (null or IList)):
                ParseFromJSON(json, current);
                break;
            case (JsonArray elements, Array):
                var read = new ArrayList();
                FillList(elements, read, type.GetElementType()!, place);
                return read.ToArray(type.GetElementType()!);
            case (JsonArray elements, IList list) when type.GenericTypeArguments is [var elementType]:
                FillList(elements, list, elementType, place);
                break;
            case (JsonObject or JsonArray, null):
                Unsupported(type);
                break;
            case (_, not null):
                KeptAsItWas(place.Name, json, current is IList ? "an array" : "an object");
                break;
        }
        return current;
    }

    static T WrongKind<T>(JsonNode? json, Place place, T value)
    {
        unreadValues.Value++;
        Log.Warning($"JSDUtils read {place.Name} {Saved(json)} as {ToJSON(value)?.ToJsonString()}");
        return value;
    }

    static string Saved(JsonNode? json) => json?.ToJsonString() ?? "null";

    static void FillList(JsonArray elements, IList list, Type elementType, Place place)
    {
        list.Clear();
        foreach (var element in elements)
            SkipIfUnfit(elementType.Name, () => list.Add(ReadEntry(element, elementType, place.Within(list.Count))));
    }

    static object ReadKey(string text, Type type) =>
        type.IsEnum ? Defined(type, Enum.Parse(type, text)) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    static object? ReadEntry(JsonNode? json, Type type, Place place)
    {
        if (type.IsEnum && json.AsText() is { } name)
            return ReadKey(name, type);
        var blank = type == typeof(string) ? ""
            : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
            : Activator.CreateInstance(type, nonPublic: true);
        return Read(json, type, blank, place);
    }

    static object Defined(Type type, object value) => Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false)
        ? value
        : throw new FormatException($"{value} is no {type.Name}.");

    static void SkipIfUnfit(string what, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is OverflowException or FormatException or ArgumentException)
        {
            unreadValues.Value++;
            Log.Warning($"JSDUtils skipped {what}: {exception.Message}");
        }
    }

    /// <summary>Where a value is read, for the warnings, and the values that a whole number there may take.</summary>
    readonly record struct Place(string Name, decimal Least = decimal.MinValue, decimal Most = decimal.MaxValue)
    {
        public Place Within(object key) => this with { Name = $"{Name}[{key}]" };
    }
}
