// TODO: placeholder
namespace Larkspur.Online;

public sealed class Account
{
    [JSD("identifier")] public string Identifier { get; set; } = "";

    [JSD("userId")] public string UserId { get; set; } = "";

    [JSD("token")] public string Token { get; set; } = "";

    /// <summary>
    /// Carries no JSD mark, unlike the three values that identify the account.
    /// </summary>
    public bool IsLogin { get; set; }

    public static Account Create() => new();

    /// <summary>
    /// Must read with the same scramble setting that SaveToFile writes with, so change the two
    /// together.
    /// </summary>
    public void Init(string path) => JSDUtils.ParseFromJSON(FileUtilEx.ReadJSON(path, scramble: true), this);

    public System.Text.Json.Nodes.JsonNode ToJSON() => JSDUtils.SerializeToJSON(this);

    public void SaveToFile(string path) => FileUtilEx.WriteJSON(path, ToJSON(), scramble: true, ownerOnly: true);
}
