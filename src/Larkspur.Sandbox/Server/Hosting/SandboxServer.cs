using System.Net.WebSockets;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Larkspur.Sandbox;

/// <summary>Every host that the game talks to, as one server on 127.0.0.1. Routes run off the main thread, outside any run.</summary>
public sealed class SandboxServer : IDisposable
{
    const string GamePrefix = "/v2/match3/";

    static readonly JsonSerializerOptions WireFormat = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Dictionary<string, RequestDelegate> routes = [];
    readonly List<ISandboxService> services = Discover.All<ISandboxService>();
    readonly LoopbackListener listener;

    /// <param name="time">Read from the server's threads.</param>
    public SandboxServer(string folder, TimeProvider time, SandboxKeys keys)
    {
        (Folder, Time, Keys, Envelope) = (folder, time, keys, new(keys.Envelope));
        Database = new(Path.Combine(folder, "server.db"));
        services.ForEach(service => service.Map(this));
        listener = new(Serve);
    }

    /// <summary>A route threw: a bug in the sandbox.</summary>
    public event Action<Exception>? Crashed;

    /// <summary>Raised, on the server's thread, with the path and request of each JSON route before it answers.</summary>
    public event Action<string, SandboxRequest>? Received;

    /// <summary>"127.0.0.1:" and the port.</summary>
    public string Authority => listener.Authority;

    /// <summary>Where the server keeps its files.</summary>
    public string Folder { get; }

    public TimeProvider Time { get; set; }

    public SandboxKeys Keys { get; }

    public Envelope Envelope { get; }

    public SandboxDatabase Database { get; }

    public Mishaps Mishaps { get; } = new();

    public T Service<T>() where T : ISandboxService => services.OfType<T>().Single();

    /// <summary>Answers a path of the game server, such as "user/login".</summary>
    public void MapGame(string path, Func<SandboxRequest, JsonNode> answer) => MapJson(GamePrefix + path, answer);

    /// <summary>Answers a path from the root, and those below it, with JSON: one request at a time, each in a transaction.</summary>
    public void MapJson(string path, Func<SandboxRequest, JsonNode> answer) => MapRaw(path, async context =>
    {
        using var reader = new StreamReader(context.Request.Body);
        var request = new SandboxRequest(context.Request, path.TrimEnd('/'), await reader.ReadToEndAsync(), Envelope);
        Received?.Invoke(context.Request.Path.Value!, request);
        var reply = Answer(request, answer, Mishaps.For(context.Request.Path.Value!)).ToJsonString(WireFormat);
        context.Response.ContentType = "application/json; charset=UTF-8";
        await context.Response.WriteAsync(request.IsSealed ? Envelope.Seal(reply) : reply);
    });

    /// <summary>Hands over a path from the root, and those below it: for sockets and pictures.</summary>
    public void MapRaw(string path, RequestDelegate serve) => routes.Add(path.TrimEnd('/'), serve);

    public void Dispose()
    {
        listener.Dispose();
        Database.Dispose();
    }

    async Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        try
        {
            await Task.Delay(Mishaps.DelayFor(path), context.RequestAborted);
            await (Mishaps.For(path) switch
            {
                Mishap.Drop => Drop(context),
                Mishap.HttpError => Status(context, StatusCodes.Status500InternalServerError),
                Mishap.Garble => context.Response.WriteAsync("<html>{\"code\":"),
                _ => RouteOf(path)?.Invoke(context) ?? Status(context, StatusCodes.Status404NotFound),
            });
        }
        catch (Exception exception) when (exception is not (OperationCanceledException or IOException or WebSocketException))
        {
            Crashed?.Invoke(exception);
            throw;
        }
    }

    JsonNode Answer(SandboxRequest request, Func<SandboxRequest, JsonNode> answer, Mishap mishap)
    {
        try
        {
            return mishap switch
            {
                Mishap.Refuse => Reply.Refused("Refused on purpose."),
                Mishap.WrongShape => Reply.Ok(new JsonArray(true, "?")),
                _ => Database.Atomically(() => answer(request)),
            };
        }
        catch (Refusal refusal)
        {
            return Reply.Refused(refusal.Message, refusal.Code);
        }
    }

    RequestDelegate? RouteOf(string path) =>
        path.Length == 0 ? null : routes.GetValueOrDefault(path) ?? RouteOf(path[..Math.Max(0, path.LastIndexOf('/'))]);

    static Task Drop(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }

    static Task Status(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
