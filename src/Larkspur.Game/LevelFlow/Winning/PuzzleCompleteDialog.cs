/*
 * Plays a fanfare for a given time and then closes itself. Init pauses the background music and
 * starts the jingle, whose completion brings the music back; OnPop does that instead when no
 * jingle was playing. The view builds the stars, banner and fireworks, adding the cues of the
 * stars and fireworks to one opening clip as it makes them.
 */
namespace Larkspur.LevelFlow;

/// <summary>The fanfare when the last goal is met. The music rests for its jingle, and it closes by itself.</summary>
public sealed class PuzzleCompleteDialog : GameViewDialogBase<PuzzleCompleteView>
{
    const string Jingle = "m_pass_reward_en";

    bool isJinglePlaying;

    public void Init(float duration)
    {
        App.Audio.PauseBGM();
        // True only when playback has started and the clip is there. Otherwise the completion
        // callback can't be counted on, and OnPop resumes the music.
        isJinglePlaying = App.Audio.GetMediaAndPlay(Jingle, onComplete: App.Audio.ContinueBGM) != null
            && App.Audio.GetAudioClip(Jingle) != null;
        this.Delay(duration, CloseDialog);
    }

    public override void OnPop()
    {
        base.OnPop();
        if (!isJinglePlaying)
            App.Audio.ContinueBGM();
    }
}

/// <summary>The pieces of the <see cref="PuzzleCompleteDialog"/>.</summary>
public sealed class PuzzleCompleteView : DialogViewBase
{
    static readonly Vector2[] Fireworks = [new(-600, 300), new(640, 240), new(-420, -300), new(480, -320), new(0, 380), new(-720, -40)];

    [Template("Dialogs/Puzzle_Complete_Dialog")]
    static SceneObject Build() => Kit.FullScreen<PuzzleCompleteDialog, PuzzleCompleteView>((_, screen) =>
    {
        var show = new Clip("fanfare_open", 3.5f)
            .PopIn("Glow", length: 0.6f)
            .ScaleX("Banner", (0, 0), (0.45f, 1, Ease.OutBack))
            .Emit("LeftCannon/Confetti", at: 0.25f)
            .Emit("RightCannon/Confetti", at: 0.4f);
        screen.Glow(1500).At(0, 60);
        foreach (var (place, at) in (ReadOnlySpan<(int, float)>)[(-1, 0.35f), (1, 0.55f), (0, 0.8f)])
        {
            var star = screen.Group($"Star{place}").At(place * 300, place == 0 ? 200 : 130).Turned(place * -16);
            star.StarBurst(260, playsAtOnce: false);
            star.Picture("flow/star", place == 0 ? 380 : 260).Pulsing(1.06f, 0.9f);
            show.PopIn(star.Name, at, 0.35f).Emit(star.Name + "/StarBurst", at + 0.1f);
        }
        screen.Group("Banner").At(0, -90).Ribbon("TID_LEVEL_COMPLETE", wide: true).Wear(RibbonLook.Normal).Scaled(1.35f);
        // The bursts go off 0.3 seconds apart, from 1.2 for index 0 to 2.7 for index 5. The index
        // in the name gives each its own path for the clip to find.
        foreach (var (index, place) in Fireworks.Index())
            show.Emit(screen.StarBurst(240, playsAtOnce: false).Named($"Firework{index}").At(place.X, place.Y).Node.Name,
                1.2f + index * 0.3f);
        screen.ConfettiCannons();
        screen.ConfettiRain();
        screen.Animated(show, new Clip("fanfare_close", 0.2f).FadeOut("", length: 0.2f));
    });
}
