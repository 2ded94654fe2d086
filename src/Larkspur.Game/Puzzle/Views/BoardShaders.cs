namespace Larkspur.Puzzle;

/// <summary>The ways in which pieces and cells light up.</summary>
public static class BoardShaders
{
    public const string Pow = "_Pow";
    public const string CellPow = "_AlphaPow";

    /// <summary>Fades a piece's glowing look in.</summary>
    public static readonly Shader AlphaPow = new() { Opacity = material => material.GetFloat(Pow) };

    public static readonly Shader CellFlash = new() { Opacity = material => MathX.Clamp01(material.GetFloat(CellPow) * 2) };

    static readonly Shader GaosiBlur = new("""
        uniform float _Pow;
        uniform float _lineWidth;
        uniform float _BlurSize;
        uniform float4 _lineColor;

        half4 shade(float2 uv, float2 local) {
            half4 own = picture(uv);
            float around = 0;
            for (int i = 0; i < 8; i++) {
                float2 offset = float2(cos(float(i) * 0.785), sin(float(i) * 0.785)) * _lineWidth * _BlurSize / bounds.zw;
                around += picture(clamp(uv + offset, 0.01, 0.99)).a;
            }
            half4 line = half4(_lineColor.rgb / 255, 1) * saturate(around / 3) * _Pow;
            return own + line * (1 - own.a);
        }
        """);

    /// <summary>A soft line round a picture that has no glowing look. The colour's channels run from 0 to 255.</summary>
    public static Material Outline(Color color) =>
        new Material(GaosiBlur).Set("_lineWidth", 1.5f).Set("_BlurSize", 4).Set("_lineColor", color);
}
