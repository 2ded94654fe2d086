namespace Larkspur.Puzzle;

/// <summary>Zooms a branch laid out for a 9:16 screen so that it fills a wider one. The landscape screens must not carry it.</summary>
public sealed class CameraScaler : Component
{
    const float Portrait = 0.5625f;
    const float HalfWidth = 3.6f;

    /// <summary>Half the height to show, in world units.</summary>
    public static float SizeFor(float aspect, float size) => aspect > Portrait ? HalfWidth / aspect : size;

    protected override void Awake()
    {
        const float size = Screen.Height / 2f / Screen.UnitsPerWorldUnit;
        Node.Scale *= size / SizeFor((float)Screen.Width / Screen.Height, size);
    }
}
