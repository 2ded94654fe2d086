namespace Larkspur.Puzzle;

/// <summary>The light under one cell. It is drawn only while it flashes.</summary>
public sealed class CellTemplateView : Component
{
    readonly Material material = new(BoardShaders.CellFlash);
    Image? quad;
    Tween? flash;

    public void GenerateMesh(float ceilWidth, float ceilHeight)
    {
        quad = this.AddImage("board/cell_light").Sized(ceilWidth, ceilHeight);
        quad.Material = material;
        IdleCeil();
    }

    public void IdleCeil()
    {
        material.Set(BoardShaders.CellPow, 0);
        quad?.SetActive(false);
    }

    /// <summary>Rises to <paramref name="pow"/> in <paramref name="dt"/> seconds and dies down in <paramref name="dq"/>.</summary>
    public void AtivateCell(float dt, float dq, float pow)
    {
        flash?.Kill();
        quad?.SetActive(true);
        flash = Tween.Sequence(Node)
            .Append(material.FloatTo(BoardShaders.CellPow, pow, dt).From(0).Eased(Ease.InSine))
            .Append(material.FloatTo(BoardShaders.CellPow, 0, dq).Eased(Ease.InSine))
            .OnComplete(IdleCeil);
    }
}
