namespace Larkspur.Engine;

/// <summary>A value over time, given by keys: <c>new Curve((0, 0), (0.2f, 1.1f, Ease.OutQuad), (0.3f, 1))</c>.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>The value at a time; before the first key and after the last it holds still.</summary>
    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>A point of a <see cref="Curve"/>, and the ease by which it is reached.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
