namespace Larkspur.Online;

/// <summary>One end of a chat socket. It never reconnects by itself: the next send does.</summary>
public class ChatBase : Component
{
    static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(1);

    TextSocket? webSocket;

    public string CurrentAddress { get; private set; } = "";

    /// <summary>Whether there is a socket, be it open or still opening.</summary>
    public bool HasSocket => webSocket != null;

    public virtual void DestroyWebSocketInstance(ushort code, string message)
    {
        webSocket?.Close(code, message);
        webSocket = null;
    }

    public virtual void ClientCreateWebSocketInstance(string address)
    {
        if (webSocket != null)
            return;
        var socket = webSocket = new(new(address)) { PingInterval = PingInterval };
        CurrentAddress = address;
        socket.Opened += ClientListenServerOpen;
        socket.Received += text =>
        {
            if (text != " " && webSocket == socket)
                ClientReceivedMessage(text);
        };
        socket.Closed += (_, reason) => End(ClientListenClose, reason);
        socket.Failed += error => End(ClientListentError, error);
        socket.Open();

        void End(Action<string> report, string why)
        {
            if (webSocket == socket)
                webSocket = null;
            report(why);
        }
    }

    /// <summary>Without a socket the message is lost, and a new connection begins.</summary>
    public virtual void ClientSendMessage(string message, Action fail, Action success)
    {
        if (webSocket is { } socket)
        {
            success();
            socket.Send(message);
        }
        else
        {
            fail();
            ClientCreateWebSocketInstance(CurrentAddress);
        }
    }

    public virtual void ClientListenServerOpen() { }

    public virtual void ClientReceivedMessage(string message) { }

    public virtual void ClientListenClose(string message) { }

    public virtual void ClientListentError(string error) { }
}
