namespace Larkspur.Puzzle;

// The hint's nudge, glow and swell, and the trembling of a piece that a colour bomb has picked.
public partial class ElementView
{
    const float HintRise = 0.9f;
    const float HintFall = 0.5f;
    const float LiftTime = 0.2f;

    Tween? hintMoveTween;
    Tween? activitedTween;
    float highLightAlpha;

    static Curve AutoHintCurve => Client.Get<CurveManager>().curveAssets.autoHintCurve;

    public void ClearHintMoveTween() => GameUtils.SafeKillTween(ref hintMoveTween, complete: true);

    // The hint plays its motions again and again, so what they set up at first is done each time that they start.
    public virtual Tween PlaySwapHintAnim(SlotEntity? slot, DirectionType dir)
    {
        var nudge = Tween.Sequence(Node)
            .Append(body.MoveTo(dir.Straight() * 20, HintRise, Space.Local).Eased(AutoHintCurve))
            .Append(body.MoveTo(default, HintFall, Space.Local).Eased(Ease.OutSine));
        return nudge.OnStart(() =>
        {
            if (hintMoveTween != nudge)
                ClearHintMoveTween();
            (body.LocalPosition, hintMoveTween) = (default, nudge);
        });
    }

    public virtual Tween PlayHighLightHintAnim()
    {
        if (blingSprite is not { } sprite)
            return Tween.Sequence();
        var material = new Material(BoardShaders.AlphaPow);
        return Tween.Sequence(Node)
            .Append(HighlightTo(material, 1, HintRise).Eased(AutoHintCurve))
            .Append(HighlightTo(material, 0, HintFall))
            .OnStart(() =>
            {
                sprite.Material = material;
                ShowBling(true);
            })
            .OnKill(() => EndHighlight(sprite, material));
    }

    public virtual Tween PlayScaleHintAnim(SlotEntity? slot) =>
        Tween.Sequence(Node).Append(Node.ScaleTo(1.1f, HintRise).Eased(AutoHintCurve)).Append(Node.ScaleTo(1, HintFall));

    public void PlayActivitedAnim(float duration, float delay)
    {
        GameUtils.SafeKillTween(ref activitedTween);
        if ((blingSprite ?? (normalGo ?? body).FindBelow<SpriteRenderer>()) is not { } sprite)
            return;
        var material = sprite.Material = hasBlingSprite ? new(BoardShaders.AlphaPow) : BoardShaders.Outline(GetElementOutLineColor());
        ShowBling(true);
        activitedTween = Tween.Sequence(Node)
            .Append(Node.MoveBy(new(0, 14), LiftTime))
            .Join(HighlightTo(material, 1, 0.7f).Eased(AutoHintCurve))
            .Join(Node.ScaleTo(1.2f, LiftTime))
            .Append(Node.ShakePosition(new(5), duration - LiftTime, vibrato: 12, fadesOut: false))
            .Delayed(delay)
            .OnKill(() => EndHighlight(sprite, material));
    }

    /// <summary>Its channels run from 0 to 255.</summary>
    public Color GetElementOutLineColor() => Data.type switch
    {
        ElementType.NORMAL1 => new(0, 23, 191),
        ElementType.NORMAL2 => new(255, 255, 0),
        ElementType.NORMAL4 => new(0, 255, 0),
        ElementType.NORMAL5 => new(255, 0, 0),
        ElementType.NORMAL6 => new(150, 0, 191),
        ElementType.BALLOON => new(255, 128, 128),
        _ => new(255, 255, 255),
    };

    ValueTween<float> HighlightTo(Material material, float end, float duration) =>
        Tween.To(() => highLightAlpha, value => material.Set(BoardShaders.Pow, highLightAlpha = value), end, duration);

    // A later highlight may have taken the sprite over, and must not be ended by an earlier one.
    void EndHighlight(SpriteRenderer sprite, Material material)
    {
        if (IsDestroyed || sprite.Material != material)
            return;
        sprite.Material = null;
        ShowBling(false);
    }

    // The glow fades in behind the normal look, which stays on so that the piece keeps its colour.
    void ShowBling(bool shown) => blingGo?.Active = shown;
}
