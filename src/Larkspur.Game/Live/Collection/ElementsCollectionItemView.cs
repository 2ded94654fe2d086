namespace Larkspur.Live;

/// <summary>
/// The collection's button and bar on the home screen. It pays each milestone that its bar reaches as it climbs, which the home
/// screen's pop-ups play in their turn.
/// </summary>
public sealed class ElementsCollectionItemView : Component
{
    const float ClimbSeconds = 3;
    const float CountingShare = 0.9f;

    public Image TargetIcon = null!;
    public Label timeText = null!;
    public Button OpenDialogButton = null!;
    public Button RewardsButton = null!;
    public MilestoneBar bar = null!;

    /// <summary>Lights the prize up while it is paid.</summary>
    public SceneObject LevelUpNumBG = null!;

    Action<string[], SceneObject>? OnRewardsButtonClick;
    int currentNum;
    bool isPaying;
    Action? afterPaying;

    static ElementsCollectionManager Collection => Client.Get<ElementsCollectionManager>();

    public static ElementsCollectionItemView AddTo(SceneObject column)
    {
        var view = column.Group("Collection", 128, 128).Hidden().Add<ElementsCollectionItemView>();
        var button = view.Node.EventButton("icons/star", out view.timeText);
        view.bar = MilestoneBar.AddTo(view, 140, 40, prizeSize: 66).At(0, -108);
        view.bar.RewardsIcon.At(54, 150);
        view.LevelUpNumBG = view.bar.Glow(170).At(54, 150).Hidden().With(glow => glow.SendToBack());
        view.RewardsButton = view.bar.RewardsIcon.AsButton();
        (view.OpenDialogButton, view.TargetIcon) = (button, button.Icon);
        return view;
    }

    /// <param name="OnButtonClick">Previews a chest's rewards.</param>
    public void Init(Action<string[], SceneObject> OnButtonClick, Action? OnStart)
    {
        OnRewardsButtonClick = OnButtonClick;
        if (Collection.GetTargetType() == ElementType.None)
            return;
        OpenDialogButton.Clicked.Add(() => SceneEvents.OpenElementsCollectionDialog.Create(OnStart, null).Send());
        TargetIcon.Sprite = Collection.TargetPicture;
        Refresh(null, 0, payReached: false);
    }

    /// <summary>Whether the milestone being worked on is reached and waits for its climb, which pays it.</summary>
    public static bool IsMilestoneDue =>
        Collection.Milestone is { } milestone && App.UserData.CurrentCollectElementsNum >= milestone.targetNum;

    /// <summary>Climbs from where the bar stands to the count after a won level.</summary>
    public void Climb(Action? OnCompleted)
    {
        if (isPaying)
            afterPaying += OnCompleted;
        else if (Collection.Milestone is { } milestone && Collection.GetCurrentNum() < milestone.targetNum)
            ProgressGrow((float)Collection.GetCurrentNum() / milestone.targetNum, OnCompleted, ClimbSeconds);
        else
            Refresh(OnCompleted, ClimbSeconds);
    }

    /// <summary>Shows the milestone being worked on; one that is reached is paid, and then the next is looked at.</summary>
    /// <param name="payReached">Without it, a reached milestone is shown at the foot of its bar, for a later climb to pay.</param>
    public void Refresh(Action? OnCompleted, float totalTime, bool payReached = true)
    {
        var milestone = Collection.Milestone;
        bar.ShowPrize(milestone);
        LevelUpNumBG.Active = false;
        RewardsButton.Clicked.Clear();
        if (milestone == null)
        {
            currentNum = 0;
            OnCompleted?.Invoke();
            return;
        }
        if (milestone.rewards.Length > 1)
            RewardsButton.Clicked.Add(() => OnRewardsButtonClick?.Invoke(milestone.rewards, RewardsButton.Node));

        if (Collection.GetCurrentNum() < milestone.targetNum)
        {
            bar.ShowProgress(0, milestone.targetNum);
            ProgressGrow((float)Collection.GetCurrentNum() / milestone.targetNum, OnCompleted, totalTime);
            return;
        }
        if (!payReached)
        {
            bar.ShowProgress(0, milestone.targetNum);
            OnCompleted?.Invoke();
            return;
        }
        (isPaying, afterPaying) = (true, OnCompleted);
        ProgressGrow(1, () => OnLevelUp(milestone), ClimbSeconds);
    }

    /// <param name="totalTime">How long a climb over the whole bar would take.</param>
    public void ProgressGrow(float endValue, Action? OnCompleted, float totalTime)
    {
        var total = Collection.Milestone?.targetNum ?? 0;
        var duration = (endValue - bar.Progress.FillAmount) * totalTime;
        UpdateText(duration * CountingShare, endValue == 1 ? total : Collection.GetCurrentNum(), total);
        bar.Progress.FillTo(endValue, duration).OnComplete(OnCompleted);
    }

    public void UpdateText(float time, int targetNum, int totalNum) =>
        Tween.Between(currentNum, targetNum, time, count =>
        {
            var text = $"{(int)count}/{totalNum}";
            bar.ProgressText.Text = count >= totalNum ? $"<color=#FFEA00>{text}</color>" : text;
        }, this).OnComplete(() => currentNum = targetNum);

    // The milestone is advanced only now, together with its rewards, which the box then shows, so that
    // leaving early, or the game ending, loses nothing.
    void OnLevelUp(ElementsCollectionInfo milestone)
    {
        if (Collection.Milestone != milestone)
        {
            ShowNext();
            return;
        }
        LevelUpNumBG.Active = true;
        App.UserData.CurrentRewardsLevel++;
        App.UserData.CurrentCollectElementsNum -= milestone.targetNum;
        Collection.RefreshCurrentNum();
        RewardPayout.Grant(milestone.Items, "elementsCollectionRewards", ShowNext);

        void ShowNext()
        {
            if (IsDestroyed)
                return;
            bar.ShowProgress(currentNum = 0, milestone.targetNum);
            var done = afterPaying;
            (isPaying, afterPaying) = (false, null);
            Refresh(done, ClimbSeconds);
        }
    }
}
