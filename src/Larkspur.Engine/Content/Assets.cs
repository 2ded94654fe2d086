using System.Reflection;

namespace Larkspur.Engine;

/// <summary>Content by address: pictures, templates, records, sounds and data (as <c>byte[]</c>).</summary>
public static class Assets
{
    const double UnusedTextureSeconds = 0.5;

    static readonly Sprite Missing =
        new(Texture.FromPixels(64, 64, static (x, y) => (x / 16 + y / 16) % 2 == 0 ? Color.Hex(0xFF00FF) : Color.Black));
    static readonly PerRun<List<AssetRegistry>> registries = new(() => []);
    static readonly PerRun<Dictionary<string, object?>> made = new(() => []);
    static readonly PerRun<Func<string, LoadTrouble>?> trouble = new();

    /// <summary>Lets a test hold up or fail the background load of an address.</summary>
    public static Func<string, LoadTrouble>? Trouble
    {
        get => trouble.Value;
        set => trouble.Value = value;
    }

    public static IEnumerable<Template> Templates => registries.Value.SelectMany(registry => registry.Templates);

    public static IEnumerable<Sprite> Sprites => SpriteIndex.Current.Values;

    /// <summary>Makes the templates and records that an assembly declares available to this run.</summary>
    public static void Register(Assembly assembly)
    {
        if (AssetRegistry.Of(assembly) is var registry && !registries.Value.Contains(registry))
            registries.Value.Add(registry);
    }

    /// <summary>A picture that must exist: a missing one is a fault, and shows as a chequer.</summary>
    public static Sprite Sprite(string address)
    {
        if (Find<Sprite>(address) is { } sprite)
            return sprite;
        Log.Fault($"There is no picture \"{address}\".");
        return Missing;
    }

    /// <summary>The asset of a kind at an address, or null when there is none.</summary>
    public static T? Find<T>(string address) where T : class
    {
        if (typeof(T) == typeof(byte[]))
            return ContentFiles.ReadData(address) as T;
        if (typeof(T) == typeof(SoundClip))
            return SoundClip.Load(address) as T;
        return SpriteIndex.Current.GetValueOrDefault(address) as T ?? Declared(address) as T;
    }

    /// <summary>An asset that must exist.</summary>
    public static T Get<T>(string address) where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{address}\".");

    public static SceneObject Instantiate(string address, SceneObject? parent = null) => Get<Template>(address).Instantiate(parent);

    /// <summary>Loads in the background. The handle is done in a later step, with or without an asset.</summary>
    public static AssetHandle<T> Load<T>(string address) where T : class => new(address);

    /// <summary>Frees the pixels of every picture that is not being drawn.</summary>
    public static void UnloadUnused() => TextureCache.Current.DropIdle(UnusedTextureSeconds);

    static object? Declared(string address)
    {
        if (!made.Value.TryGetValue(address, out var asset))
            made.Value[address] = asset = Make(address);
        return asset;
    }

    static object? Make(string address) =>
        registries.Value.Select(registry => registry.Make(address)).FirstOrDefault(asset => asset != null);
}

public enum LoadTrouble { None, Held, Fails }
