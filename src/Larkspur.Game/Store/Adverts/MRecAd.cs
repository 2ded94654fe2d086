namespace Larkspur.Store;

/// <summary>The medium rectangle: an advert that a screen places in a band of its own.</summary>
public sealed class MRecAd() : AdUnit("rectangle")
{
    (float MinY, float MaxY)? pendingBand;

    public bool Available { get; private set; }

    public bool Showing { get; private set; }

    public void Init(string id)
    {
        Register(id);
        Tell("create", "centered");
    }

    /// <summary>Shows it midway between two heights, in screen pixels. With both negative it stays where it is.</summary>
    public void Show(float minY, float maxY)
    {
        Tell("show");
        (Showing, pendingBand) = (true, (minY, maxY));
    }

    public void Hide()
    {
        Tell("hide");
        (Showing, pendingBand) = (false, null);
    }

    protected override void OnLoaded()
    {
        Available = true;
        Log.Info("on mrec loaded");
    }

    // The SDK has no layout to give until it has drawn the rectangle.
    protected override void Update()
    {
        if (pendingBand is not var (minY, maxY) || Ask<Rect>("layout") is not { Min: { X: not 0, Y: not 0 } } layout)
            return;
        pendingBand = null;
        if (minY < 0 && maxY < 0)
            return;

        // It is centred, so its two margins and its width span the screen.
        var unitsPerPixel = (2 * layout.Min.X + layout.Size.X) / Screen.Width;
        Tell("move", layout.Min.X, (unitsPerPixel * (minY + maxY) - layout.Size.Y) / 2);
    }
}
