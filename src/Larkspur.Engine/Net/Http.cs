using System.Net.Http.Headers;

namespace Larkspur.Engine;

/// <summary>Sends HTTP requests. A call ends on the main thread in a later step, never inside <see cref="Send"/>.</summary>
public static class Http
{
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
            using var response = await ClientFor(request.RequestUri!).SendAsync(request, limit.Token);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return new(status, error, await response.Content.ReadAsByteArrayAsync(limit.Token));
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
