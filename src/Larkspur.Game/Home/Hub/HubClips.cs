namespace Larkspur.Home;

/// <summary>
/// How the hub and the paint mode's controls come and go. Each clip moves both, and only ever towards its goal, so the clips may
/// repeat or interrupt one another without a flicker.
/// </summary>
static class HubClips
{
    public const string Hub = "Hub";
    public const string Painting = "Painting";

    /// <summary>How much larger than the screen a hidden set of controls is.</summary>
    const float Spread = 0.1f;

    public static readonly Clip Appear = new Clip("anim_uiroot_appear", 0.3f).Shows(Hub).Hides(Painting);
    public static readonly Clip Disappear = new Clip("anim_uiroot_disappear", 0.25f).Hides(Hub).Hides(Painting);
    public static readonly Clip PaintingAppear = new Clip("anim_appear_PaintingUI", 0.3f).Hides(Hub).Shows(Painting);
    public static readonly Clip PaintingDisappear = new Clip("anim_disappear_PaintingUI", 0.25f).Hides(Hub).Hides(Painting);
    public static readonly Clip Feedback = new Clip("Ani-Button-feedback", 0.4f).Squash("", length: 0.4f, amount: 0.12f);

    /// <summary>Poses a set of controls between gone (0) and there (1).</summary>
    public static void Pose(SceneObject controls, float shown, bool takesClicks)
    {
        var group = controls.GetOrAdd<AlphaGroup>();
        (group.Alpha, group.CatchesPointer) = (shown, takesClicks);
        controls.Scaled(1 + Spread * (1 - shown));
    }

    static Clip Shows(this Clip clip, string part) => clip.Drive(
        part, static (controls, shown) => Pose(controls, MathF.Max(shown, controls.Get<AlphaGroup>().Alpha), takesClicks: true),
        (0, 0), (clip.Length, 1, Ease.OutQuad));

    static Clip Hides(this Clip clip, string part) => clip.Drive(
        part, static (controls, shown) => Pose(controls, MathF.Min(shown, controls.Get<AlphaGroup>().Alpha), takesClicks: false),
        (0, 1), (clip.Length, 0, Ease.InQuad));
}
