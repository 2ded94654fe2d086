namespace Larkspur.Home;

/// <summary>Holds a story's scene, and switches between the shade behind speakers and the bands round a narration.</summary>
public sealed class PlotBgView : Component
{
    public const string AsideAppear = "Ani-Plot-Aside-Appear";
    public const string AsideDisappear = "Ani-Plot-Aside-Disappear";
    public const string SpeakingAppear = "Ani-Plot-Speaking-Appear";
    public const string SpeakingDisappear = "Ani-Plot-Speaking-Disappear";

    const float LeadInFromNothing = 1;
    const float LeadIn = 1.45f;

    public SceneObject scenesBg = null!;
    public Image speakingTop = null!;
    public Image speakingBot = null!;
    public Image asideTop = null!;
    public Image asideBot = null!;

    PlotBgState state;

    enum PlotBgState { Hide, Aside, Speaking }

    ClipPlayer animCom => Get<ClipPlayer>();

    public void DoHide()
    {
        Rest(PlotBgState.Hide);
        scenesBg.DestroyChildren();
    }

    public bool HasBgAnimation(PlotType type, bool hasExtraAnim) => hasExtraAnim || state != FrameFor(type);

    /// <param name="hasAnim">Take the present frame away first, and leave time for the line's extra animation.</param>
    public void DoShowAnim(PlotType type, bool hasAnim)
    {
        if (hasAnim && state == PlotBgState.Speaking)
            ShowAsideParts(false);
        if (hasAnim && state != PlotBgState.Hide)
            animCom.Play(state == PlotBgState.Aside ? AsideDisappear : SpeakingDisappear);
        this.Delay(!hasAnim ? 0 : state == PlotBgState.Hide ? LeadInFromNothing : LeadIn, () => Switch(FrameFor(type), hasAnim));
    }

    /// <summary>Puts up a line's frame at once.</summary>
    public void StopAnim(PlotType type) => Rest(FrameFor(type));

    static PlotBgState FrameFor(PlotType type) => type == PlotType.Aside ? PlotBgState.Aside : PlotBgState.Speaking;

    void Switch(PlotBgState frame, bool hasAnim)
    {
        var before = state;
        if (frame == before && !hasAnim)
            return;
        state = frame;
        if (frame == PlotBgState.Speaking)
        {
            ShowSpeakingParts(true);
            animCom.Play(SpeakingAppear);
            return;
        }
        ShowAsideParts(true);
        animCom.Play(before == PlotBgState.Speaking && !hasAnim ? SpeakingDisappear : AsideAppear);
    }

    void Rest(PlotBgState frame)
    {
        state = frame;
        StopAllRoutines();
        animCom.Stop();
        ShowAsideParts(frame == PlotBgState.Aside);
        ShowSpeakingParts(frame == PlotBgState.Speaking);
        asideTop.Alpha = asideBot.Alpha = speakingTop.Alpha = speakingBot.Alpha = 1;
    }

    void ShowAsideParts(bool shown) => asideTop.Node.Active = asideBot.Node.Active = shown;

    void ShowSpeakingParts(bool shown) => speakingTop.Node.Active = speakingBot.Node.Active = shown;
}
