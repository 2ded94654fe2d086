namespace Larkspur.Puzzle;

// The tweened moves on the board: pressing, swapping, shuffling and appearing.
public partial class ElementView
{
    const float PressTime = 0.1f;
    const float SwapTime = 0.12f;
    const float AppearTime = 0.2f;

    Tween? nudgeTween;

    public virtual void OnPress() => Node.ScaleTo(0.95f, PressTime);

    public virtual void OnRelease() => Node.ScaleTo(1, PressTime);

    public virtual void PlaySwapAnim(Vector2 from, Vector2 to, Action? onComplete)
    {
        TakeOver();
        Node.MoveTo(to, SwapTime, Space.Local).From(from).Eased(Ease.InSine).OnComplete(Landing(onComplete));
    }

    public virtual void PlaySwapFailAnim(SlotEntity? slot, DirectionType dir, Action? onComplete = null)
    {
        // A nudge returns to where it began, so it must begin on the cell and not in the middle of a fall, a bounce or another nudge.
        EndNudge();
        if (psData.status == Falling)
            return;
        if (psData.status is Bouncing or Shaken)
            Node.LocalPosition = psData.pos;
        TakeOver();
        nudgeTween = Node.PunchPosition(dir.Straight() * 10, 0.3f).OnComplete(onComplete);
    }

    /// <summary>Gathers in the middle of the board, then bursts out to the new cell.</summary>
    public void PlayShuffleAnim(Vector2 to, Action? onComplete)
    {
        TakeOver();
        var lag = Chance.Shared.Range(0, 0.4f);
        Tween.Sequence(Node)
            .Wait(lag + 0.3f)
            .Append(Node.MoveTo(default, 0.3f, Space.Local).Eased(Ease.InOutSine))
            .Wait(0.3f)
            .Append(Node.MoveTo(to * 1.1f, 1 - lag, Space.Local).Eased(Ease.OutQuad))
            .Append(Node.MoveTo(to, 0.4f, Space.Local).Eased(Ease.InOutQuad))
            .OnComplete(Landing(onComplete));
    }

    public virtual void PlayAppearAnim(Action? onComplete)
    {
        ResetPSData();
        Node.ScaleTo(1, AppearTime).From(default).OnComplete(onComplete);
    }

    public void PlayFadeAppearAnim(float duration, Action? onComplete = null)
    {
        ResetPSData();
        if (FindBelow<SpriteRenderer>() == null)
        {
            onComplete?.Invoke();
            return;
        }
        SetAlpha(0);
        Tween.Between(0, 1, duration, Show, Node).OnComplete(onComplete);

        void Show(float amount)
        {
            SetAlpha(amount);
            Node.Scale = new(amount);
        }
    }

    /// <summary>Ends whatever else is moving the view.</summary>
    void TakeOver()
    {
        ClearHintMoveTween();
        EndNudge();
        ResetPSData();
    }

    void EndNudge() => GameUtils.SafeKillTween(ref nudgeTween, complete: true);

    // A blast on the way has made a point in mid-air the view's resting place.
    Action Landing(Action? onComplete) => () =>
    {
        ResetPSData();
        onComplete?.Invoke();
    };
}
