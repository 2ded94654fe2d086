/*
 * Shows the gem count on a pill that is also the button to the shop. Awake subscribes to the
 * refresh events and reads the wallet once, so the label is filled before any event arrives.
 * UpdateGemUI brings its own value, while UpdateUIImmediately makes the view read the wallet
 * again.
 */
using UIEvents;

namespace Larkspur.Ui;

/// <summary>The gem counter. It follows the wallet at once, and leads to the shop.</summary>
public sealed class GameGemView : ResourceView<GameGemView>
{
    public Button gemButton = null!;
    public Label gemText = null!;

    public static GameGemView AddTo(SceneItem parent) =>
        AddPill(parent, "Texture/gem", (view, pill, button, _) => (view.gemButton, view.gemText) = (button, pill.label));

    public void SetGem(int value) => gemText.Text = $"{value}";

    protected override void Awake()
    {
        Listen<UpdateGemUI>(OnUpdateGem);
        Listen<UpdateUIImmediately>(_ => SetGem(App.UserData.Gem));
        SetGem(App.UserData.Gem);
        gemButton.Clicked.Add(OnGemButtonClick);
        // Adds this view to the live list behind Current.
        base.Awake();
    }

    static void OnGemButtonClick()
    {
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.SHOP).Send();
        SceneEvents.OpenShopDialog.Create().Send();
    }

    void OnUpdateGem(UpdateGemUI e)
    {
        SetGem(e.value);
        if (e.type != UpdateGemUI.UpdateType.ZoomInOut)
            return;
        ZoomInOut(gemText);
        App.PlaySound("e_ui_fly_coin");
    }
}
