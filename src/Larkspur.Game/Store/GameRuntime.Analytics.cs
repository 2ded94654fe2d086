// TODO: placeholder
namespace Larkspur.Core;

public sealed partial class GameRuntime
{
    /// <summary>
    /// Gives a new empty dictionary on each call, whatever all says.
    /// </summary>
    public Dictionary<string, object> GetAllUserProps(bool all) => [];
}
