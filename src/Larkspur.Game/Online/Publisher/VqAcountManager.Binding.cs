/*
 * Changes the identity that the player is logged in with, by binding a platform, logging out to
 * the guest or switching accounts. The work rests on the login steps ReTryVqCustomerLogin, VqLogin
 * and CheckLoginToken, which update Vq_OpenId and CurrentLoginType before they call success. A
 * binding reports its end as one of three constants.
 */
namespace Larkspur.Online;

// Binding, log-out and switching.
public sealed partial class VqAcountManager
{
    // How a binding ended.
    public const int SameAccount = 0;
    public const int NewlyBound = 1;
    public const int OtherAccount = 2;

    const int BoundElsewhereCode = 2003;

    /// <summary>Gives the open id and how it ended. It never answers while <see cref="Vq_Sdk_Login_Success"/> is false.</summary>
    public void VqBindAccount(VqLoginType type, Action<string, int> success, Action<int, string> fail)
    {
        if (!Vq_Sdk_Login_Success)
            return;
        // Remembered now because the login below may replace Vq_OpenId before success runs, and
        // comparing with the new value would prove nothing.
        var preOpenId = Vq_OpenId;
        // A platform that is already bound is logged in to instead. A missing user or list counts
        // as not bound.
        if (VqSDK.CurrentUserInfo()?.bindPlatform?.Contains((int)type) == true)
            ReTryVqCustomerLogin(type, id => success(id, id == preOpenId ? SameAccount : OtherAccount), () => fail(0, "error"));
        else
            VqSDK.BindAccount(type, _ => OnBound(success), (code, msg) => OnBindRefused(type, code, msg, success, fail));
    }

    /// <summary>Falls back to the guest. It never answers while <see cref="Vq_Sdk_Login_Success"/> is false.</summary>
    public void VqLogOutAccount(Action<string> success, Action<string> fail)
    {
        if (!Vq_Sdk_Login_Success)
            return;
        VqSDK.Logout((code, msg) =>
        {
            if (code != 0)
            {
                Fail(msg);
                return;
            }
            // Set ahead of the guest login, so the type stays guest even if that login fails.
            CurrentLoginType = nameof(VqLoginType.TYPE_GUEST);
            VqLogin(success, () => Fail("error"), VqLoginType.TYPE_GUEST);
        });

        void Fail(string msg)
        {
            fail(msg);
            App.Prompt("TID_LOGOUT_FAILED");
        }
    }

    /// <summary>Opens the SDK's own account page.</summary>
    public void VqChangeAccount(Action? success, Action? fail) =>
        VqSDK.AccountSetting(_ => success?.Invoke(), type => Log.Info($"vq sdk bound type {type}"), (_, _) => fail?.Invoke());

    /// <summary>
    /// Without a failure callback the login repeats until it succeeds, and the prompt appears only
    /// then.
    /// </summary>
    public void VqSwitchAccount(VqLoginType type, Action<string>? success) => VqLogin(
        openId =>
        {
            success?.Invoke(openId);
            App.Prompt("Switch Account Success");
        },
        null, type);

    public void VqGetFBFriendList(Action<List<VqFBFriend>> success, Action fail) => VqSDK.GetFBFirends(success, (code, msg) =>
    {
        fail();
        Log.Error($"vq sdk friends failed: {code} {msg}");
    });

    void OnBound(Action<string, int> success)
    {
        // Read again after the binding, for the new login type. If it has no open id, the old one
        // is kept.
        var user = VqSDK.CurrentUserInfo();
        VqEventAnalytics.Instance.VqAcc_Bind(TypeNameOf(user), "设置界面");
        (CurrentLoginType, Vq_OpenId) = (TypeNameOf(user), user?.openid ?? Vq_OpenId);
        success(Vq_OpenId, NewlyBound);
    }

    // When the identity belongs to another account, the message carries that account's token.
    void OnBindRefused(VqLoginType type, int code, string msg, Action<string, int> success, Action<int, string> fail)
    {
        // A code other than 2003 prompts and fails; 2003 without a token fails without a prompt;
        // 2003 with a token logs in to the other account. If that token check fails, the caller
        // still gets the binding's own code and message.
        if (code != BoundElsewhereCode)
            PromptAndFail();
        else if (string.IsNullOrEmpty(TokenIn(msg)))
            fail(code, msg);
        else
            CheckLoginToken(type.ToString(), msg, openId => success(openId, OtherAccount), PromptAndFail);

        void PromptAndFail()
        {
            App.Prompt("TID_SDK_BIND_FAILED");
            fail(code, msg);
        }
    }
}
