/*
 * Keeps the session with the level server: the token, the flag that Send checks before a guarded
 * request, and the user's details. Login and RegisterAndLogin differ in address and body and share
 * SignIn, which fills the session from the reply. GetSelfInfo fetches the user's record with that
 * token, and Logout ends the session.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

// The developer's login at the level server. Without it, most requests are not sent and never call back.
public sealed partial class ServerManager
{
    readonly Dictionary<string, UserInfo> userMap = [];
    bool logged;
    string token = "";
    UserInfo? selfUserInfo;

    public string userName { get; private set; } = "";

    public void Init() { }

    public bool IsLogged() => logged;

    public UserInfo? GetSelfUserInfo() => selfUserInfo;

    public Dictionary<string, UserInfo> GetUserMap() => userMap;

    /// <summary>
    /// Send drops guarded requests from here on. The user's name and record keep their last values.
    /// </summary>
    public void Logout() => (token, logged) = ("", false);

    public void Login(string username, string password, Action<bool>? onResult)
    {
        var body = new JsonObject { ["username"] = username, ["password"] = password };
        SignIn(new(ProjectConfig.USER_LOGIN_URL, body, Manner.SigningIn, "login failed"), username, onResult);
    }

    public void RegisterAndLogin(string username, string password, string name, Action<bool>? onResult)
    {
        var body = new JsonObject { ["username"] = username, ["password"] = password, ["name"] = name };
        SignIn(new(ProjectConfig.USER_REGIST_URL, body, Manner.SigningIn), username, onResult);
    }

    /// <summary>
    /// The reader stores the record as it parses, so it is kept even without a callback, and a
    /// refused request leaves the earlier one.
    /// </summary>
    public void GetSelfInfo(Action<bool, UserInfo?>? onResult) => Send(
        new(ProjectConfig.USER_ME_URL, null, Manner.Browsing | Manner.LogsUnreadableToo, "get self code != 0"),
        result => selfUserInfo = LevelServerReplies.User(result), onResult);

    void SignIn(Request request, string username, Action<bool>? onResult) =>
        Send(request, result => LevelServerReplies.Text(result, "access_token"), (succeeded, accessToken) =>
        {
            // The session is set before the callback runs, so the callback can already send
            // requests that need a login.
            if (succeeded)
            {
                (token, userName, logged) = (accessToken!, username, true);
                Prompt("登陆成功");
            }
            onResult?.Invoke(succeeded);
        });
}
