/*
 * Tests web calls and text sockets against local servers, or none, without leaving the machine.
 * Each test enters its own Run and starts a call or socket whose outcome arrives later on the main
 * thread, so it must pump or drain that thread before checking. The raw handlers play the server's
 * side and shape replies that an ordinary endpoint would not give, such as one of unstated or
 * excessive length.
 */
using System.Net.WebSockets;
using Larkspur.Sandbox;
using Larkspur.Tests.Sandbox;

namespace Larkspur.Tests.Engine;

public class NetTests
{
    [Fact]
    public void A_hanging_call_times_out_once_by_the_engines_clock_without_holding_it()
    {
        using var run = new Run();
        Http.Hangs = _ => true;
        var answers = 0;
        var call = Http.Send(new("GET", "http://127.0.0.1/") { Timeout = 5 }, _ => answers++);
        Assert.False(MainThread.Current.IsAwaitingAnswer);
        // The seconds add up: 4.9 is short of the timeout of 5, 5.1 is past it, and 15.1 shows
        // that no second answer follows. Skip moves the engine's clock and Drain delivers what has
        // come due.
        foreach (var (seconds, expected) in new[] { (4.9, 0), (0.2, 1), (10, 1) })
        {
            Time.Skip(seconds);
            MainThread.Current.Drain();
            Assert.Equal(expected, answers);
        }
        Assert.True(call.IsNetworkError);
    }

    [Theory]
    [InlineData("not an address", true)]
    [InlineData("file:///etc/hostname", true)]
    [InlineData("http://127.0.0.1/", false)]
    public void A_call_that_cannot_start_still_fails_in_a_later_step(string url, bool reachable)
    {
        using var run = new Run();
        Device.IsReachable = reachable;
        var call = Http.Send(new("GET", url));
        // Even a call refused outright must not be done yet, so that the caller gets the object
        // back before any outcome. The rows are a malformed address, a scheme other than HTTP and
        // a device without a network.
        Assert.False(call.IsDone);
        Pump.Until(() => call.IsDone && !MainThread.Current.IsAwaitingAnswer);
        Assert.True(call.IsNetworkError);
    }

    /// <summary>
    /// The limit itself is still allowed; one byte more is not. Without a stated length the excess
    /// shows only while the body is being read, so that row takes another path to the same failure.
    /// </summary>
    [Theory]
    [InlineData(Http.ReplyLimit, true, true)]
    [InlineData(Http.ReplyLimit + 1, true, false)]
    [InlineData(Http.ReplyLimit + 1, false, false)]
    public void A_reply_longer_than_the_limit_fails_whether_or_not_it_gives_its_length(int length, bool saysLength, bool arrives)
    {
        using var run = new Run();
        var server = SandboxHost.Start().Server;
        server.MapRaw("/long", async context =>
        {
            if (saysLength)
                context.Response.ContentLength = length;
            var piece = new byte[1 << 20];
            // The last piece is cut to what is left: for 1 MiB and one byte, a full piece and then
            // a single byte. Afterwards left is zero or below, which ends the loop.
            for (var left = length; left > 0; left -= piece.Length)
                await context.Response.Body.WriteAsync(piece.AsMemory(0, Math.Min(left, piece.Length)));
        });

        var call = Http.Send(new("GET", $"http://{server.Authority}/long"));
        Pump.Until(() => call.IsDone && !MainThread.Current.IsAwaitingAnswer);
        // A failed reply gives status 0 and no bytes, not the part that had arrived.
        Assert.Equal(arrives ? (200, length) : (0, 0), (call.Status, call.Bytes.Length));
        Assert.Equal(arrives, call.Error is null);
    }

    [Fact]
    public void A_socket_sends_what_was_queued_while_opening_and_closes_in_good_order()
    {
        using var run = new Run();
        var server = SandboxHost.Start().Server;
        server.MapRaw("/echo", async context =>
        {
            using var peer = await context.WebSockets.AcceptWebSocketAsync();
            var buffer = new byte[1000];
            // Passes on each fragment with its own end mark, so a long message comes back in
            // pieces. Receiving a close ends the loop, and the client's code and reason are sent
            // back below.
            while (await peer.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } piece)
                await peer.SendAsync(buffer[..piece.Count], piece.MessageType, piece.EndOfMessage, default);
            await peer.CloseAsync(peer.CloseStatus!.Value, peer.CloseStatusDescription, default);
        });

        var heard = new List<string>();
        // Each character takes three bytes in UTF-8, so the line is 15,000 bytes against a buffer
        // of 1000. Fragments can therefore break inside a character, and the client must join them
        // before decoding.
        var longLine = new string('界', 5000);
        var socket = new TextSocket(new($"ws://{server.Authority}/echo"));
        socket.Opened += () => heard.Add("open");
        socket.Received += heard.Add;
        socket.Closed += (code, reason) => heard.Add($"{code} {reason}");
        socket.Failed += heard.Add;
        socket.Open();
        // Sent and closed before the connection can be open: both must wait, and the close must
        // not overtake the line.
        socket.Send(longLine);
        socket.Close(1000, "Bye!");
        Pump.Until(() => heard.Count == 3);
        Assert.Equal(["open", longLine, "1000 Bye!"], heard);
    }

    [Fact]
    public void A_socket_message_longer_than_the_limit_fails_the_socket()
    {
        using var run = new Run();
        var server = SandboxHost.Start().Server;
        server.MapRaw("/talkative", async context =>
        {
            using var peer = await context.WebSockets.AcceptWebSocketAsync();
            var piece = new byte[1 << 20];
            // Goes on past the limit without ending the message, so the client has to count across
            // fragments. No single piece is too long by itself.
            for (var sent = 0; sent <= Http.ReplyLimit; sent += piece.Length)
                await peer.SendAsync(piece, WebSocketMessageType.Text, endOfMessage: false, default);
            await peer.SendAsync(piece.AsMemory(0, 1), WebSocketMessageType.Text, endOfMessage: true, default);
        });

        var heard = new List<string>();
        var socket = new TextSocket(new($"ws://{server.Authority}/talkative"));
        socket.Received += _ => heard.Add("message");
        socket.Failed += heard.Add;
        socket.Open();
        Pump.Until(() => heard.Count == 1);
        Assert.Contains("longer than 16 MB", heard[0]);
    }
}
