using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The publisher's token check. A token is an open id with its signature, so the pretend SDK can issue one by itself.</summary>
public sealed class VerificationService : ISandboxService
{
    public const string GameId = "70001";

    public static string TokenFor(string openId, string secret) =>
        $"{Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(openId)))}.{openId}";

    public void Map(SandboxServer server) => server.MapJson("/v1/login-service/verifys/verifytoken", request =>
    {
        var (token, secret) = (request.Text("token"), server.Keys.Verify);
        var openId = token[(token.IndexOf('.') + 1)..];
        if (request.Text("secretkey") != secret || request.Text("gameid") != GameId || token != TokenFor(openId, secret))
            throw new Refusal("The token is not valid.");
        return new JsonObject { ["code"] = 0, ["data"] = new JsonObject { ["openid"] = openId } };
    });
}
