/*
 * Records calls made to the statistics SDK in a file in the sandbox's folder, which Install must
 * set up first.
 */
namespace Larkspur.Sandbox;

/// <summary>The pretend usage-statistics SDK: each call becomes a line of "usage.jsonl".</summary>
public sealed class UsageStatisticsStandIn : BridgeObject, ISdkStandIn
{
    public JsonLinesFile Calls { get; private set; } = null!;

    public void Install(SandboxHost sandbox)
    {
        Calls = new(Path.Combine(sandbox.Folder, "usage.jsonl"));
        Bridge.Register("usage.Statistics", this);
    }

    /// <summary>
    /// Takes calls by name, so no method is needed for each one.
    /// </summary>
    protected override object? Answer(string method, List<object?> arguments)
    {
        Calls.AppendOrSkip(new { time = Clock.UtcNow, call = method, arguments });
        return null;
    }
}
