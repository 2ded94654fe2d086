// TODO: placeholder
namespace Larkspur.Live;

public sealed class SeasonPassDialog : GameDialogBase
{
    /// <summary>
    /// Returns at once, without reading its arguments or calling onComplete.
    /// </summary>
    public void Init(int getExp, bool isOpenAni, Action? onComplete) { }
}
