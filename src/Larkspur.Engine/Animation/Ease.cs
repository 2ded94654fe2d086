/*
 * Turns a linear share of time into an eased one for the tweens and curves that call Apply. Each
 * family has a formula for its in-shape alone: out is that formula mirrored, and in-out joins both
 * at half time. The order of the enum members is thus part of the arithmetic, three to a family
 * after Linear.
 */
namespace Larkspur.Engine;

/// <summary>The shape of a movement over time. Each family is listed as in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is at time <paramref name="t"/>, both from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // Pins both ends, since a formula can miss them: InExpo would give 2^-10 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return MathX.Clamp01(t);
        // OutQuad is 5, so form is 4 % 3 = 1 and family is 4, InQuad; t = 0.5 gives 1 - 0.25 =
        // 0.75.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // At t = 1 the offset is 2.75 - 2.625 = 0.125, and its square lifts the floor to exactly
        // 1.
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
