/*
 * Bends the picture around a centre as a wave front spreads from it, and brightens the crests. The
 * constructor starts a tween of the front's distance; when it ends, _Switch drops to 0, which
 * finished reports and PostprocessFX uses to drop the pass.
 */
namespace Larkspur.Puzzle;

/// <summary>One shock wave of <see cref="PostprocessFX"/>.</summary>
public sealed class BoomFX
{
    /// <summary>
    /// Distances are in screen heights, so the wave stays round. A profile alpha of 0.5 shifts
    /// nothing, and the 0.001 avoids dividing by zero at the centre.
    /// </summary>
    static readonly Shader Wave = new("""
        uniform shader _GradTex;
        uniform float2 _Center;
        uniform float _WaveOffset;
        uniform float _ReflectionPow;
        uniform float _RefractionPow;
        uniform float _AmplitudeScale;
        uniform float _Switch;

        half4 shade(float2 uv, float2 local) {
            float2 away = (uv - _Center) * float2(bounds.z / bounds.w, 1);
            float behind = saturate((_WaveOffset - length(away)) * 3);
            float height = (_GradTex.eval(float2(behind, 0.5)).a - 0.5) * _AmplitudeScale * _Switch;
            half4 seen = picture(saturate(uv + away / max(length(away), 0.001) * height * _RefractionPow * 0.1));
            return half4(min(seen.rgb + max(height, 0) * _ReflectionPow * 0.2, seen.a), seen.a);
        }
        """);

    /// <param name="pos">The centre, in fractions of the screen.</param>
    public BoomFX(Vector2 pos, float radius, float duration, Sprite profile)
    {
        Material = new Material(Wave).Set("_Center", pos).Set("_GradTex", profile).Set("_Switch", 1)
            .Set("_ReflectionPow", 1).Set("_RefractionPow", 0.2f).Set("_AmplitudeScale", 1.2f);
        Material.FloatTo("_WaveOffset", radius, duration).Eased(Ease.InOutExpo).OnComplete(() => Material.Set("_Switch", 0));
    }

    public Material Material { get; }

    public bool finished => Material.GetFloat("_Switch") == 0;
}
