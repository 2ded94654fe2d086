/*
 * Draws the dark of the guides as an opacity that is 0 in the hole and 1 well outside it.
 * GuideKit.Shade lays one of the shaders over the screen in Dusk, and the uniforms then place the
 * hole. GuideMaskRenderer sets those of PictureHole.
 */
namespace Larkspur.LevelFlow;

/// <summary>The dark of the guides, with its three kinds of hole. Each gives white, for the graphic's colour to tint.</summary>
static class GuideShaders
{
    /// <summary>
    /// Distance to a rounded box's edge, negative inside. With reach (100, 50) and corner 20, the
    /// centre gives -30 - 20 = -50, and the offset (110, 0) gives 30 - 20 = 10.
    /// </summary>
    const string RoundedBox = """
        float outside(float2 offset, float2 reach, float corner) {
            float2 q = abs(offset) - reach + corner;
            return length(max(q, 0)) + min(max(q.x, q.y), 0) - corner;
        }

        """;

    public static readonly Color Dusk = Color.Hex(0x0B0E2A, 0.68f);

    /// <summary>
    /// With _Slider at 100 it is clear up to 96 from the centre and fully dark from 114.
    /// </summary>
    public static readonly Shader RoundHole = new("""
        uniform float2 _Center;
        uniform float _Slider;
        half4 shade(float2 uv, float2 local) { return half4(smoothstep(-4, 14, length(local - _Center) - _Slider)); }
        """);

    /// <summary>
    /// The sliders are half sizes and grow by 10: at 100, the edge lies 110 from the centre.
    /// </summary>
    public static readonly Shader BoxHole = new(RoundedBox + """
        uniform float2 _Center;
        uniform float _SliderX;
        uniform float _SliderY;
        half4 shade(float2 uv, float2 local) {
            return half4(smoothstep(-2, 2, outside(local - _Center, float2(_SliderX, _SliderY) + 10, 40)));
        }
        """);

    /// <summary>
    /// _CornerUV holds the lit rectangle's two corners. Outside it the edge term wins and all is
    /// dark; inside, the picture's alpha decides.
    /// </summary>
    public static readonly Shader PictureHole = new(RoundedBox + """
        uniform shader _HighLightData;
        uniform float4 _CornerUV;
        half4 shade(float2 uv, float2 local) {
            float2 span = _CornerUV.zw - _CornerUV.xy;
            float2 within = (uv - _CornerUV.xy) / span;
            float edge = outside((within - 0.5) * span * bounds.zw, span * bounds.zw / 2, 20);
            return half4(max(smoothstep(-1, 1, edge), _HighLightData.eval(within).a));
        }
        """);
}
