namespace Larkspur.Puzzle;

// What the hint needs to nudge and light a piece, and the trembling of a piece that a colour bomb has picked.
public partial class ElementView
{
    const float LiftTime = 0.2f;

    Tween? hintMoveTween;
    Tween? activitedTween;
    float highLightAlpha;

    internal static Curve AutoHintCurve => Client.Get<CurveManager>().curveAssets.autoHintCurve;

    public void ClearHintMoveTween() => GameUtils.SafeKillTween(ref hintMoveTween, complete: true);

    /// <summary>The hint begins to nudge this piece: any earlier nudge ends, and the body starts from its place.</summary>
    internal void BeginHintNudge(Tween nudge)
    {
        if (hintMoveTween != nudge)
            ClearHintMoveTween();
        (body.LocalPosition, hintMoveTween) = (default, nudge);
    }

    internal float HighlightAlpha => highLightAlpha;

    internal void BeginHighlight(SpriteRenderer sprite, Material material)
    {
        sprite.Material = material;
        ShowBling(true);
    }

    internal void ShowHighlight(Material material, float alpha) => material.Set(BoardShaders.Pow, highLightAlpha = alpha);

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
        Tween.To(() => highLightAlpha, value => ShowHighlight(material, value), end, duration);

    // A later highlight may have taken the sprite over, and must not be ended by an earlier one.
    internal void EndHighlight(SpriteRenderer sprite, Material material)
    {
        if (IsDestroyed || sprite.Material != material)
            return;
        sprite.Material = null;
        ShowBling(false);
    }

    // The glow fades in behind the normal look, which stays on so that the piece keeps its colour.
    void ShowBling(bool shown) => blingGo?.Active = shown;
}
