/*
 * Plays a title sequence to its own music and lets the player leave by a tap when it is over, or
 * by the skip button before that. Init starts the clip and the timers for the music, and Awake
 * wires the buttons. Both ways out run loadCallBack first and callBack after closing; the tap
 * plays the closing clip in between, while skipping closes at once.
 */
namespace Larkspur.Home;

/// <summary>A title sequence with its own music, which can be watched to the end or skipped.</summary>
public sealed class GameEnterAnimationDialoge : GameViewDialogBase<GameEnterAnimationView>
{
    const float MusicSeconds = 33;
    const float MusicFadeSeconds = 3;

    Action? loadCallBack, callBack;

    /// <param name="loadCallBack">Runs as soon as the player chooses to leave.</param>
    /// <param name="callBack">Runs once the dialog has closed.</param>
    public void Init(Action? loadCallBack, Action? callBack)
    {
        (this.loadCallBack, this.callBack) = (loadCallBack, callBack);
        App.Audio.PlayBGM("m_story_animation_ceremony");
        View.m_Btn.SetActive(false);
        // The tap area covers the screen, so it stays off until the 12 seconds of the plot clip
        // have passed.
        this.Delay(View.m_Animation.Play(GameEnterAnimationView.PlotClip), () => View.m_Btn.SetActive(true));
        // The fade starts at 33 s and takes 3 s, so the room's music takes over at 36 s.
        this.Delay(MusicSeconds, () => App.Audio.ActionBGMVolume(MusicFadeSeconds, 0));
        this.Delay(MusicSeconds + MusicFadeSeconds, () =>
        {
            // The fade has left the volume at zero, and the room's music would be silent without
            // this.
            App.Audio.ActionBGMVolume(1, 1);
            App.Audio.PlayBGM(TableManager.Instance.GetRoom().entries[0].RoomBgm);
        });
    }

    protected override void Awake()
    {
        base.Awake();
        View.m_Btn.Clicked.Add(OnClick);
        View.m_SkipBtn.Clicked.Add(OnSkipClick);
        // The target is a position, not a distance: the arrow swings between its place in the
        // template and its own height plus 20.
        View.m_PointRect.MoveYTo(View.m_PointRect.Size.Y + 20, 0.3f, Space.Anchored).Looped(yoyo: true);
        // One factor scales both sides, so the picture fills the width and keeps its proportions:
        // a 2400 screen over a 2000 picture makes it 1.2 times as tall too.
        View.m_PlotRect.Size *= UIManager.Instance.GetScreenSize().X / View.m_PlotRect.Size.X;
        TAManager.Instance.BeginStartStory();
    }

    void OnClick()
    {
        // With both buttons gone, a second press during the closing clip can't run the callbacks
        // again.
        View.m_Btn.SetActive(false);
        View.m_SkipBtn.SetActive(false);
        loadCallBack?.Invoke();
        this.Delay(View.m_Animation.Play(GameEnterAnimationView.CloseClip), Leave);
    }

    void OnSkipClick()
    {
        TAManager.Instance.BeginSkipStory();
        loadCallBack?.Invoke();
        Leave();
    }

    void Leave()
    {
        CloseDialog();
        callBack?.Invoke();
    }
}

/// <summary>The pieces and the template of <see cref="GameEnterAnimationDialoge"/>.</summary>
public sealed class GameEnterAnimationView : DialogViewBase
{
    public const string PlotClip = "Ani-Plot";
    public const string CloseClip = "Ani-Plot-close";

    public SceneObject m_PlotRect = null!;
    public ClipPlayer m_Animation = null!;
    public Button m_Btn = null!;
    public Button m_SkipBtn = null!;
    public SceneObject m_PointRect = null!;

    [Template("Dialogs/GameEnterAnimationDialoge")]
    static SceneObject Build() => Kit.FullScreen<GameEnterAnimationDialoge, GameEnterAnimationView>((view, root) =>
    {
        (view.openSound, view.closeSound) = ("", "");
        view.m_PlotRect = root.AddImage("backdrop/loading").Node;
        view.m_PlotRect.AddImage("backdrop/title").At(-330, 300);
        // The title pops in at 10 s, just as the scaling settles at 1, and then rests from 10.6 s
        // to the end at 12 s.
        view.m_Animation = view.m_PlotRect.Add<ClipPlayer>().Add(
            new Clip(PlotClip, 12).FadeIn("", length: 1).Scale("", (0, 1.6f), (10, 1)).PopIn("title", at: 10, length: 0.6f),
            new Clip(CloseClip, 0.5f).FadeOut("", length: 0.5f));
        view.m_Btn = root.TapArea();
        view.m_PointRect = view.m_Btn.Picture("kit/arrow", 100).AnchoredTo(1, 0).At(-140, 100).Node;
        view.m_SkipBtn = root.SmallButton(Tone.Brand, "TID_STORY_SKIP").Widening(400).AnchoredTo(1, 1).Pivoted(1, 0.5f).At(-40, -80);
    });
}
