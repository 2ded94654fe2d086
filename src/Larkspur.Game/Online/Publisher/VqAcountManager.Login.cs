/*
 * Starts the SDK and takes the player from login to a checked token. VqInit has to succeed first,
 * since VqGameLogin and VqLogin do nothing while Vq_Sdk_Init_Success is false. Test, silent and
 * typed logins all pass their user info to CheckLoginToken, and the server's acceptance sets
 * Vq_Sdk_Login_Success and the open id before success is called.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

// Starting the SDK and logging in. A step that is given a failure callback tries once; one without tries until it succeeds.
public sealed partial class VqAcountManager
{
    const float LoginDelay = 0.6f;
    const float RetryDelay = 2;

    public void VqInit(Action success) => ReTryVqInit(new(), success);

    public void VqGameLogin(Action<string> success, Action<string> fail)
    {
        if (!Vq_Sdk_Init_Success)
            return;
        // Cleared before the delay, so binding and log-out do nothing while the new login is under
        // way.
        Vq_Sdk_Login_Success = false;
        this.Delay(LoginDelay, () =>
        {
            if (TestMode)
                VqTestAccountLogin(TestAccount, TestAccountPwd, success, fail);
            else
                VqAutoSilentLogin(success, fail);
        });
    }

    void ReTryVqInit(VqGameConfig config, Action success) => VqSDK.Init(config, (code, _) =>
    {
        Log.Info($"vq sdk init: {code}");
        // Codes 3 and 6 start another attempt after 2 seconds. Other nonzero codes end here, and
        // success is not called.
        if (code is 3 or 6)
            this.Delay(RetryDelay, () => ReTryVqInit(config, success));
        if (code != 0)
            return;
        // Set before success runs, because a login started from that callback checks this flag.
        Vq_Sdk_Init_Success = true;
        VqSDK.GetGoogleAID(id => VqEventAnalytics.Instance.Google_Aid = id);
        success();
        VqSdkEventAnalytics.Instance.VqAFRoleLogin();
        VqSdkEventAnalytics.Instance.VqAFActivation();
    });

    /// <summary>
    /// fail covers the SDK's refusal only; the token check gets no failure callback and so repeats.
    /// </summary>
    void VqTestAccountLogin(string account, string password, Action<string> success, Action<string> fail) => VqSDK.TestAccountLogin(
        account, password, userInfo => CheckLoginToken(nameof(VqLoginType.TYPE_ACCOUNT), userInfo, success), (_, msg) => fail(msg));

    void VqAutoSilentLogin(Action<string> success, Action<string> fail) => VqSDK.SilentLogin(
        userInfo => CheckLoginToken(CurrentLoginType = TypeNameOf(VqSDK.CurrentUserInfo()), userInfo, success),
        (code, msg) =>
        {
            // These four codes go back to the caller. Others lead to a guest login, which repeats
            // until it succeeds.
            if (code is 4 or 7 or 8 or 9)
                fail(msg);
            else
                VqLogin(success, null, VqLoginType.TYPE_GUEST);
        });

    void VqLogin(Action<string> success, Action? fail, VqLoginType type)
    {
        if (Vq_Sdk_Init_Success)
            this.Delay(LoginDelay, () => ReTryVqCustomerLogin(type, success, fail));
    }

    /// <summary>
    /// The retry can pass null for fail, because FailOrRetry takes that path only when fail is
    /// null.
    /// </summary>
    void ReTryVqCustomerLogin(VqLoginType type, Action<string> success, Action? fail) => VqSDK.Login(
        type,
        userInfo => CheckLoginToken(type.ToString(), userInfo, success, fail),
        (_, _) => FailOrRetry(fail, () => ReTryVqCustomerLogin(type, success, null)));

    void CheckLoginToken(string typeName, string userInfo, Action<string> success, Action? fail = null)
    {
        // Without a token in userInfo the request still goes out, with an empty one.
        var body = new JsonObject { ["secretkey"] = SecretKey, ["token"] = TokenIn(userInfo) ?? "", ["gameid"] = GameId };
        ReTryVqCheckLoginToken(typeName, body.ToCompactText(), success, fail);
    }

    void ReTryVqCheckLoginToken(string typeName, string body, Action<string> success, Action? fail) => VqNetWorkRequest(
        VqLoginCheckTokenUrl, body, encrypt: false,
        reply =>
        {
            Vq_Sdk_Login_Success = true;
            // A reply without an open id keeps the previous one, and success receives that.
            Vq_OpenId = Member(Member(reply, "data"), "openid").AsText() ?? Vq_OpenId;
            CurrentLoginType = typeName;
            success(Vq_OpenId);
        },
        () => FailOrRetry(fail, () => ReTryVqCheckLoginToken(typeName, body, success, null)));

    void FailOrRetry(Action? fail, Action retry)
    {
        if (fail is null)
            this.Delay(RetryDelay, retry);
        else
            fail();
    }
}
