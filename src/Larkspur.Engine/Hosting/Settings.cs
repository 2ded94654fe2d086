using System.Collections;
using System.Text.Json;

namespace Larkspur.Engine;

/// <summary>What differs from one deployment to the next: hosts, keys and addresses, by names such as "game_host".</summary>
public static class Settings
{
    const string EnvironmentPrefix = "LARKSPUR_";

    static readonly PerRun<Dictionary<string, string>> values = new(() => new(StringComparer.OrdinalIgnoreCase));

    public static bool Has(string key) => Get(key).Length > 0;

    /// <summary>The setting, or the fallback when it is unset or empty.</summary>
    public static string Get(string key, string fallback = "") =>
        values.Value.GetValueOrDefault(key) is { Length: > 0 } value ? value : fallback;

    public static void Set(string key, string value) => values.Value[key] = value;

    /// <summary>Takes the members of a JSON object of texts.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or holds something else.</exception>
    public static void ReadFile(string path)
    {
        if (Directory.Exists(path))
            throw new SettingsException($"The config file {path} is a folder; name a JSON file.");
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException();
            foreach (var (key, value) in members)
                Set(key, value);
        }
        catch (JsonException exception)
        {
            throw new SettingsException($"{path}, line {(exception.LineNumber ?? 0) + 1}: a config file must be a JSON object of texts.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException($"The config file cannot be read: {exception.Message}");
        }
    }

    /// <summary>Takes the variables that are named like LARKSPUR_GAME_HOST.</summary>
    public static void ReadEnvironment()
    {
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable is { Key: string name, Value: string value } && name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
                Set(name[EnvironmentPrefix.Length..], value);
        }
    }
}

/// <summary>The game cannot start with these settings; the message tells the user why.</summary>
public sealed class SettingsException(string message) : Exception(message);
