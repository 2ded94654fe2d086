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
}
