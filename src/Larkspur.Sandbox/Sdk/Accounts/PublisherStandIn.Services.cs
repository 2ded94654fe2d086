/*
 * Answers the game's calls for payment, events, friends and device facts, sharing the sandbox,
 * listener and Events that Install and SetCallback fill in. Answers go back as messages posted to
 * the listener, so SetCallback has to come before a call that posts. Pay hands the order to
 * PaymentStandIn together with the listener, which lets the payment report its own outcome. Events
 * go through AppendOrSkip, so a full or locked disk costs a line of the record and not the game's
 * call.
 */
namespace Larkspur.Sandbox;

// Everything but logins: payment, events, friends and facts about the device.
public sealed partial class PublisherStandIn
{
    /// <summary>Everybody's friends. Their pictures are the portraits from 1 on, which the game host serves.</summary>
    public static readonly IReadOnlyList<(string OpenId, string Name, int Level)> Friends =
    [
        ("friend-hazel", "Hazel", 118), ("friend-otto", "Otto", 64), ("friend-juniper", "Juniper", 41),
        ("friend-felix", "Felix", 23), ("friend-marisol", "Marisol", 9), ("friend-theo", "Theo", 4),
    ];

    public JsonLinesFile Events { get; private set; } = null!;

    /// <summary>
    /// Null until the game sets a role; Pay only passes on whether there is one.
    /// </summary>
    public PropertyBag? Role { get; private set; }

    public string Language { get; private set; } = "";

    public void SetGameRole(PropertyBag role) => Role = role;

    public void SetLanguage(string language) => Language = language;

    public void GetGoogleADID() => listener.Post("onGoogleAIDCallback", Guid.Empty.ToString());

    public void Pay(PropertyBag payment) => sandbox.StandIn<PaymentStandIn>()
        .Pay($"{payment["Name"]}", payment.Call<int>("getAmount"), $"{payment["Ext"]}", hasRole: Role is not null, listener);

    public void ConfirmOrder() => listener.Post("onPayFailed", CancelledCode, "No order is waiting.");

    /// <summary>
    /// Echoes each id back as a known product, so no id is ever reported missing and no price is
    /// given.
    /// </summary>
    public void QueryProducts(string[] ids) =>
        listener.Post("onQueryProductsSuccess", ids.Select(id => new PropertyBag { ["ProductIdentifier"] = id }).ToArray());

    /// <summary>
    /// The token and partnerValues are left out of the record.
    /// </summary>
    public void AddEvent(string token, string name, PropertyBag values, PropertyBag partnerValues) =>
        Events.AppendOrSkip(new { name, values = values.Values });

    public void AddPurchaseEvent(
        string token, string name, double price, string currency, string transactionId, PropertyBag values, PropertyBag partnerValues) =>
        Events.AppendOrSkip(new { name, price, currency, transactionId, values = values.Values });

    public void GetFBFriends()
    {
        if (FailsByScript("friends", "onGetFBFriendsFailed"))
            return;
        sandbox.Server.Service<LeaderboardService>().BorrowPortraits();
        // The position in Friends picks the picture: Hazel, at index 0, gets avatars/1. The
        // address needs no slash of its own because SandboxHost keeps one at the end of game_host.
        listener.Post("onGetFBFriendsSuccess", Friends.Select((friend, index) => new PropertyBag
        {
            ["FbId"] = SignInSheet.IdOf(friend.Name),
            ["FbName"] = friend.Name,
            ["OpenId"] = friend.OpenId,
            ["FbAvatar"] = $"{Settings.Get("game_host")}avatars/{index + 1}",
        }).ToArray());
    }

    public void ShowInterstitialAD(int type, BridgeProxy advert) => advert.Post("onAdFailedToLoad", "This SDK has no adverts.");

    /// <summary>
    /// Fails like an interstitial, so no reward is ever earned through this SDK.
    /// </summary>
    public void ShowRewardedAD(int type, BridgeProxy advert) => ShowInterstitialAD(type, advert);

    public void LoginHelpDesk(string userId, string email, string name) { }

    public void ShowHelpDeskFAQs() { }

    static PropertyBag DescribeDevice() => new()
    {
        ["AppId"] = "sandbox",
        ["GameId"] = VerificationService.GameId,
        ["PackageName"] = "example.larkspur",
        ["ChannelId"] = "sandbox",
        ["Language"] = Device.Language,
        ["OsType"] = "android",
        ["OsVersion"] = Device.OperatingSystem,
        ["DeviceType"] = "desktop",
        ["DeviceBrand"] = "sandbox",
        ["DeviceModel"] = Device.Name,
        ["AndroidId"] = "sandbox",
        ["AFID"] = "sandbox",
    };
}
