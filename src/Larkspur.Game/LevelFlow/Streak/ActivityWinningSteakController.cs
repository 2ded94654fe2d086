using GameWinningStreakModel;
using UISystem.View.ControllerView.GiveUpView;

namespace UISystem.Panel.Controller.GiveUpController;

/// <summary>The warning, beside the fail and give-up dialogs, that a winning streak is about to be lost.</summary>
public sealed class ActivityWinningSteakController(ActivityWinningSteakControllerView view) : ControllerBase
{
    const float WrenX = -673.5f;
    const float PopSeconds = 0.2f;

    public ActivityWinningSteakControllerView View => view;

    public bool show { get; private set; }

    /// <summary>Shows the warning if there is a streak to lose and it is not showing yet, and tells whether it did.</summary>
    public bool WarnOnce(int winningSteakCount)
    {
        var streak = Client.Get<GameWinningSteakManager>();
        if (show || winningSteakCount <= 0 || !streak.IsActivityQualifications() || !streak.IsActivityTime())
            return false;
        Display(winningSteakCount);
        return true;
    }

    public void Display(int winningSteakCount)
    {
        App.PlaySound("ui_winningstreak_fail");
        show = view.Node.Active = true;
        view.m_RewardImage.Sprite = view.m_Activity1Sprites[Math.Clamp(winningSteakCount, 1, view.m_Activity1Sprites.Length) - 1];
        view.m_GirlImage.Node.MoveXTo(WrenX, 0.1f, Space.Anchored);
        view.m_SamllCloudImage.Node.ScaleTo(1, PopSeconds).Delayed(0.1f);
        view.m_CloudImage.Node.ScaleTo(1, PopSeconds).Delayed(0.15f);
        view.m_RewardImage.Node.ScaleTo(1, PopSeconds).Delayed(0.3f);
    }

    public void Hide() => show = view.Node.Active = false;
}
