namespace Larkspur.Puzzle;

/// <summary>Serves the curves that the board's animations share.</summary>
public sealed class CurveManager : Module
{
    public CurveAssets curveAssets = null!;

    public CurveAssets GetCurveAssets() => curveAssets;

    public override void OnAwake()
    {
        base.OnAwake();
        curveAssets = Assets.Get<CurveAssets>(CurveAssets.Address);
        OnAwakeComplete();
    }
}
