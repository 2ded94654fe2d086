namespace Larkspur.Ui;

/// <summary>An ordered list of pictures, which saves and servers refer to by index.</summary>
public sealed class SpriteArray(IEnumerable<string> addresses)
{
    const int PortraitCount = 9;

    readonly string[] addresses = [.. addresses];

    /// <summary>The faces that a player can choose from.</summary>
    public static SpriteArray Portraits { get; } = new(Enumerable.Range(0, PortraitCount).Select(index => $"portrait/{index}"));

    public Sprite? GetSprite(int index) => index >= 0 && index < addresses.Length ? Assets.Sprite(addresses[index]) : null;

    public int GetSpriteArrayLength() => addresses.Length;
}
