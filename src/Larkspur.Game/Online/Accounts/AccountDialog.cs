/*
 * Shows which social login is active and lets the player switch it on or off. A button press goes
 * through SignInOrOut: signing in runs through SocialSignIn, while signing out asks first, then
 * leaves the publisher's account and logs in to the game server as a guest. Both paths end by
 * refreshing the captions and running the caller's callback, if the dialog is still alive. The
 * BindAccount flag in the player's record decides the layout and whether the gems are paid.
 */
using AccountEvents;

namespace Larkspur.Online;

/// <summary>Signs the player in with a social login, which pays gems the first time, and out again.</summary>
public sealed class AccountDialog : GameViewDialogBase<AccountView>
{
    const float UnboundDescriptionY = 157;
    const float BoundDescriptionScale = 1.25f;

    Action? onFbLogin;

    static VqAcountManager Publisher => VqAcountManager.Instance;

    public void Init(Action? onFbLogin)
    {
        View.googleButton.Clicked.Add(OnGoogleButtonClick);
        View.facebookButton.Clicked.Add(OnFacebookButtonClick);
        View.buttonSignWithApple.Hidden().Clicked.Add(OnButtonSignWithAppleClick);
        View.closeButton.Clicked.Add(CloseDialog);
        View.hideCloseBtn.Clicked.Add(CloseDialog);
        RefreshUI();
        LocalizeLabel.SetCount(View.des2Text, "TID_ACCOUNT_MAINPAGE_TIP2", TableUtil.GameConfig.AccounLoginReward);
        CommonTopLayer.PushState(dialogName, TopFlags.NONE);
        this.onFbLogin = onFbLogin;
        VqRefreshSocialLoginState();
    }

    /// <summary>
    /// The publisher gives its login type as text, which has to equal the enum member's name, such
    /// as TYPE_FACEBOOK; renaming a member would break the match.
    /// </summary>
    static bool IsSignedInWith(VqLoginType type) => Publisher.CurrentLoginType == type.ToString();

    static void ShowCaption(Label caption, VqLoginType type, string name) =>
        LocalizeLabel.SetText(caption, IsSignedInWith(type) ? "TID_ACCOUNT_SIGN_OUT_FROM" : "TID_ACCOUNT_SIGN_IN_WITH", name);

    // There is no sign-in with Google, so the template keeps its button hidden.
    static void OnGoogleButtonClick() { }

    void OnFacebookButtonClick() => SignInOrOut(VqLoginType.TYPE_FACEBOOK);

    void OnButtonSignWithAppleClick() => SignInOrOut(VqLoginType.TYPE_APPLE);

    void RefreshUI()
    {
        var isBound = App.UserData.BindAccount;
        View.line.Active = View.des2.Active = !isBound;
        // Once bound, des1 stands alone, so it moves to 0 and grows to 1.25. Unbound, it sits at
        // 157 in normal size, with the line and des2 also showing.
        View.des1.At(0, isBound ? 0 : UnboundDescriptionY).Scaled(isBound ? BoundDescriptionScale : 1);
    }

    void VqRefreshSocialLoginState()
    {
        ShowCaption(View.facebookButtonText, VqLoginType.TYPE_FACEBOOK, "Facebook");
        ShowCaption(View.textButtonSignWithApple, VqLoginType.TYPE_APPLE, "Apple");
    }

    void SignInOrOut(VqLoginType type)
    {
        if (IsSignedInWith(type))
            OnSocialLogout(type);
        else
            OnSocialLogin(type);
    }

    void OnSocialLogin(VqLoginType type) => SocialSignIn.Begin(type, OnSocialLoginSuccess);

    void OnSocialLoginSuccess()
    {
        // The login may finish after the dialog has gone, when its labels can no longer be
        // updated.
        if (!this.IsAlive())
            return;
        VqRefreshSocialLoginState();
        onFbLogin?.Invoke();
        // While the account is bound, a further success pays nothing.
        if (!App.UserData.BindAccount)
        {
            App.UserData.AddGem(TableUtil.GameConfig.AccounLoginReward, "FB_login");
            App.UserData.BindAccount = true;
        }
        // Needs the flag set above, since the layout is read from it.
        RefreshUI();
        CloseDialog();
    }

    void OnSocialLogout(VqLoginType type) => SceneEvents.OpenCommonMessageDialog.Create(
        App.Translate("TID_ACCOUNT_LOGOUT_TITLE"), App.Translate("TID_ACCOUNT_LOGOUT_TIP"), CommonMessageDialog.CONFIRM_CANCEL,
        App.Translate("TID_CONFIRM"), () => LogOut(type), App.Translate("TID_CANCEL"), null, null).Send();

    void LogOut(VqLoginType type)
    {
        // Once waiting has begun, each outcome has to reach FinishLogOut, or the waiting layer
        // would stay up.
        if (!SocialSignIn.TryBeginWaiting("TID_LOGOUT_FAILED"))
            return;
        TAManager.Instance.social_logout(type == VqLoginType.TYPE_FACEBOOK ? "FB" : "Apple");
        Publisher.VqLogOutAccount(OnLoggedOut, _ => FinishLogOut());
    }

    void OnLoggedOut(string guestOpenId)
    {
        App.UserData.BindAccount = false;
        // The login result is ignored: the social logout has already gone through, so the waiting
        // must end either way.
        RequestLoginEvent.Create(AccountType.Guest, guestOpenId, _ =>
        {
            App.Prompt("TID_LOGOUT_SUCCESSFUL");
            FinishLogOut();
        }).Send();
    }

    // Also after a failure, which may come when the social login has already gone.
    void FinishLogOut()
    {
        // Comes before the alive check because the layer is not part of this dialog and must go
        // even if the dialog has closed.
        MainWaitingLayer.HideWaiting();
        if (!this.IsAlive())
            return;
        VqRefreshSocialLoginState();
        onFbLogin?.Invoke();
    }
}
