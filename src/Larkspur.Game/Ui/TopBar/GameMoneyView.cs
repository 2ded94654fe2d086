using UIEvents;
using UISystem.Panel;

namespace Larkspur.Ui;

/// <summary>The coin counter. It lags the wallet until it is told, so that it can count up as coins fly in.</summary>
public sealed class GameMoneyView : ResourceView<GameMoneyView>
{
    public Button coinButton = null!;
    public Label moneyText = null!;

    public static GameMoneyView AddTo(SceneItem parent) =>
        AddPill(parent, "Texture/coin", (view, pill, button, _) => (view.coinButton, view.moneyText) = (button, pill.label));

    public void SetMoney(int value) => moneyText.Text = $"{value}";

    protected override void Awake()
    {
        Listen<UpdateCoinUI>(OnUpdateCoin);
        Listen<UpdateUIImmediately>(_ => SetMoney(App.UserData.Coin));
        SetMoney(App.UserData.Coin);
        coinButton.Clicked.Add(OnCoinButtonClick);
        base.Awake();
    }

    // The bar lies over the dialog that its button opens, so a second click must not open another.
    static void OnCoinButtonClick()
    {
        if (UIManager.Instance.GetTop() is not CoinTipDialoge)
            UIManager.Instance.PushDialog<CoinTipDialoge>("CoinTipDialoge");
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.SHOP).Send();
    }

    void OnUpdateCoin(UpdateCoinUI e)
    {
        SetMoney(e.value);
        if (e.type == UpdateCoinUI.UpdateType.ZoomInOut)
            ZoomInOut(moneyText);
    }
}
