namespace Larkspur.Engine;

/// <summary>A figure of cut-out parts: clips that move them, and named skins that say which picture each part shows.</summary>
public sealed class Skeleton : ClipPlayer
{
    [Copied] List<(string Skin, string Path, string Picture)> pieces = [];

    public string? Skin { get; private set; }

    /// <summary>The tint of every part.</summary>
    public Color Color
    {
        get => FindBelow<Graphic>(includeInactive: true)?.Color ?? Color.White;
        set => FindAllBelow<Graphic>(includeInactive: true).ForEach(part => part.Color = value);
    }

    public Skeleton AddSkin(string skin, string path, string picture)
    {
        pieces.Add((skin, path, picture));
        return this;
    }

    public void SetSkin(string skin)
    {
        Skin = skin;
        var worn = pieces.FindAll(piece => piece.Skin == skin);
        if (worn.Count == 0)
            Log.Fault($"{Node.Path} has no skin \"{skin}\".");
        foreach (var (_, path, picture) in worn)
            Node.FindDescendant(path)!.Get<SpriteGraphic>().Sprite = Assets.Sprite(picture);
    }

    /// <summary>Plays a clip from its start, once or looping, and gives its length.</summary>
    public float Play(string name, bool loop, Action? onComplete = null)
    {
        Stop();
        this[name]?.Loops = loop;
        return Play(name, onComplete);
    }
}
