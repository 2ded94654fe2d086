using System.Net.Http.Headers;

namespace Larkspur.Engine;

/// <summary>Sends HTTP requests. A call ends on the main thread in a later step, never inside <see cref="Send"/>.</summary>
public static class Http
{
    /// <summary>The longest reply body that a call takes. The largest that the game expects, a level block or a cloud save, is well
    /// below 1 MB.</summary>
    public const int ReplyLimit = 16 * 1024 * 1024;

    static readonly HttpClient Direct = NewClient(useProxy: false);
    static readonly HttpClient Proxied = NewClient(useProxy: true);

    static readonly PerRun<Predicate<HttpCall>?> hangs = new();
    static readonly PerRun<Action<HttpCall>?> sent = new();

    /// <summary>Raised for each call as it starts.</summary>
    public static event Action<HttpCall> Sent
    {
        add => sent.Value += value;
        remove => sent.Value -= value;
    }

    /// <summary>For tests: the calls that this picks go nowhere and time out, while the headless clock runs on.</summary>
    public static Predicate<HttpCall>? Hangs
    {
        get => hangs.Value;
        set => hangs.Value = value;
    }

    public static HttpCall Send(HttpCall call, Action<HttpCall>? onDone = null)
    {
        sent.Value?.Invoke(call);
        var inbox = MainThread.Current;
        var deadline = call.Timeout > 0 ? Time.Real + call.Timeout : double.PositiveInfinity;
        var reply = Start(call, inbox);
        Action poll = null!;
        poll = Poll;
        inbox.Post(poll);
        return call;

        // Looking once a step, rather than being called back, ends calls in the same order on every run.
        void Poll()
        {
            call.Reply = reply.IsCompleted ? reply.Result : Time.Real >= deadline ? HttpReply.TimedOut : null;
            if (call.IsDone)
                onDone?.Invoke(call);
            else
                inbox.Post(poll);
        }
    }

    internal static HttpClient ClientFor(Uri address) => address.IsLoopback ? Direct : Proxied;

    static Task<HttpReply> Start(HttpCall call, MainThread inbox)
    {
        if (Hangs?.Invoke(call) == true)
            return new TaskCompletionSource<HttpReply>().Task;
        if (!Device.IsReachable)
            return Task.FromResult(HttpReply.Failure("The network is not reachable"));

        inbox.BeginAwait();
        var reply = Task.Run(() => Exchange(call));
        reply.ContinueWith(_ => inbox.EndAwait(), TaskScheduler.Default);
        return reply;
    }

    static async Task<HttpReply> Exchange(HttpCall call)
    {
        try
        {
            using var limit = call.Timeout > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(call.Timeout)) : new();
            using var request = Describe(call);
            var client = ClientFor(request.RequestUri!);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return await ReadBody(response.Content, limit.Token) is { } bytes ? new(status, error, bytes) : TooLong;
        }
        catch (OperationCanceledException)
        {
            return HttpReply.TimedOut;
        }
        catch (Exception exception)
        {
            return HttpReply.Failure(exception.Message);
        }
    }

    static HttpReply TooLong => HttpReply.Failure($"The reply is longer than {ReplyLimit / (1024 * 1024)} MB");

    /// <summary>The whole body, or null when it is longer than the limit: a host that talks on for ever takes no more memory.</summary>
    static async Task<byte[]?> ReadBody(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > ReplyLimit)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancel)) > 0;)
        {
            if (body.Length + read > ReplyLimit)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    static HttpRequestMessage Describe(HttpCall call)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), new Uri(call.Url, UriKind.Absolute));
        if (call.Body != null)
        {
            request.Content = new ByteArrayContent(call.Body);
            request.Content.Headers.ContentType = call.ContentType is null ? null : MediaTypeHeaderValue.Parse(call.ContentType);
        }
        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header \"{name}\" holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
