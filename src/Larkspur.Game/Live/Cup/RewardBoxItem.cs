namespace Larkspur.Live;

/// <summary>One small reward with its amount.</summary>
public sealed class RewardBoxItem : Component
{
    public const string Address = "UIWidgets/RewardBoxItem";

    const int UsualSize = 50;

    public Image rewardImg = null!;
    public Label numText = null!;

    /// <param name="num">A count, or for a buff its minutes.</param>
    public void SetRewardIcon(int rewardId, ItemType itemType, int num, int spriteSize)
    {
        if (new CommonRewardItem(itemType, rewardId, num).Icon is not { } sprite)
        {
            Log.Error($"图标参数异常！ --->  id: {rewardId}  type: {(int)itemType}");
            return;
        }
        (rewardImg.Sprite, rewardImg.Node.Size) = (sprite, new(spriteSize < 1 ? UsualSize : spriteSize));
        numText.Text = RewardAmounts.Caption(itemType, num);
        // A buff's picture wears its badge on the lower right, where a count stands, so its time stands on the upper left, as on the
        // season pass's cells.
        if (itemType == ItemType.Buff)
            numText.FlushLeft().At(-46, 26);
    }

    [Template(Address)]
    static SceneObject Build()
    {
        var item = new SceneObject().Sized(84, 70).Add<RewardBoxItem>();
        item.rewardImg = item.Picture(null, UsualSize).At(-6, 4);
        item.numText = item.Number("", 26, 80).At(10, -20);
        return item.Node;
    }
}
