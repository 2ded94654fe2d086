namespace Larkspur.Engine;

/// <summary>A game object that implements one of the platform's callback interfaces, with a public method for each callback.</summary>
public abstract class BridgeProxy(string interfaceName) : BridgeObject
{
    readonly MainThread inbox = MainThread.Current;

    public string InterfaceName { get; } = interfaceName;

    /// <summary>For the platform's side: calls back on the main thread, in a later step.</summary>
    public void Post(string method, params List<object?> arguments) => inbox.Post(() => Answer(method, arguments));
}
