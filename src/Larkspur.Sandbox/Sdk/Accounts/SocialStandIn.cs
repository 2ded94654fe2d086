/*
 * Keeps a social login in memory for the run and answers each request at once, except LogIn, which
 * waits for SignInSheet. Results go to the listener passed with the call, while hooks, set by
 * Init, hears only of start-up and of the game being hidden and shown.
 */
using System.Text.Json;

namespace Larkspur.Sandbox;

/// <summary>The pretend social SDK, with canned answers.</summary>
public sealed class SocialStandIn : BridgeObject, ISdkStandIn
{
    BridgeProxy? hooks;
    string? userId;

    public int Activations { get; private set; }

    public void Install(SandboxHost sandbox) => Bridge.Register("social.Sdk", this);

    public void Init(BridgeProxy gameHooks) => (hooks = gameHooks).Post("onInitComplete");

    public bool IsInitialized() => hooks is not null;

    public void ActivateApp() => Activations++;

    public bool IsLoggedIn() => userId is not null;

    public string? GetUserId() => userId;

    public string? GetGraphDomain() => IsLoggedIn() ? "gaming" : null;

    public void LogIn(string[] permissions, BridgeProxy listener)
    {
        hooks?.Post("onHideGame", false);
        SignInSheet.Show(chosen =>
        {
            // Set before the posts, so GetUserId is already right when the game hears the result.
            // A cancel stores null, which also logs out whoever was logged in.
            userId = chosen;
            hooks?.Post("onHideGame", true);
            listener.Post("onResult", null, null, chosen is null);
        });
    }

    public void LogOut() => userId = null;

    public void Query(string path, string method, BridgeProxy listener)
    {
        // A path containing "friends" gets the list, with the same ids that the publisher SDK
        // gives as FbId; other paths get the player's profile.
        object answer = path.Contains("friends")
            ? new { data = PublisherStandIn.Friends.Select(friend => new { id = SignInSheet.IdOf(friend.Name), name = friend.Name }) }
            : new { id = userId, name = "Pretend player", picture = "" };
        listener.Post("onResult", JsonSerializer.Serialize(answer), null, false);
    }

    public void ShareLink(string link, BridgeProxy listener) => listener.Post("onResult", "pretend-post", null, false);

    public void OpenFriendFinder(BridgeProxy listener) => listener.Post("onResult", "", null, false);
}
