// TODO: placeholder
namespace Larkspur.Sandbox;

public sealed class PlaceholderSdk : BridgeObject, ISdkStandIn
{
    public void Install(SandboxHost sandbox) => Bridge.Register("placeholder.Sdk", this);

    /// <summary>
    /// Passes hasRole as true, so a payment here does not depend on a game role, unlike
    /// PublisherStandIn.Pay.
    /// </summary>
    public void Pay(string name, int amount, string ext, BridgeProxy listener) =>
        SandboxHost.Current.StandIn<PaymentStandIn>().Pay(name, amount, ext, hasRole: true, listener);
}
