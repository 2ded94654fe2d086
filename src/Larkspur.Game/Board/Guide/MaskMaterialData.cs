namespace Larkspur.Board;

/// <summary>The hole that one guide step cuts into the overlay. Outside its rectangle the overlay is whole.</summary>
/// <param name="highLightCoord">Stretched over the rectangle; its clear pixels let the screen through.</param>
/// <param name="leftBot_uv">The rectangle's lower left corner, in fractions of the screen from its lower left.</param>
public sealed record MaskMaterialData(MaskPixels highLightCoord, Vector2 leftBot_uv, Vector2 rightTop_uv);
