// TODO: placeholder
namespace Larkspur.Ui;

public sealed class CommonTopLayer : ComponentBase
{
    /// <summary>
    /// The body is empty, so calling it changes nothing.
    /// </summary>
    public static void Load() { }
}
