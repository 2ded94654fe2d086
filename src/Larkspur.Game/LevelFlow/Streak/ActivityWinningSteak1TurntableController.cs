using GameWinningStreakModel;
using UISystem.Panel;

namespace Larkspur.LevelFlow;

/// <summary>The sign beside the ready and retry dialogs: the streak's basket and the time left. A click explains it.</summary>
public sealed class ActivityWinningSteak1TurntableController : ControllerBase
{
    const float ShownY = -150;
    const float MoveSeconds = 0.5f;

    public ActivityWinningSteak1TurntableController(ActivityWinningSteak1TurntableControllerView view)
    {
        View = view;
        view.m_Timer.Init(Streak.GetActivityFinishTime(1));
        view.m_Btn.Clicked.Add(OnCLick);
        view.m_Image.Enabled = false;
    }

    public ActivityWinningSteak1TurntableControllerView View { get; }

    static GameWinningSteakManager Streak => Client.Get<GameWinningSteakManager>();

    public void Display(int winningSteakCount)
    {
        App.PlaySound("ui_winningstreak_symbol_1");
        var count = Math.Clamp(winningSteakCount, 0, GameWinningSteakManager.LongestStreak);
        View.Node.MoveYTo(ShownY, MoveSeconds, Space.Anchored).Eased(Ease.OutBounce);
        (View.m_Image.Enabled, View.m_Image.Sprite) = (count > 0, View.m_RewardSprites.ElementAtOrDefault(count - 1));
    }

    public void Hide(Ease ease = Ease.OutQuad) => View.Node.MoveYTo(StreakKit.HiddenY, MoveSeconds, Space.Anchored).Eased(ease);

    public void OnCLick()
    {
        if (Streak.IsOn())
            UIManager.Instance.PushDialog<ActivityWinningMessageDialoge>("ActivityWinningMessageDialoge")?.Init(null);
    }
}

/// <summary>The pieces of the <see cref="ActivityWinningSteak1TurntableController"/>.</summary>
public sealed class ActivityWinningSteak1TurntableControllerView : ControllerViewBase
{
    public ExpirationTimer m_Timer = null!;
    public Button m_Btn = null!;
    public Image m_Image = null!;
    public Sprite[] m_RewardSprites = [];

    public static ActivityWinningSteak1TurntableControllerView Build(SceneItem screen)
    {
        var sign = screen.HangingSign();
        var view = sign.Node.Add<ActivityWinningSteak1TurntableControllerView>();
        (view.m_Btn, view.m_Image, view.m_RewardSprites) = (sign.AsButton(), sign.Picture(null, 200).At(0, 4), StreakKit.Baskets);
        view.m_Timer = ExpirationTimer.Build(sign).At(8, -166);
        return view;
    }
}
