/*
 * Presents the streak's rules, its baskets and a countdown in a dialog with two ways out. Awake
 * wires the buttons and starts the opening animation; Init supplies the callback and the end time.
 * Go leads on to the current level, while the close button runs the callback.
 */
using GameWinningStreakModel;

namespace UISystem.Panel;

/// <summary>Explains the winning streak, counts down to its end, and leads to the current level.</summary>
public sealed class ActivityWinningMessageDialoge : GameViewDialogBase<ActivityWinningMessageView>
{
    Action? onClose;

    public void Init(Action? onClose)
    {
        this.onClose = onClose;
        // Activity 1 is the number that the weekly streak's sign also uses.
        View.m_Timer.Init(Client.Get<GameWinningSteakManager>().GetActivityFinishTime(1));
    }

    public void OnGoClick()
    {
        // If the ready dialog is already open, closing this one is enough; asking again would
        // request a second.
        if (UIManager.Instance.GetDialog<MainReadyDialog>() is null)
            LevelJourney.OfferCurrentLevel();
        CloseDialog();
    }

    public void OnCloseClick()
    {
        // Only this way out runs the callback; OnGoClick does not.
        onClose?.Invoke();
        CloseDialog();
    }

    protected override void Awake()
    {
        base.Awake();
        View.goBtn.Clicked.Add(OnGoClick);
        View.closeBtn.Clicked.Add(OnCloseClick);
        // Grows from nothing to full size in 0.3 seconds. The template is built with
        // DialogMotion.None, so this is the opening motion.
        Node.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}

/// <summary>The pieces of the <see cref="ActivityWinningMessageDialoge"/>.</summary>
public sealed class ActivityWinningMessageView : DialogViewBase
{
    public Button closeBtn = null!;
    public Button goBtn = null!;
    public ExpirationTimer m_Timer = null!;

    [Template("Dialogs/ActivityWinningMessageDialoge")]
    static SceneObject Build() =>
        Kit.Dialog<ActivityWinningMessageDialoge, ActivityWinningMessageView>(PanelSize.Wide, "TID_STREAK_TITLE", (view, panel) =>
        {
            view.m_Timer = ExpirationTimer.Build(panel).At(0, 286).Scaled(1.15f);
            var row = panel.Well(1100, 290).At(0, 90).Row(spacing: 10).At(0, 22);
            // Badges count from 1 in basket order, matching the streak warning, which shows the
            // first basket for a streak of 1.
            foreach (var (index, basket) in StreakKit.Baskets.Index())
                row.Picture(basket.Address, 200).Badge($"{index + 1}", Tone.Go, 64).At(0, -112);
            panel.Body("TID_STREAK_INFO", 1060, 120).At(0, -132);
            view.goBtn = panel.Button(Tone.Go, "TID_LEVEL_PLAY").AtFoot();
            view.closeBtn = panel.CloseButton();
        }, DialogMotion.None);
}
