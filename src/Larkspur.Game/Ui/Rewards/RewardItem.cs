/*
 * Builds one cell of a reward row and wires its picture and label in AddTo, after which SetItem
 * can be called repeatedly to show another reward.
 */
namespace Larkspur.Ui;

/// <summary>One cell of a mail's reward row.</summary>
public sealed class RewardItem : Component
{
    /// <summary>In the order of <see cref="MailRewardItemType"/>.</summary>
    static readonly string[] Pictures =
        ["Texture/coin", "Texture/gem", "Texture/booster_hammer", "Texture/booster_row", "Texture/booster_column"];

    public Image icon = null!;
    public Label count = null!;

    public static RewardItem AddTo(SceneItem parent, float size)
    {
        var cell = parent.Group("Cell", size, size);
        var reward = cell.Reward(size: size * 0.8f);
        return cell.Add<RewardItem>(item => (item.icon, item.count) = (reward.Icon, reward.label));
    }

    public void SetItem(MailRewardItemType type, int amount)
    {
        // A type outside the table, such as 5, gives null here, so the icon keeps its previous
        // sprite while the count is still written.
        if (Pictures.ElementAtOrDefault((int)type) is { } picture)
            icon.Sprite = Assets.Sprite(picture);
        count.Text = $"x{amount}";
    }
}
