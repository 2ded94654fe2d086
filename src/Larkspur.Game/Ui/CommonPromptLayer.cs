// TODO: placeholder
namespace Larkspur.Ui;

public sealed class CommonPromptLayer : ComponentBase
{
    /// <summary>
    /// The body is empty, so calling it changes nothing.
    /// </summary>
    public static void Load() { }
}
