// TODO: placeholder
namespace Larkspur.Live;

/// <summary>
/// The button is built hidden and both instance methods are empty, so nothing in this class shows
/// it.
/// </summary>
public sealed class ChargeAdRewardWidget : Component
{
    public static ChargeAdRewardWidget AddTo(SceneObject column) =>
        column.EventButton("icons/battery", out _).Hidden().Node.Add<ChargeAdRewardWidget>();

    public void InitWidget(Action onBtnClick) { }

    public void RefreshState() { }
}
