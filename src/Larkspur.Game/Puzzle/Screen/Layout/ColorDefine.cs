namespace Larkspur.Puzzle;

/// <summary>Shared colours.</summary>
public static class ColorDefine
{
    /// <summary>White, so that fading in from it does not pass through grey.</summary>
    public static readonly Color Transparent = new(1, 1, 1, 0);
}
