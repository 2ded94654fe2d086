using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Tells the time, in seconds since 1970.</summary>
public sealed class TimeService : ISandboxService
{
    public void Map(SandboxServer server) =>
        server.MapGame("system/getTime", _ => Reply.Ok(new JsonObject { ["time"] = server.Time.GetUtcNow().ToUnixTimeSeconds() }));
}
