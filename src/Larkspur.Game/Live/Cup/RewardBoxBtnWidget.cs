namespace Larkspur.Live;

/// <summary>A chest in the ranking that unfolds its place's rewards for a moment.</summary>
public sealed class RewardBoxBtnWidget : Component
{
    const float UnfoldedSeconds = 3;
    const int IconSize = 58;
    const int PerRow = 4;

    /// <summary>Half the chest's height: the rewards hang from its foot or stand on its top.</summary>
    const float Reach = 46;

    /// <summary>The rewards unfold over the neighbouring rows, and are drawn above all of them.</summary>
    const int UnfoldedOrder = 5;

    public Button boxBtn = null!;
    public SceneObject layoutGroupGo = null!;

    /// <summary>Four rewards to a row; the second row is shown only for more than four.</summary>
    public SceneObject rewardsRowTf1 = null!;
    public SceneObject rewardsRowTf2 = null!;

    Routine? _delayHideCor;

    public static RewardBoxBtnWidget AddTo(SceneItem parent)
    {
        var widget = parent.AddPart<RewardBoxBtnWidget>("Chest");
        widget.boxBtn = widget.Picture(null, 92).AsButton();
        var panel = widget.layoutGroupGo = widget.Card(0, 0, "card_brand").Raised(UnfoldedOrder).Hidden().Node;
        panel.Add<StackLayout>(rows => (rows.Axis, rows.Spacing, rows.Padding) = (Axis.Vertical, 6, new(24, 14, 24, 16)));
        panel.Add<SizeFitter>(fit => fit.FitsWidth = fit.FitsHeight = true);
        (widget.rewardsRowTf1, widget.rewardsRowTf2) = (Row(panel), Row(panel));
        return widget;
    }

    static SceneObject Row(SceneObject panel)
    {
        var row = panel.Row(spacing: 2);
        row.Add<SizeFitter>(fit => fit.FitsWidth = fit.FitsHeight = true);
        return row;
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
        rewardsRowTf2.Active = rewardList.Count > PerRow;
        foreach (var (index, reward) in rewardList.Index())
        {
            var row = index < PerRow ? rewardsRowTf1 : rewardsRowTf2;
            icon.Instantiate(row).Get<RewardBoxItem>().SetRewardIcon(reward.Id, reward.Type, reward.Count, IconSize);
            if (index < rewardList.Count - 1 && index != PerRow - 1 && index != 2 * PerRow - 1)
                row.Title("+", 34, 26);
        }
        ShowRewardIcons(false);
        boxBtn.Clicked.Add(() => ShowRewardIcons(!layoutGroupGo.Active));
    }

    public void ShowRewardIcons(bool isShow)
    {
        if (isShow)
            PlaceRewards();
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

    // Beside the chest lies the row's name, so the rewards unfold below the chest in the upper half of the list, and above it in
    // the lower half and at its foot, where the player's own row may be pinned: either way the list has room for two rows.
    void PlaceRewards()
    {
        var below = FindAbove<ScrollView>() is { } list && Node.Position.Y > list.Node.WorldRect.Center.Y;
        layoutGroupGo.Pivot = new(0.5f, below ? 1 : 0);
        layoutGroupGo.LocalPosition = new(0, below ? -Reach : Reach);
    }
}
