// TODO: placeholder
namespace UISystem.Panel;

public sealed class ActivityWinningStreakRewardDialoge : GameDialogBase
{
    /// <summary>
    /// Closes the dialog at once and reads none of its arguments, so onFlyFinish is not called from
    /// here.
    /// </summary>
    public void Init(int winningSteakCount, List<SlotEntity> slots, Action<SlotEntity, ElementType> onFlyFinish) => CloseDialog();

    [Template("Dialogs/ActivityWinningStreakRewardDialoge")]
    static SceneObject Build() => Kit.FullScreen<ActivityWinningStreakRewardDialoge, DialogViewBase>((_, _) => { });
}
