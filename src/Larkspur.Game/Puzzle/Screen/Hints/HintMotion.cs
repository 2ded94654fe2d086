namespace Larkspur.Puzzle;

/// <summary>
/// The nudge, swell and glow with which the hint points at one piece. The hint comes round every few seconds for as long as the
/// player waits, so it keeps a few of these and lends them to each piece in its turn.
/// </summary>
sealed class HintMotion
{
    const float Rise = 0.9f;
    const float Fall = 0.5f;
    const float NudgeLength = 20;
    const float Swell = 1.1f;

    readonly Material material = new(BoardShaders.AlphaPow);
    ElementView piece = null!;
    SpriteRenderer bling = null!;
    Vector2 nudgeBy;
    Sequence? nudge, swell, glow;

    /// <param name="direction">Where the piece would be swapped to; none for a piece that only glows.</param>
    public void PointAt(ElementView piece, DirectionType direction, bool swells)
    {
        this.piece = piece;
        if (direction != DirectionType.None)
        {
            nudgeBy = direction.Straight() * NudgeLength;
            (nudge = Replayed(nudge) ?? MakeNudge()).For(piece);
        }
        if (swells)
            (swell = Replayed(swell) ?? MakeSwell()).For(piece);
        if (piece.blingSprite is { } sprite)
        {
            bling = sprite;
            (glow = Replayed(glow) ?? MakeGlow()).For(piece);
        }
    }

    /// <summary>Puts the piece back at rest.</summary>
    public void Stop()
    {
        nudge?.Kill(complete: true);
        swell?.Kill(complete: true);
        glow?.Kill(complete: true);
    }

    // A motion is made the first time that it is needed, which starts it, and started again after that.
    static Sequence? Replayed(Sequence? motion)
    {
        motion?.Restart();
        return motion;
    }

    Sequence MakeNudge()
    {
        var made = Tween.Sequence()
            .Append(Tween.Between(0, 1, Rise, NudgeTo).Eased(ElementView.AutoHintCurve))
            .Append(Tween.Between(1, 0, Fall, NudgeTo).Eased(Ease.OutSine));
        return made.OnStart(() => piece.BeginHintNudge(made));
    }

    Sequence MakeSwell() => Tween.Sequence()
        .Append(Tween.To(() => piece.Node.Scale, ScaleTo, new Vector2(Swell), Rise).Eased(ElementView.AutoHintCurve))
        .Append(Tween.To(() => piece.Node.Scale, ScaleTo, Vector2.One, Fall));

    Sequence MakeGlow() => Tween.Sequence()
        .Append(Tween.To(() => piece.HighlightAlpha, Highlight, 1, Rise).Eased(ElementView.AutoHintCurve))
        .Append(Tween.To(() => piece.HighlightAlpha, Highlight, 0, Fall))
        .OnStart(() => piece.BeginHighlight(bling, material))
        .OnKill(() => piece.EndHighlight(bling, material));

    void NudgeTo(float share) => piece.body.LocalPosition = nudgeBy * share;

    void ScaleTo(Vector2 scale) => piece.Node.Scale = scale;

    void Highlight(float alpha) => piece.ShowHighlight(material, alpha);
}
