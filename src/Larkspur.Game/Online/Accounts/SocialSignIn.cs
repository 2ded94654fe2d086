using AccountEvents;

namespace Larkspur.Online;

/// <summary>Binds a social login and logs in to the game server with it, under the waiting layer.</summary>
static class SocialSignIn
{
    static VqAcountManager Publisher => VqAcountManager.Instance;

    /// <param name="onSignedIn">After a switch to another account the home screen has been rebuilt, and the caller is gone.</param>
    public static void Begin(VqLoginType type, Action onSignedIn)
    {
        if (!TryBeginWaiting("TID_SDK_BIND_FAILED"))
            return;
        var accountType = VqAcountManager.GetOurAccountTypeFromVqLoginType(type.ToString());
        Publisher.VqBindAccount(type, OnBound, (_, _) => MainWaitingLayer.HideWaiting());

        void OnBound(string openId, int result) => RequestLoginEvent.Create(accountType, openId, isLoggedIn =>
        {
            MainWaitingLayer.HideWaiting();
            if (!isLoggedIn)
                return;
            Announce(accountType, result);
            onSignedIn();
        }).Send();
    }

    /// <summary>Shows the waiting layer, or else the failure: the manager never answers before its own login has been verified.</summary>
    public static bool TryBeginWaiting(string failure)
    {
        if (Publisher.Vq_Sdk_Login_Success)
            MainWaitingLayer.ShowWaiting();
        else
            App.Prompt(failure);
        return Publisher.Vq_Sdk_Login_Success;
    }

    static void Announce(AccountType accountType, int bindResult)
    {
        App.Prompt(bindResult switch
        {
            VqAcountManager.OtherAccount => "TID_ACCOUNT_SWITCH_SUCCEEDED",
            VqAcountManager.NewlyBound => "TID_SDK_BIND_SUCCESSFUL",
            _ => "TID_LOGIN_SUCCEEDED",
        });
        TAManager.Instance.social_login(accountType.ToString());
        VqSdkEventAnalytics.Instance.VqAFBindComplete();
    }
}
