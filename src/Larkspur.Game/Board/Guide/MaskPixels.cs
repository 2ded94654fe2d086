namespace Larkspur.Board;

/// <summary>A white picture that has only opacity. It starts out opaque.</summary>
/// <param name="isSmooth">Whether it is filtered when stretched.</param>
public sealed class MaskPixels(int width, int height, bool isSmooth)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool IsSmooth { get; } = isSmooth;

    /// <summary>Row by row from the bottom: 0 is clear and 255 opaque.</summary>
    public byte[] Alpha { get; } = [.. Enumerable.Repeat(byte.MaxValue, width * height)];

    public byte this[int x, int y] => Alpha[y * Width + x];

    /// <summary>Clears the pixels from the first corner up to, but not including, the second, as far as they are in the picture.</summary>
    public MaskPixels Clear(int left, int bottom, int right, int top)
    {
        (left, right) = (Math.Max(0, left), Math.Min(Width, right));
        for (var y = Math.Max(0, bottom); y < Math.Min(Height, top) && left < right; y++)
            Array.Clear(Alpha, y * Width + left, right - left);
        return this;
    }

    /// <summary>Fades the pixels round a square, from clear at its edge to untouched at <paramref name="blur"/> pixels from it.</summary>
    public void Feather(int left, int bottom, int side, int blur)
    {
        if (blur <= 0)
            return;
        for (var y = Math.Max(0, bottom - blur); y < Math.Min(Height, bottom + side + blur); y++)
        {
            for (var x = Math.Max(0, left - blur); x < Math.Min(Width, left + side + blur); x++)
            {
                var gap = new Vector2(x - Math.Clamp(x, left, left + side), y - Math.Clamp(y, bottom, bottom + side));
                ref var alpha = ref Alpha[y * Width + x];
                var isFadedCorner = gap.X != 0 && gap.Y != 0 && alpha != byte.MaxValue;
                var t = isFadedCorner ? 1 : MathX.Clamp01(gap.Length() / blur);
                alpha = (byte)MathF.Round(alpha * t * t * (3 - 2 * t));
            }
        }
    }
}
