namespace Larkspur.Sandbox;

/// <summary>The payment side of the pretend publisher SDK.</summary>
public sealed class PaymentStandIn : ISdkStandIn
{
    public const int CancelledCode = 3;
    public const int NoRoleCode = 9;

    SandboxHost sandbox = null!;

    /// <summary>Answers in place of the player, with no sheet: 0 pays, and any other code fails.</summary>
    public int? ScriptedCode { get; set; }

    public void Install(SandboxHost sandbox) => this.sandbox = sandbox;

    /// <summary>Takes a payment and tells <paramref name="listener"/>, the game's side of the SDK, how it ended.</summary>
    public void Pay(string name, int hundredths, string orderId, bool hasRole, BridgeProxy listener)
    {
        if ((hasRole ? ScriptedCode : NoRoleCode) is { } code)
            Finish(code);
        else
            PaySheet.Show(name, hundredths, isPaid => Finish(isPaid ? 0 : CancelledCode));

        void Finish(int outcome)
        {
            if (outcome != 0)
            {
                listener.Post("onPayFailed", outcome, outcome == NoRoleCode ? "no role" : "cancelled");
                return;
            }
            sandbox.Server.Service<OrderService>().MarkPaid(orderId);
            listener.Post("onPaySuccess");
        }
    }
}
