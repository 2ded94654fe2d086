namespace Larkspur.Sandbox;

/// <summary>One feature of the server. Implementing this is all it takes to be served: one is made for each server.</summary>
public interface ISandboxService
{
    /// <summary>Adds its paths and declares its tables. Every test starts a server, so do no real work here.</summary>
    void Map(SandboxServer server);
}
