namespace Larkspur.Engine;

/// <summary>
/// A named, keyed animation. A track names its part by a path below the player's object ("" is that object), so one clip can be
/// shared by many: <c>new Clip("pop", 0.3f).Scale("Icon", (0, 0), (0.3f, 1, Ease.OutBack))</c>.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Path, Action<SceneObject> Act)> Cues { get; } = [];

    /// <summary>Keys the anchored position.</summary>
    public Clip X(string path, params CurveKey[] keys) =>
        Drive(path, static (part, x) => part.AnchoredPosition = part.AnchoredPosition with { X = x }, keys);

    public Clip Y(string path, params CurveKey[] keys) =>
        Drive(path, static (part, y) => part.AnchoredPosition = part.AnchoredPosition with { Y = y }, keys);

    /// <summary>Keys the offset from where the part stood when the player first moved it.</summary>
    public Clip ShiftX(string path, params CurveKey[] keys) =>
        Add(new(path, new(keys), static (part, rest, x) => part.AnchoredPosition = part.AnchoredPosition with { X = rest.X + x }));

    public Clip ShiftY(string path, params CurveKey[] keys) =>
        Add(new(path, new(keys), static (part, rest, y) => part.AnchoredPosition = part.AnchoredPosition with { Y = rest.Y + y }));

    public Clip Scale(string path, params CurveKey[] keys) => Drive(path, static (part, scale) => part.Scale = new(scale), keys);

    public Clip ScaleX(string path, params CurveKey[] keys) =>
        Drive(path, static (part, x) => part.Scale = part.Scale with { X = x }, keys);

    public Clip ScaleY(string path, params CurveKey[] keys) =>
        Drive(path, static (part, y) => part.Scale = part.Scale with { Y = y }, keys);

    public Clip Turn(string path, params CurveKey[] keys) => Drive(path, static (part, degrees) => part.Rotation = degrees, keys);

    /// <summary>Keys the opacity of a part and all below it, through an <see cref="AlphaGroup"/> that is added if need be.</summary>
    public Clip Fade(string path, params CurveKey[] keys) =>
        Drive(path, static (part, alpha) => part.GetOrAdd<AlphaGroup>().Alpha = alpha, keys);

    /// <summary>Keeps a part active from one time up to another, and inactive otherwise.</summary>
    public Clip Show(string path, float from, float until = float.MaxValue) =>
        Drive(path, static (part, shown) => part.Active = shown > 0.5f, (from, 0), (from, 1), (until, 1), (until, 0));

    /// <summary>Keys anything else.</summary>
    public Clip Drive(string path, Action<SceneObject, float> apply, params CurveKey[] keys) =>
        Add(new(path, new(keys), (part, _, value) => apply(part, value)));

    /// <summary>Does something to a part as playing passes a time, such as starting its particles.</summary>
    public Clip Cue(float time, string path, Action<SceneObject> act)
    {
        Cues.Add((time, path, act));
        return this;
    }

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }

    internal sealed record Track(string Path, Curve Curve, Action<SceneObject, Vector2, float> Apply);
}
