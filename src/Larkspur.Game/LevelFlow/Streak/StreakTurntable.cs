using GameWinningStreakModel;
using UISystem.Panel;

namespace Larkspur.LevelFlow;

/// <summary>An activity's sign beside the ready and retry dialogs: the streak's basket and the time left. A click explains it.</summary>
public abstract class StreakTurntable : ControllerBase
{
    const float ShownY = -150;
    const float MoveSeconds = 0.5f;

    readonly StreakTurntableView view;
    readonly int activity;

    protected StreakTurntable(StreakTurntableView view, int activity)
    {
        (this.view, this.activity) = (view, activity);
        view.m_Timer.Init(Streak.GetActivityFinishTime(activity));
        view.m_Btn.Clicked.Add(OnCLick);
        ShowReward(null);
    }

    /// <summary>Whether the player qualifies and this sign's activity runs today.</summary>
    public bool IsOn => Streak.IsOn(activity);

    static GameWinningSteakManager Streak => Client.Get<GameWinningSteakManager>();

    public void Display(int winningSteakCount)
    {
        App.PlaySound("ui_winningstreak_symbol_1");
        view.Node.MoveYTo(ShownY, MoveSeconds, Space.Anchored).Eased(Ease.OutBounce);
        ShowReward(view.m_RewardSprites.ElementAtOrDefault(Math.Min(winningSteakCount, GameWinningSteakManager.LongestStreak) - 1));
    }

    public void Hide(Ease ease = Ease.OutQuad) => view.Node.MoveYTo(StreakKit.HiddenY, MoveSeconds, Space.Anchored).Eased(ease);

    public void OnCLick()
    {
        if (IsOn)
            UIManager.Instance.PushDialog<ActivityWinningMessageDialoge>("ActivityWinningMessageDialoge")?.Init(null);
    }

    /// <param name="basket">Null while there is no streak.</param>
    protected abstract void ShowReward(Sprite? basket);
}

/// <summary>The pieces that every <see cref="StreakTurntable"/> has.</summary>
public abstract class StreakTurntableView : ControllerViewBase
{
    public ExpirationTimer m_Timer = null!;
    public Button m_Btn = null!;
    public Sprite[] m_RewardSprites = [];

    /// <param name="fill">Is given the view and the picture of the basket.</param>
    protected static T Build<T>(SceneItem screen, Action<T, Image> fill) where T : StreakTurntableView, new()
    {
        var sign = screen.HangingSign();
        var view = sign.Node.Add<T>();
        fill(view, sign.Picture(null, 200).At(0, 4));
        (view.m_Btn, view.m_RewardSprites, view.m_Timer) = (sign.AsButton(), StreakKit.Baskets, ExpirationTimer.Build(sign).At(8, -166));
        return view;
    }
}
