using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The game's side of the publisher's account SDK. This file: its state, and the way to the publisher's services.</summary>
public sealed partial class VqAcountManager : Singleton<VqAcountManager>
{
    public const string GameId = "70001";

    public bool Vq_Sdk_Init_Success { get; set; }

    /// <summary>Whether the SDK's login has passed the token check.</summary>
    public bool Vq_Sdk_Login_Success { get; private set; }

    /// <summary>All that the game server asks for at a login, so it is never logged.</summary>
    public string Vq_OpenId { get; set; } = "";

    /// <summary>The name of a <see cref="VqLoginType"/>.</summary>
    public string CurrentLoginType { get; set; } = nameof(VqLoginType.TYPE_GUEST);

    public bool TestMode { get; set; } = Settings.Has("test_account");

    public string TestAccount { get; set; } = Settings.Get("test_account");

    public string TestAccountPwd { get; set; } = Settings.Get("test_account_password");

    static string VqLoginCheckTokenUrl => Settings.Get("verify_host") + "/v1/login-service/verifys/verifytoken";

    static string SecretKey => Settings.Get("verify_secret");

    public static AccountType GetOurAccountTypeFromVqLoginType(string typeName) => typeName switch
    {
        nameof(VqLoginType.TYPE_GUEST) => AccountType.Guest,
        nameof(VqLoginType.TYPE_FACEBOOK) => AccountType.Facebook,
        nameof(VqLoginType.TYPE_GOOGLE) => AccountType.Google,
        nameof(VqLoginType.TYPE_APPLE) => AccountType.Apple,
        _ => AccountType.Offline,
    };

    public void VqSyncCommitInfo()
    {
        if (Vq_Sdk_Init_Success)
            VqSDK.SetGameRole(new(App.Runtime.account.UserId, App.UserData.NickName, App.UserData.GetTotalPassedLevel(), 1, "", "1"));
    }

    public void VqSetLanguage(string language)
    {
        if (Vq_Sdk_Init_Success)
            VqSDK.SetLanguage(language switch { "CHS" => "zh_CN", "CH" => "zh_TW", _ => "en_US" });
    }

    public string GetCurrentFBId() =>
        Vq_Sdk_Login_Success && CurrentLoginType == nameof(VqLoginType.TYPE_FACEBOOK) ? VqSDK.CurrentUserInfo()?.facebookAccount ?? "" : "";

    /// <summary>Posts JSON. Anything but a "code" of 0 fails, and so does an exception in <paramref name="success"/>.</summary>
    public void VqNetWorkRequest(string url, string body, bool encrypt, Action<JsonNode> success, Action fail) =>
        NetwrokManager.Instance.SendHttpRequest(url, body, encrypt, (arrived, text, _) =>
        {
            if (!arrived || Json.TryParse(text) is not { } reply || reply.Field("code").AsInt() != 0)
            {
                fail();
                return;
            }
            try
            {
                success(reply);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                fail();
            }
        });

    /// <summary>The publisher writes some keys with a leading "R".</summary>
    static JsonNode? Member(JsonNode? json, string key) => json.Field(key) ?? json.Field("R" + key);

    static string? TokenIn(string? sdkText) => Member(Json.TryParse(sdkText), "accessToken").AsText();

    static string TypeNameOf(VqUserInfo? user) =>
        ((VqLoginType)(user?.loginType ?? 0) is var type && Enum.IsDefined(type) ? type : VqLoginType.TYPE_ACCOUNT).ToString();
}
