// TODO: placeholder
namespace Larkspur.Live;

public sealed class ElementsCollectionDialog : GameDialogBase
{
    /// <summary>
    /// Neither callback is kept or invoked, and both may be null.
    /// </summary>
    public void Init(Action? onStart, Action? onCompleted) { }
}
