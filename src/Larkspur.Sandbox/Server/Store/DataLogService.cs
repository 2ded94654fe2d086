namespace Larkspur.Sandbox;

/// <summary>The publisher's data-log receiver: each event becomes a line of "datalog.jsonl".</summary>
public sealed class DataLogService : ISandboxService
{
    public JsonLinesFile Events { get; private set; } = null!;

    public void Map(SandboxServer server)
    {
        Events = new(Path.Combine(server.Folder, "datalog.jsonl"));
        server.MapJson("/datalog/70001", request =>
        {
            Events.Append(request.Body);
            return Reply.Ok();
        });
        server.MapGame("system/testTime", _ => Reply.Ok());
    }
}
