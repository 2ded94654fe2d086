namespace Larkspur.Live;

/// <summary>The bubble that shows what a chest holds. It is as wide as its rewards need.</summary>
public sealed class ThirtyDayRewardContentView : Component
{
    const int Capacity = 5;
    const float Pitch = 128;
    const float Margin = 32;
    const float BadgeSize = 44;
    const int FirstBuff = 200000;
    const int LastBuff = 299999;

    // The unlimited energy shows its own clock.
    static readonly int[] BuffsWithoutBadge = [201001, 201002, 201003];

    public SceneObject[] rewardRoots = [];
    public Image[] rewardIcons = [];
    public Image[] m_RewardBuffIcons = [];
    public Label[] rewardCounts = [];

    /// <summary>Adds a bubble that hangs under its parent and points up at it.</summary>
    public static ThirtyDayRewardContentView AddBelow(SceneItem parent)
    {
        var bubble = parent.Sliced("kit/bubble", Pitch, 190).Pivoted(0.5f, 1).At(0, -62);
        bubble.AddImage("home/bubble_tail_up").AnchoredTo(0.5f, 1).At(0, 10);
        var row = bubble.Row(spacing: Pitch - 100).At(0, 18);
        var view = bubble.Node.Add<ThirtyDayRewardContentView>();
        view.rewardIcons = [.. Enumerable.Range(0, Capacity).Select(_ => row.Picture(null, 100))];
        view.rewardRoots = [.. view.rewardIcons.Select(icon => icon.Node)];
        view.m_RewardBuffIcons = [.. view.rewardIcons.Select(icon => icon.Picture("icons/stopwatch", BadgeSize).At(-38, 38).Hidden())];
        view.rewardCounts = [.. view.rewardIcons.Select(icon => icon.Text("", 34, Pitch - 8).At(0, -66))];
        return view;
    }

    /// <summary>Shows each reward with its count, and a buff with its time.</summary>
    /// <param name="rewards">A table's "id*count,id*count".</param>
    public void Show(string rewards) => Show(rewards, reward => reward.Caption(), badgesBuffs: false);

    /// <summary>Shows every count as a plain number, buffs' too, and marks the timed buffs with a badge.</summary>
    public void ShowCounts(string rewards) => Show(rewards, reward => $"{reward.Count}", badgesBuffs: true);

    void Show(string rewards, Func<CommonRewardItem, string> caption, bool badgesBuffs)
    {
        var items = CommonRewardItem.ParseList(rewards);
        Node.Size = Node.Size with { X = Math.Min(items.Count, Capacity) * Pitch + 2 * Margin };
        for (var i = 0; i < rewardRoots.Length; i++)
        {
            rewardRoots[i].Active = i < items.Count;
            if (i >= items.Count)
                continue;
            (rewardIcons[i].Sprite, rewardCounts[i].Text) = (items[i].Icon, caption(items[i]));
            m_RewardBuffIcons[i].SetActive(badgesBuffs && items[i].Id is >= FirstBuff and <= LastBuff && !BuffsWithoutBadge.Contains(items[i].Id));
        }
    }
}
