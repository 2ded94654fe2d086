// TODO: placeholder
namespace Larkspur.Ui;

public sealed class RateUsDialog : GameDialogBase
{
    public void Init(Action? onComplete) { }
}
