namespace Larkspur.Core;

/// <summary>The curves that the board's animations share.</summary>
public sealed class CurveAssets
{
    public const string Address = "Scriptables/Curve/CurveAssets";

    /// <summary>Two nudges, the second all the way.</summary>
    public readonly Curve autoHintCurve = new((0, 0), (0.3f, 0.85f), (0.55f, 0.25f), (0.85f, 1), (1, 1));

    /// <summary>A fall that goes a little too far and settles.</summary>
    public readonly Curve dropOverShootCurve = new((0, 0), (0.6f, 1.08f), (0.82f, 0.98f), (1, 1));

    [Asset(Address)]
    static object Create() => new CurveAssets();
}
