/*
 * Holds a shader's parameter values and binds them, with the texture, into a Skia shader. The
 * sprite overload keeps its last result and rebuilds it when the sprite, the bounds, a value or,
 * for effects that read it, the time changes. The other overload builds afresh each time and
 * leaves the result to its caller. Setting a parameter also raises a count that goes into the look
 * of the graphics using the material.
 */
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A shader together with values for its named parameters. Graphics that share a material change together.</summary>
public sealed class Material(Shader shader)
{
    const string TimeName = "time";

    static readonly Sprite Blank = new(Texture.FromPixels(1, 1, static (_, _) => Color.White));

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Sprite?> pictures = [];
    (Sprite? Sprite, Rect Bounds, double Time) builtFor;
    SKShader? built;
    bool readsTime;
    int changes;

    public Shader Shader => shader;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// A name that was not set falls back to the shader's default, spread over all four components,
    /// or to zero without one.
    /// </summary>
    public Vector4 GetVector(string name) => values.TryGetValue(name, out var value) ? value : new(shader.Defaults.GetValueOrDefault(name));

    public Sprite? GetPicture(string name) => pictures.GetValueOrDefault(name);

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public Material Set(string name, Vector4 value)
    {
        // Setting the value already in force, even if that is the default, keeps the built shader.
        // Clearing the key is enough to force a rebuild, as no real sprite matches its null.
        if (GetVector(name) != value)
            (builtFor, changes) = (default, changes + 1);
        values[name] = value;
        return this;
    }

    public Material Set(string name, Sprite? picture)
    {
        (builtFor, changes) = (default, changes + 1);
        pictures[name] = picture;
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(shader);
        foreach (var (name, value) in values)
            copy.Set(name, value);
        foreach (var (name, picture) in pictures)
            copy.Set(name, picture);
        return copy;
    }

    /// <summary>
    /// Time counts only once a build has found that the effect reads it; otherwise a still material
    /// would look new each frame.
    /// </summary>
    internal void Describe(ref HashCode look) =>
        look.Add((changes, readsTime ? Time.Now : 0, shader.Opacity?.Invoke(this) ?? 1, shader.Glow?.Invoke(this) ?? 0));

    /// <summary>The shader's code bound to these values, in the pixel space of the sprite's texture.</summary>
    internal SKShader Build(Sprite sprite, Rect bounds)
    {
        // The material owns this shader and disposes it at the next rebuild, so callers must not.
        if (built != null && builtFor == (sprite, bounds, readsTime ? Time.Now : 0))
            return built;
        built?.Dispose();
        built = Build(TextureCache.Current.ShaderOf(sprite.Texture), sprite.Source, bounds);
        // Set after building, because the build is what settles whether time belongs in the key.
        builtFor = (sprite, bounds, readsTime ? Time.Now : 0);
        return built;
    }

    /// <summary>
    /// The shader must have an effect.
    /// </summary>
    internal SKShader Build(SKShader? page, SKRect region, Rect bounds)
    {
        var effect = shader.Effect!;
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        using var children = new SKRuntimeEffectChildren(effect);
        readsTime = effect.Uniforms.Contains(TimeName);
        foreach (var name in effect.Uniforms)
        {
            var value = name switch
            {
                "region" => new(region.Left, region.Top, region.Width, region.Height),
                "bounds" => new(bounds.Min, bounds.Width, bounds.Height),
                TimeName => new((float)Time.Now),
                _ => GetVector(name),
            };
            // A single float is passed as such, a wider uniform as an array cut to its width:
            // width 2 gives X and Y.
            uniforms[name] = shader.WidthOf(name) == 1 ? value.X : new[] { value.X, value.Y, value.Z, value.W }[..shader.WidthOf(name)];
        }
        // The page stays null in this list, so that disposing the children below does not touch a
        // shader that belongs to someone else. Pictures that were not set become plain white.
        var made = effect.Children.Select(name => name == "page" ? null : InUvSpace(GetPicture(name) ?? Blank)).ToList();
        for (var i = 0; i < made.Count; i++)
            children[effect.Children[i]] = made[i] ?? page;
        var result = effect.ToShader(uniforms, children);
        made.ForEach(static child => child?.Dispose());
        return result;
    }

    internal static Sprite OrBlank(Sprite? sprite) => sprite ?? Blank;

    static SKShader? InUvSpace(Sprite sprite)
    {
        var source = sprite.Source;
        // Fractions count from the lower left and pixels from the top. With left 10 and width 20,
        // u = 0.5 is pixel 20. The shader needs the way back, from pixels to fractions, hence the
        // inverse.
        var uvToPixel = SKMatrix.CreateScaleTranslation(source.Width, -source.Height, source.Left, source.Bottom);
        return TextureCache.Current.ImageOf(sprite.Texture)
            ?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling, uvToPixel.Invert());
    }
}
