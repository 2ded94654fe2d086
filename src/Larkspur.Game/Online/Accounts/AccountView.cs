/*
 * Builds the account dialog's content in code. Build runs as the template for AccountDialog,
 * creates each widget on the panel and stores the ones that are needed later in the view's fields.
 * Those fields are null until Build has run, so nothing may read them earlier.
 */
namespace Larkspur.Online;

/// <summary>The account dialog's pieces.</summary>
public sealed class AccountView : DialogViewBase
{
    public Button facebookButton = null!;
    public Button closeButton = null!;
    public Label facebookButtonText = null!;
    public SceneObject line = null!;

    /// <summary>What an account is good for.</summary>
    public SceneObject des1 = null!;

    /// <summary>The reward for a first sign-in.</summary>
    public SceneObject des2 = null!;
    public Label des2Text = null!;

    /// <summary>The screen round the panel.</summary>
    public Button hideCloseBtn = null!;
    public Button googleButton = null!;
    public Button buttonSignWithApple = null!;
    public Label textButtonSignWithApple = null!;

    [Template("Dialogs/Account_Dialog")]
    static SceneObject Build() => Kit.Dialog<AccountDialog, AccountView>(new(940, 880), "TID_ACCOUNT_TITLE", (view, panel) =>
    {
        view.hideCloseBtn = panel.TapAreaBehind();

        view.des1 = panel.Group("Benefit");
        view.des1.Glow(290).At(0, 62);
        var hero = view.des1.Group("Hero").At(0, 40).Bobbing(7, period: 3);
        hero.Picture("icons/rooms", 170).At(0, 44);
        hero.AddImage("account/cloud").At(0, -40);
        view.des1.Body("TID_ACCOUNT_MAINPAGE_TIP1", 600, 100, 36).At(0, -122);
        view.line = panel.Divider(760).At(0, -40).Node;

        // The reward well stands at nearly the same height as the tip inside des1, -136 against
        // -122, so the two share that strip and are not laid out to be read together.
        view.des2 = panel.Well(760, 140).At(0, -136).Node;
        view.des2.Picture("Texture/gems_2", 150).At(-280, 6);
        view.des2Text = view.des2.Body(width: 520, height: 116, size: 36).At(80, 0);

        // The three sign-in buttons get the same size and the same place at the foot, so code that
        // shows one has to hide the others. Only the Google button starts hidden.
        var facebook = panel.Button(Tone.Brand, width: 700, height: 120).WithIcon("icons/account").AtFoot();
        (view.facebookButton, view.facebookButtonText) = (facebook, facebook.Caption);
        view.googleButton = panel.Button(Tone.Cream, width: 700, height: 120).AtFoot().Hidden();
        var apple = panel.Button(Tone.Cream, width: 700, height: 120).AtFoot();
        (view.buttonSignWithApple, view.textButtonSignWithApple) = (apple, apple.Caption);
        view.closeButton = panel.CloseButton();
    });
}
