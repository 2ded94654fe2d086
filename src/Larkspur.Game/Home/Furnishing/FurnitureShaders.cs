namespace Larkspur.Home;

/// <summary>How a piece is drawn while it is highlighted, and while it comes in.</summary>
static class FurnitureShaders
{
    public const string Fade = "_Fade";
    public const string OldPicture = "_BackTex";

    /// <summary>1 for large pieces, such as walls, which pulse more gently.</summary>
    public const string IsGentle = "_Switch";

    const string PulseRate = "_DevidePar";
    const string PulseStrength = "_AddPar";

    public static readonly Shader Highlight = new()
    {
        Glow = static material => (0.5f + 0.5f * (float)Math.Sin(Time.Now * material.GetFloat(PulseRate)))
            * material.GetFloat(PulseStrength) * (material.GetFloat(IsGentle) > 0 ? 0.12f : 0.26f),
    };

    public static readonly Shader FadeIn = new() { Opacity = static material => material.GetFloat(Fade) };

    public static readonly Shader CrossFade = new("""
        uniform shader _BackTex;
        uniform float _Fade;
        half4 shade(float2 uv, float2 local) { return mix(_BackTex.eval(uv), picture(uv), _Fade); }
        """);

    public static Material ResetHighlight(Material material) => material.Set(PulseRate, 3.63f).Set(PulseStrength, 0.82f).Set(IsGentle, 0);
}
