namespace Larkspur.Online;

/// <summary>The client of the developers' level server, which also asks the game server for updates and mails.</summary>
public sealed partial class ServerManager : Singleton<ServerManager>;
