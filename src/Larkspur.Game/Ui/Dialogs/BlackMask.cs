namespace Larkspur.Ui;

/// <summary>The shade between the top dialog and what lies under it.</summary>
public sealed class BlackMask : Component
{
    const float FadeInSeconds = 0.2f;

    bool isVisible;

    /// <summary>The opacity that the next fade goes to, or starts from.</summary>
    public float Opacity { get; set; } = UIManager.ORIGIN_MASK_OPACITY;

    public Image Shade => field ??= Get<Image>();

    public int SortingOrder
    {
        get => Get<Canvas>().SortingOrder;
        private set => Get<Canvas>().SortingOrder = value;
    }

    /// <summary>Shows the mask at an order. The bottom dialog needs none.</summary>
    public void Raise(int order)
    {
        if (order <= UIManager.ORDER_BASE_NORMAL)
        {
            SetActive(false);
            return;
        }
        if (!isVisible)
            Fade(0, Opacity, FadeInSeconds);
        SetActive(true);
        (SortingOrder, isVisible) = (order, true);
    }

    /// <summary>Moves the mask down to an order, or fades it out when no dialog needs it any more.</summary>
    public void Lower(int order, float duration)
    {
        if (!isVisible)
            return;
        isVisible = order > UIManager.ORDER_BASE_NORMAL;
        if (isVisible)
            SortingOrder = order;
        else
            Fade(Opacity, 0, duration).OnComplete(() => SetActive(false));
    }

    public void Remove()
    {
        SetActive(false);
        isVisible = false;
    }

    Tween Fade(float from, float to, float duration)
    {
        Shade.KillTweens(complete: true);
        Shade.Color = Color.Black with { A = from };
        return Shade.FadeTo(to, duration);
    }
}
