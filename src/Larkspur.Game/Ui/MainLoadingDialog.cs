// TODO: placeholder
namespace Larkspur.Ui;

public sealed class MainLoadingDialog : GameDialogBase
{
    public void SetLoadingProgress(float p, string info) { }

    public void OnLoadComplete() => this.Delay(0, App.Runtime.OnLoadingFinished);
}
