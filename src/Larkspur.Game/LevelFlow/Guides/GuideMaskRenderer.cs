namespace Larkspur.LevelFlow;

/// <summary>The dark of a level guide. The pointer passes through the rectangle that it lights, edges included.</summary>
public sealed class GuideMaskRenderer : Component, IHitFilter
{
    MaskMaterialData? materialData;

    public void SetSlotHintMask(MaskMaterialData? matpar)
    {
        if (matpar is null)
            return;
        materialData = matpar;
        var (pixels, from, to) = matpar;
        var hole = Texture.FromPixels(pixels.Width, pixels.Height, (x, y) => Color.White with { A = pixels[x, y] / 255f });
        Get<Image>().Material!.Set("_HighLightData", new Sprite(hole)).Set("_CornerUV", new Vector4(from, to.X, to.Y));
    }

    public bool StopsPointerAt(Vector2 screenPoint)
    {
        var point = screenPoint / Screen.Size;
        return materialData is not var (_, from, to) || Vector2.Clamp(point, from, to) != point;
    }
}
