using System.Text.RegularExpressions;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// A way of drawing a picture, steered by a <see cref="Material"/>'s named parameters. Keep one in a static readonly field.
/// </summary>
public sealed partial class Shader
{
    const string Prelude = """
        uniform shader page;
        uniform float4 region;
        uniform float4 bounds;
        half4 picture(float2 uv) { return page.eval(region.xy + float2(uv.x, 1 - uv.y) * region.zw); }

        """;

    const string Entry = """

        half4 main(float2 pixel) {
            float2 uv = (pixel - region.xy) / region.zw;
            uv.y = 1 - uv.y;
            return shade(uv, bounds.xy + uv * bounds.zw);
        }
        """;

    /// <summary>Draws the picture as it is.</summary>
    public static readonly Shader Default = new();

    readonly Lazy<SKRuntimeEffect>? effect;
    readonly Dictionary<string, int> widths = [];

    /// <summary>A shader without code: set <see cref="Opacity"/> and <see cref="Glow"/>. Prefer it, as it costs next to nothing.</summary>
    public Shader() { }

    /// <summary>
    /// A shader in SkSL. The source declares each parameter as a uniform of its own and defines
    /// <c>half4 shade(float2 uv, float2 local)</c>, which gives a premultiplied colour; <c>uv</c> runs from 0 to 1 and
    /// <c>local</c> is the object's own space, both with y up.
    /// <c>picture(uv)</c> reads the graphic's sprite, <c>uniform shader _Name</c> is read with <c>_Name.eval(uv)</c>, and
    /// <c>uniform float time</c> is filled in if declared.
    /// </summary>
    public Shader(string source)
    {
        var code = Prelude + source + Entry;
        effect = new(() => SKRuntimeEffect.CreateShader(code, out var errors) ?? throw new InvalidOperationException(errors));
        foreach (Match uniform in VectorUniform().Matches(code))
            widths[uniform.Groups[2].Value] = uniform.Groups[1].ValueSpan[0] - '0';
    }

    /// <summary>How opaque the picture is, from 0 to 1.</summary>
    public Func<Material, float>? Opacity { get; init; }

    /// <summary>How much of the picture's own light is added on top of it, from 0 to 1.</summary>
    public Func<Material, float>? Glow { get; init; }

    /// <summary>What a parameter is until a material sets it; otherwise 0.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    internal SKRuntimeEffect? Effect => effect?.Value;

    internal int WidthOf(string uniform) => widths.GetValueOrDefault(uniform, 1);

    [GeneratedRegex(@"uniform\s+(?:float|half)([234])\s+(\w+)")]
    private static partial Regex VectorUniform();
}
