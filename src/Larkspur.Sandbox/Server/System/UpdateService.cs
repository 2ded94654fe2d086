namespace Larkspur.Sandbox;

public enum UpdateAdvice { None = 0, Optional = 1, Forced = 2 }

/// <summary>Answers the check for a newer version of the game.</summary>
public sealed class UpdateService : ISandboxService
{
    public UpdateAdvice Advice { get; set; }

    public void Map(SandboxServer server) => server.MapGame("system/renew", _ => Reply.Ok((int)Advice));
}
