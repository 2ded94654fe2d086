namespace Larkspur.Ui;

/// <summary>A piece that carries one text, and perhaps an icon: a tag, badge, pill or reward.</summary>
public sealed class Plate : Component
{
    public Label label = null!;
    public Image? icon;

    public Image Icon => icon!;

    public void Show(Sprite? picture, string text) => (Icon.Sprite, label.Text) = (picture ?? Icon.Sprite, text);

    /// <summary>
    /// Shows a reward on a plate made by <c>Reward</c>. A buff's picture wears its badge on the lower right, where a count stands,
    /// so its time stands under the picture instead.
    /// </summary>
    public void Show(CommonRewardItem reward, string count)
    {
        Show(reward.Icon, count);
        Kit.PlaceCount(label, Node.Size.X, underPrize: reward.Type == ItemType.Buff);
    }
}
