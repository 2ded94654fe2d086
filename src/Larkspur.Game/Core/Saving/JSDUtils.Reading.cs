using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Nuvra;

public static partial class JSDUtils
{
    /// <summary>Fills a record in place. A member whose key is missing, or whose value it cannot hold, stays as it is.</summary>
    public static void ParseFromJSON(JsonNode? json, object record)
    {
        if (json is not JsonObject fields)
            return;
        foreach (var member in MembersOf(record.GetType()))
        {
            if (fields.TryGetPropertyValue(member.Key, out var field))
                SkipIfUnfit(member.Key, () => member.Set(record, Read(field, member.Type, member.Get(record))));
        }
    }

    /// <summary>Replaces a simple value, or fills a record or collection, from its JSON form.</summary>
    public static void FromJSON(JsonNode? json, Type type, ref object? value)
    {
        if (json is null)
            return;
        var read = value;
        SkipIfUnfit(type.Name, () => read = Read(json, type, read));
        value = read;
    }

    /// <summary>Reads one integer field by the rules of a record's members.</summary>
    public static int ReadInt(JsonObject json, string key, int current)
    {
        SkipIfUnfit(key, () => current = (int)ReadWhole(json[key], typeof(int)));
        return current;
    }

    static object? Read(JsonNode? json, Type type, object? current) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ReadEnum(json, type),
        >= TypeCode.Int16 and <= TypeCode.UInt64 => ReadWhole(json, type),
        TypeCode.Single or TypeCode.Double => Convert.ChangeType((float)(json.AsDouble() ?? 0), type),
        TypeCode.Boolean => json.AsBool() ?? false,
        TypeCode.DateTime => DateTime.UnixEpoch.AddSeconds((long)ReadWhole(json, typeof(long))),
        TypeCode.String => json.AsText() ?? "",
        TypeCode.Object => Fill(json, type, current),
        _ => Unsupported(type) ?? current,
    };

    static object ReadWhole(JsonNode? json, Type type) =>
        Convert.ChangeType(Json.IsNumber(json) ? Json.Whole(json) ?? throw new OverflowException() : 0, type);

    static object ReadEnum(JsonNode? json, Type type)
    {
        var value = Enum.ToObject(type, ReadWhole(json, Enum.GetUnderlyingType(type)));
        return Json.IsNumber(json) ? Defined(type, value) : value;
    }

    static object? Fill(JsonNode? json, Type type, object? current)
    {
        switch (json, current)
        {
            case (JsonObject entries, IDictionary map) when map.GetType().GenericTypeArguments is [var keyType, var valueType]:
                map.Clear();
                foreach (var (key, entry) in entries)
                    SkipIfUnfit(key, () => map[ReadKey(key, keyType)] = ReadEntry(entry, valueType));
                break;
            case (JsonObject, not null):
                ParseFromJSON(json, current);
                break;
            case (JsonArray elements, Array):
                var read = new ArrayList();
                FillList(elements, read, type.GetElementType()!);
                return read.ToArray(type.GetElementType()!);
            case (JsonArray elements, IList list) when type.GenericTypeArguments is [var elementType]:
                FillList(elements, list, elementType);
                break;
            case (JsonObject or JsonArray, _):
                Unsupported(type);
                break;
        }
        return current;
    }

    static void FillList(JsonArray elements, IList list, Type elementType)
    {
        list.Clear();
        foreach (var element in elements)
            SkipIfUnfit(elementType.Name, () => list.Add(ReadEntry(element, elementType)));
    }

    static object ReadKey(string text, Type type) =>
        type.IsEnum ? Defined(type, Enum.Parse(type, text)) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    static object? ReadEntry(JsonNode? json, Type type)
    {
        if (type.IsEnum && json.AsText() is { } name)
            return ReadKey(name, type);
        var blank = type == typeof(string) ? ""
            : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
            : Activator.CreateInstance(type, nonPublic: true);
        return Read(json, type, blank);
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
            Log.Warning($"JSDUtils skipped {what}: {exception.Message}");
        }
    }
}
