namespace Larkspur.Live;

/// <summary>The bar that the collection's dialog and home button share: the count so far, and the prize at its end.</summary>
public sealed class MilestoneBar : Component
{
    const int PlainestChest = 2, FinestChest = 5;

    public Image Progress = null!;
    public Label ProgressText = null!;
    public Image RewardsIcon = null!;
    public Label NumText = null!;

    public static MilestoneBar AddTo(SceneItem parent, float width, float height, float prizeSize)
    {
        var bar = parent.AddPart<MilestoneBar>("Milestone");
        bar.Progress = bar.FillBar(width, height);
        bar.ProgressText = bar.Number("", height * 0.62f, width - 24).At(0, 1);
        bar.RewardsIcon = bar.Picture(null, prizeSize).At(width / 2 + prizeSize * 0.12f, prizeSize * 0.06f);
        bar.NumText = bar.RewardsIcon.Number("", prizeSize * 0.32f, prizeSize * 1.1f).At(prizeSize * 0.1f, -prizeSize * 0.38f);
        return bar;
    }

    /// <summary>Shows a single reward itself, and several as a chest. With no milestone left, the bar is full.</summary>
    public void ShowPrize(ElementsCollectionInfo? milestone)
    {
        var items = milestone?.Items ?? [];
        var chest = Math.Clamp(items.Count, PlainestChest, FinestChest);
        RewardsIcon.Sprite = items is [var only] ? only.Icon : Assets.Sprite($"icons/chest_{chest}_closed");
        NumText.Text = items is [var single] ? single.Caption() : "";
        if (milestone == null)
            (ProgressText.Text, Progress.FillAmount) = ("-/-", 1);
    }

    public void ShowProgress(int collected, int target) =>
        (ProgressText.Text, Progress.FillAmount) = ($"{collected}/{target}", (float)collected / target);
}
