// TODO: placeholder
namespace Larkspur.Online;

public sealed partial class ServerManager : Singleton<ServerManager>;
