/*
 * Ties the streak sign to activity 1 and shows its basket in a plain image. StreakTurntable calls
 * for the reward through ShowReward, and the view's Build stores the image that the shared builder
 * hands back.
 */
namespace Larkspur.LevelFlow;

/// <summary>The sign of the weekly winning streak.</summary>
public sealed class ActivityWinningSteak1TurntableController(ActivityWinningSteak1TurntableControllerView view)
    : StreakTurntable(view, activity: 1)
{
    public ActivityWinningSteak1TurntableControllerView View { get; } = view;

    /// <summary>
    /// Without a basket the image is switched off, so no blank picture is drawn.
    /// </summary>
    protected override void ShowReward(Sprite? basket) => (View.m_Image.Enabled, View.m_Image.Sprite) = (basket != null, basket);
}

/// <summary>Its pieces.</summary>
public sealed class ActivityWinningSteak1TurntableControllerView : StreakTurntableView
{
    public Image m_Image = null!;

    public static ActivityWinningSteak1TurntableControllerView Build(SceneItem screen) =>
        Build<ActivityWinningSteak1TurntableControllerView>(screen, (view, basket) => view.m_Image = basket);
}
