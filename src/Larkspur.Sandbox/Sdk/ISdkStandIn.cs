namespace Larkspur.Sandbox;

/// <summary>A pretend SDK. Implementing this is all it takes to be installed: one is made for each run.</summary>
public interface ISdkStandIn
{
    /// <summary>Puts its classes behind the <see cref="Bridge"/>.</summary>
    void Install(SandboxHost sandbox);
}
