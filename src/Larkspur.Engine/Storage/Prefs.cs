/*
 * Keeps a run's named values in one dictionary, which Load fills from prefs.json. The getters read
 * that dictionary; the setters and deletions alter it in memory and mark it as changed. Nothing
 * reaches the disk until Save is called, which writes the whole dictionary if it is marked and
 * then clears the mark.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspur.Engine;

/// <summary>Small named values that outlast a run. A key holds one kind at a time; read as another, it gives the fallback.</summary>
public static class Prefs
{
    static readonly PerRun<Dictionary<string, Entry>> entries = new(Load);
    static readonly PerRun<bool> changed = new();
    static readonly PerRun<bool> isFailing = new();

    /// <summary>
    /// Nulls are left out, so an entry set to 5 is stored as {"int":5}. NaN and the infinities are
    /// written as strings, where the serializer would otherwise throw an exception that Save does
    /// not catch.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static string FilePath => DataFolder.PathOf("prefs.json");

    public static int GetInt(string key, int fallback = 0) => Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new() { Int = value });

    public static void SetFloat(string key, float value) => Set(key, new() { Float = value });

    public static void SetString(string key, string value) => Set(key, new() { Text = value });

    public static bool Has(string key) => entries.Value.ContainsKey(key);

    /// <summary>
    /// Or-ing keeps an earlier unsaved change marked when the key is not there to remove.
    /// </summary>
    public static void Delete(string key) => changed.Value |= entries.Value.Remove(key);

    public static void DeleteAll()
    {
        entries.Value.Clear();
        changed.Value = true;
    }

    /// <summary>
    /// Writes the values to disk if any has changed. A failure is a fault, logged once until a write goes through again, and the next
    /// call tries again.
    /// </summary>
    public static void Save()
    {
        if (!changed.Value)
            return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(entries.Value, Format), ownerOnly: true);
            changed.Value = isFailing.Value = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing.Value)
                Log.Fault($"The preferences could not be saved: {exception.Message}");
            isFailing.Value = true;
        }
    }

    static Entry Get(string key) => entries.Value.GetValueOrDefault(key);

    static void Set(string key, Entry entry)
    {
        // Compared before the entry is replaced, so that setting the same value again causes no
        // write.
        changed.Value |= Get(key) != entry;
        entries.Value[key] = entry;
    }

    static Dictionary<string, Entry> Load()
    {
        try
        {
            // A missing file reads as an empty object, so a first run logs no error.
            var json = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "{}";
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(json, Format) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// A setter fills one field and replaces the whole entry: after SetFloat, GetInt on that key
    /// gives its fallback, though Has is still true.
    /// </summary>
    readonly record struct Entry(int? Int, float? Float, string? Text);
}
