// TODO: placeholder
namespace Larkspur.Live;

public sealed class NuvraPassBuyItem : BehaviourBase
{
    public Button buyButton = null!;
    public Label PriceText = null!;

    /// <summary>
    /// Needs PriceText assigned before Start, and a store row with id 23.
    /// </summary>
    protected override void Start() => PriceText.Text = Prices.Caption(TableManager.Instance.GetIapStoreByID(23)!);
}
