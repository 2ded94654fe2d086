/*
 * Plays a won level's cups flying into the home screen's button, with a sound as each sets off and
 * lands. AddTo builds five hidden cups and one clip for each entry in Worths. PlayCupJumpAnim
 * finds the clip by the number of cups, plays it beside a sequence of sounds, and reports when it
 * has ended.
 */
namespace Larkspur.Live;

/// <summary>The cup's button on the home screen. A won level's cups jump into it.</summary>
public sealed class NuvraCupWidget : Component
{
    const float FlightSeconds = 1;
    const float SettleSeconds = 0.3f;

    /// <summary>When each cup sets off. Wins are worth one, three or five of them.</summary>
    static readonly float[] Departures = [0.17f, 0.333f, 0.5f, 0.667f, 0.833f];
    static readonly int[] Worths = [1, 3, 5];

    public Button enterBtn = null!;
    public SceneObject glowParticleGo = null!;
    public ClipPlayer cupJumpAnim = null!;

    public static NuvraCupWidget AddTo(KitButton button)
    {
        var widget = button.Node.Add<NuvraCupWidget>();
        widget.enterBtn = button;
        widget.glowParticleGo = button.Sparkles(90, 90, rate: 1.5f).Node;
        var cups = button.Group("Cups");
        // The names must match the tracks that Jump writes, which find their cups by name.
        for (var i = 0; i < Departures.Length; i++)
            cups.Picture("icons/cup_gold", 110).Named($"Cup{i}").Hidden();
        widget.cupJumpAnim = cups.Animated([.. Worths.Select(Jump)]).Get<ClipPlayer>();
        return widget;
    }

    public void PlayCupJumpAnim(int cupNum, Action? onAnimEnd)
    {
        // The clip's number is the worth's position from 1, so 3 cups play anim_cupjump_2. Any
        // other count finds no clip, and the callback still runs.
        var jump = cupJumpAnim[ClipName(cupNum)];
        if (jump == null && Worths.Contains(cupNum))
            Log.Error("anim clip 为空！ name: " + ClipName(cupNum));

        // Hidden, it could not finish the jump, and the pop-ups would wait for ever.
        if (jump == null || !Node.IsLive)
        {
            onAnimEnd?.Invoke();
            return;
        }
        cupJumpAnim.Play(jump.Name);
        var sounds = Tween.Sequence(this);
        foreach (var departure in Departures.Take(cupNum))
        {
            sounds.CallAt(departure, () => App.PlaySound("ui_camera_close_en"));
            sounds.CallAt(departure + FlightSeconds, () => App.PlaySound("ui_battle_pass_icon_attack"));
        }
        glowParticleGo.Active = false;
        sounds.CallAt(jump.Length, () =>
        {
            glowParticleGo.Active = true;
            onAnimEnd?.Invoke();
        });
    }

    /// <summary>
    /// The last clip is the one for five cups, the only one that moves them all. Its time 0 comes
    /// before the first departure, so an interrupted jump leaves no cup in mid-air.
    /// </summary>
    protected override void OnDisable() => cupJumpAnim.Pose(cupJumpAnim.States[^1].Clip, 0);

    static string ClipName(int cupNum) => $"anim_cupjump_{Array.IndexOf(Worths, cupNum) + 1}";

    static Clip Jump(int cupNum)
    {
        // Lasts until the last cup has landed and settled: 1.47 seconds for one cup, 1.8 for
        // three.
        var clip = new Clip(ClipName(cupNum), Departures[cupNum - 1] + FlightSeconds + SettleSeconds);
        for (var i = 0; i < cupNum; i++)
        {
            var (cup, start, end) = ($"Cup{i}", Departures[i], Departures[i] + FlightSeconds);
            clip.Show(cup, start, end)
                .X(cup, (start + 0.3f, 300 + i * 34), (end, 0, Ease.InQuad))
                .Y(cup, (start, -170), (start + 0.65f, 70, Ease.OutQuad), (end, 0, Ease.InQuad))
                .Scale(cup, (start, 0), (start + 0.25f, 1.2f, Ease.OutBack), (end, 0.6f));
        }
        return clip;
    }
}
