namespace Larkspur.Engine;

/// <summary>
/// The one logical screen. Screen points count canvas units from its lower left corner; the world's origin is its centre.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 world) => world * UnitsPerWorldUnit + Size / 2;
}
