namespace Larkspur.Live;

/// <summary>A chest in the ranking that unfolds its place's rewards for a moment.</summary>
public sealed class RewardBoxBtnWidget : Component
{
    const float UnfoldedSeconds = 3;
    const int IconSize = 58;

    /// <summary>How many rewards fit beside the chest at full size.</summary>
    const float RoomForRewards = 5;

    public Button boxBtn = null!;
    public SceneObject layoutGroupGo = null!;

    Routine? _delayHideCor;

    public static RewardBoxBtnWidget AddTo(SceneItem parent)
    {
        var widget = parent.AddPart<RewardBoxBtnWidget>("Chest");
        widget.boxBtn = widget.Picture(null, 92).AsButton();
        var strip = widget.layoutGroupGo = widget.Card(0, 84, "card_brand").Pivoted(1, 0.5f).At(-46, 0).Hidden().Node;
        strip.Add<StackLayout>(row => (row.Spacing, row.Padding) = (2, new(22, 0, 22, 6)));
        strip.Add<SizeFitter>().FitsWidth = true;
        return widget;
    }

    public void ShowChestOf(int rankLevel)
    {
        var chest = rankLevel switch { 1 => 5, 2 => 4, 3 => 3, <= 10 => 2, _ => 1 };
        boxBtn.Face!.Sprite = Assets.Sprite($"icons/chest_{chest}_closed");
    }

    public void SetRewards(List<CommonRewardItem> rewardList)
    {
        if (Assets.Find<Template>(RewardBoxItem.Address) is not { } icon)
        {
            Log.Error("RewardBoxItem路径异常！");
            return;
        }
        layoutGroupGo.Scaled(Math.Min(1, RoomForRewards / rewardList.Count));
        foreach (var (index, reward) in rewardList.Index())
        {
            if (index > 0)
                layoutGroupGo.Title("+", 34, 26);
            icon.Instantiate(layoutGroupGo).Get<RewardBoxItem>().SetRewardIcon(reward.Id, reward.Type, reward.Count, IconSize);
        }
        ShowRewardIcons(false);
        boxBtn.Clicked.Add(() => ShowRewardIcons(!layoutGroupGo.Active));
    }

    public void ShowRewardIcons(bool isShow)
    {
        layoutGroupGo.Active = isShow;
        _delayHideCor?.Stop();
        if (isShow)
            StartDelayHide(UnfoldedSeconds);
    }

    public void StartDelayHide(float delay)
    {
        _delayHideCor?.Stop();
        _delayHideCor = this.Delay(delay, () => ShowRewardIcons(false));
    }
}
