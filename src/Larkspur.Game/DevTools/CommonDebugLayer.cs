// TODO: placeholder
namespace Larkspur.DevTools;

public sealed class CommonDebugLayer : ComponentBase
{
    /// <summary>
    /// Does nothing, so a call to it has no effect.
    /// </summary>
    public static void Load() { }
}
