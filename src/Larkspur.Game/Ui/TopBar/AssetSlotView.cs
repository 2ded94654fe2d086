namespace Larkspur.Ui;

/// <summary>One counter's place on the resource bar. It hides by rising and fading.</summary>
public sealed class AssetSlotView : Component
{
    public const float MAX_OFFSET = 110;
    const float MoveSeconds = 0.25f;

    public Button button = null!;

    Tween? tween;
    bool isShowing;
    float progress = 1;

    /// <param name="force">Act even if the slot already counts as shown or hidden.</param>
    /// <param name="onlyState">Leave its looks alone, because the whole bar is moving.</param>
    public void SetShowing(bool show, bool immediately, bool force = false, bool onlyState = false)
    {
        if (isShowing == show && !force)
            return;
        isShowing = show;
        if (onlyState)
            return;
        GameUtils.SafeKillTween(ref tween);
        var end = show ? 1f : 0f;
        SetProgress(immediately ? end : 1 - end);
        if (show || immediately)
            SetActive(show);
        if (!immediately)
            tween = Tween.To(GetProgress, SetProgress, end, MoveSeconds, this).OnComplete(() => SetActive(show));
    }

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float GetProgress() => progress;

    public void SetProgress(float p)
    {
        progress = GetOrAdd<AlphaGroup>().Alpha = p;
        Node.SetAnchoredPositionY((1 - p) * MAX_OFFSET);
    }
}
