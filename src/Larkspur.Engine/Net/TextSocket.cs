using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Larkspur.Engine;

/// <summary>A WebSocket for text frames. Its events come on the main thread, and the last is either closed or failed.</summary>
public sealed class TextSocket(Uri address) : IDisposable
{
    static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(5);

    readonly MainThread inbox = MainThread.Current;
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    readonly CancellationTokenSource abort = new();
    (int Code, string Reason) farewell = ((int)WebSocketCloseStatus.NormalClosure, "");

    public event Action? Opened;

    public event Action<string>? Received;

    /// <summary>The connection ended in good order, with this status code and reason.</summary>
    public event Action<int, string>? Closed;

    public event Action<string>? Failed;

    /// <summary>How often to ping; zero sends no pings.</summary>
    public TimeSpan PingInterval { get; set; }

    /// <summary>How long a ping may go unanswered before the connection fails.</summary>
    public TimeSpan SilenceLimit { get; set; } = TimeSpan.FromSeconds(10);

    public void Open()
    {
        if (!Device.IsReachable)
        {
            inbox.Post(() => Failed?.Invoke("The network is not reachable"));
            return;
        }
        Run.Current.Own(this);
        inbox.BeginAwait();
        Task.Run(Converse);
    }

    /// <summary>Sends a frame. One sent while the socket is still opening goes out once it is open.</summary>
    public void Send(string text) => outbox.Writer.TryWrite(text);

    /// <summary>Says goodbye, after whatever is still waiting to be sent.</summary>
    public void Close(int code, string reason)
    {
        farewell = (code, reason);
        outbox.Writer.TryComplete();
        abort.CancelAfter(CloseLimit);
    }

    /// <summary>Drops the connection at once.</summary>
    public void Dispose() => abort.Cancel();

    async Task Converse()
    {
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = PingInterval, KeepAliveTimeout = SilenceLimit } };
        if (!await Connect(socket))
            return;

        var sending = SendAll(socket);
        try
        {
            await ReceiveAll(socket);
            var (code, reason) = ((int)(socket.CloseStatus ?? WebSocketCloseStatus.Empty), socket.CloseStatusDescription ?? "");
            inbox.Post(() => Closed?.Invoke(code, reason));
        }
        catch (Exception exception)
        {
            inbox.Post(() => Failed?.Invoke(exception.Message));
        }
        outbox.Writer.TryComplete();

        // A failed send breaks the receiving too, which has reported it.
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task<bool> Connect(ClientWebSocket socket)
    {
        try
        {
            await socket.ConnectAsync(address, Http.ClientFor(address), abort.Token).WaitAsync(SilenceLimit);
            inbox.Post(() => Opened?.Invoke());
            return true;
        }
        catch (Exception exception)
        {
            inbox.Post(() => Failed?.Invoke(exception.Message));
            return false;
        }
        finally
        {
            inbox.EndAwait();
        }
    }

    async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var text in outbox.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, abort.Token);
        await socket.CloseOutputAsync((WebSocketCloseStatus)farewell.Code, farewell.Reason, abort.Token);
    }

    async Task ReceiveAll(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, abort.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            if (message.Length + piece.Count > Http.ReplyLimit)
                throw new InvalidDataException($"A message is longer than {Http.ReplyLimit / (1024 * 1024)} MB");
            message.Write(buffer, 0, piece.Count);
            if (!piece.EndOfMessage)
                continue;
            var text = Encoding.UTF8.GetString(message.ToArray());
            message.SetLength(0);
            if (piece.MessageType == WebSocketMessageType.Text)
                inbox.Post(() => Received?.Invoke(text));
        }
    }
}
