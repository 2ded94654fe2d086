using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The kinds of login: a number in the account file, and a name on the wire.</summary>
public enum AccountType { Offline, Guest, Facebook, Apple, Google }

/// <summary>The player's account at the game server. Its identifier and token are secrets, and are never logged.</summary>
public sealed class Account
{
    /// <summary>Whether a login has completed in this run.</summary>
    public bool IsLogin { get; set; }

    [field: JSD("accountType")] public AccountType AccountType { get; set; }
    [field: JSD("identifier")] public string? Identifier { get; set; }
    [field: JSD("userId")] public string UserId { get; set; } = "";
    [field: JSD("token")] public string Token { get; set; } = "";
    [field: JSD("socialNickname")] public string SocialNickName { get; set; } = "";
    [field: JSD("socialAvatarUrl")] public string SocialAvatarUrl { get; set; } = "";

    public static Account Create() => new();

    public void GenNew() => (UserId, Token, AccountType, IsLogin) = ("", "", AccountType.Offline, false);

    public void Init(string path)
    {
        GenNew();
        LoadFromFile(path);
    }

    public JsonNode ToJSON() => JSDUtils.SerializeToJSON(this);

    public bool FromJSON(JsonNode? json)
    {
        JSDUtils.ParseFromJSON(json, this);
        return json is not null;
    }

    public void SaveToFile(string path) => FileUtilEx.WriteJSON(path, ToJSON(), scramble: true, ownerOnly: true);

    public void LoadFromFile(string path) => FromJSON(FileUtilEx.ReadJSON(path, scramble: true));
}
