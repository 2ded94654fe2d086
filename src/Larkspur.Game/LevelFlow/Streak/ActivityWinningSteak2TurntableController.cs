namespace Larkspur.LevelFlow;

/// <summary>The sign of a second streak activity. It stays out of sight, because the calendar gives that activity no days.</summary>
public sealed class ActivityWinningSteak2TurntableController(ActivityWinningSteak2TurntableControllerView view)
    : StreakTurntable(view, activity: 2)
{
    public ActivityWinningSteak2TurntableControllerView View { get; } = view;

    protected override void ShowReward(Sprite? basket) =>
        (View.m_RewardImage.Alpha, View.m_RewardImage.Sprite) = (basket == null ? 0 : 1, basket);
}

/// <summary>Its pieces.</summary>
public sealed class ActivityWinningSteak2TurntableControllerView : StreakTurntableView
{
    public SceneObject m_TurntableTrans = null!;
    public Image m_RewardImage = null!;

    public static ActivityWinningSteak2TurntableControllerView Build(SceneItem screen) =>
        Build<ActivityWinningSteak2TurntableControllerView>(screen, (view, basket) =>
            (view.m_TurntableTrans, view.m_RewardImage) = (view.Node, basket));
}
