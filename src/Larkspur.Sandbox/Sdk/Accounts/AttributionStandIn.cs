/*
 * Files each bridged call in order, with its arguments, and answers null to all but getDeviceId,
 * which gets a fixed id that stays the same between runs.
 */
namespace Larkspur.Sandbox;

/// <summary>The pretend attribution SDK, which only remembers its calls.</summary>
public sealed class AttributionStandIn : BridgeObject, ISdkStandIn
{
    public List<(string Method, List<object?> Arguments)> Calls { get; } = [];

    public void Install(SandboxHost sandbox) => Bridge.Register("attribution.Sdk", this);

    protected override object? Answer(string method, List<object?> arguments)
    {
        Calls.Add((method, arguments));
        return method == "getDeviceId" ? "sandbox" : null;
    }
}
