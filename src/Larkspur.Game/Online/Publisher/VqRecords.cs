namespace Larkspur.Online;

/// <summary>The SDK's kinds of login. Their numbers are not those of <see cref="AccountType"/>.</summary>
public enum VqLoginType { TYPE_ACCOUNT, TYPE_FACEBOOK, TYPE_GUEST, TYPE_GOOGLE, TYPE_APPLE }

public enum VqEngineADType { TYPE_NETWORK = 1 }

public enum VqEnginePlatform { Unknown, Android, IOS }

/// <summary>How the SDK is started.</summary>
public sealed record VqGameConfig(bool KeepGuest = true, bool Debug = false);

/// <summary>The player as the SDK sees them.</summary>
public sealed record VqGameRoleInfo(
    string? gameRoleId, string? gameRoleName, int gameRoleLevel, int gameRoleVLevel, string? gameRoleSex, string? gameRoleArea);

/// <summary>One payment. The amount is in hundredths, and <see cref="Ext"/> carries the game server's order id.</summary>
public sealed class VqPayment
{
    public string? Name { get; set; }
    public string? ProductId { get; set; }
    public string? Currency { get; }
    public int Amount { get; set; }
    public string? Ext { get; set; }
    public string? ChannelOrder { get; }
}

/// <summary>The SDK's current user.</summary>
public sealed record VqUserInfo(
    string? access_token, string? openid, int[]? bindPlatform, int loginType, bool firstLogin,
    string? googleAvatar, string? googleEmail, string? googleAccount, string? facebookAccount)
{
    public override string ToString() => nameof(VqUserInfo);
}

/// <summary>A friend who plays too. The avatar is the address of a picture.</summary>
public sealed record VqFBFriend(string? FacebookID, string? FacebookName, string? OpenID, string? FacebookAvatar);

/// <summary>A product as the store describes it.</summary>
public sealed record VqEngineProduct(
    string? ProductIdentifier, string? LocalizedDescription, string? LocalizedTitle,
    string? Price, string? NoSymbolPrice, string? CurrencySymbol, string? CurrencyCode);
