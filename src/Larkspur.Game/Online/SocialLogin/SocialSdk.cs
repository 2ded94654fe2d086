namespace Larkspur.Online;

/// <summary>How a call to the social SDK ended. The text is a query's raw answer, or the id of a shared post.</summary>
public sealed record SocialResult(string? Text, string? Error, bool Cancelled);

/// <summary>The social-login SDK behind the bridge.</summary>
static class SocialSdk
{
    public static bool IsInitialized => Native.Call<bool>("isInitialized");

    public static bool IsLoggedIn => Native.Call<bool>("isLoggedIn");

    public static string UserId => Native.Call<string>("getUserId") ?? "";

    /// <summary>Of the current access token; null when there is none.</summary>
    public static string? GraphDomain => Native.Call<string>("getGraphDomain");

    static BridgeObject Native => Bridge.Class("social.Sdk");

    public static void Init(Action onComplete, Action<bool> onHideGame) => Native.Call("init", new Hooks(onComplete, onHideGame));

    public static void ActivateApp() => Native.Call("activateApp");

    public static void LogIn(string[] permissions, Action<SocialResult> onResult) =>
        Native.Call("logIn", permissions, new Listener(onResult));

    public static void LogOut() => Native.Call("logOut");

    public static void Query(string path, Action<SocialResult> onResult) => Native.Call("query", path, "GET", new Listener(onResult));

    public static void ShareLink(Uri link, Action<SocialResult> onResult) =>
        Native.Call("shareLink", link.ToString(), new Listener(onResult));

    public static void OpenFriendFinder(Action<SocialResult> onResult) => Native.Call("openFriendFinder", new Listener(onResult));

    sealed class Hooks(Action onComplete, Action<bool> onHideGame) : BridgeProxy("social.Hooks")
    {
        public void OnInitComplete() => onComplete();

        public void OnHideGame(bool isGameShown) => onHideGame(isGameShown);
    }

    sealed class Listener(Action<SocialResult> onResult) : BridgeProxy("social.Listener")
    {
        public void OnResult(string? text, string? error, bool cancelled) => onResult(new(text, error, cancelled));
    }
}
