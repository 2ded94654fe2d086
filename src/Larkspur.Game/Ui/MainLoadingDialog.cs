// TODO: placeholder
namespace Larkspur.Ui;

public sealed class MainLoadingDialog : GameDialogBase
{
    public void SetLoadingProgress(float p, string info) { }

    /// <summary>
    /// Hands over through a Delay of 0 without waiting for progress, since SetLoadingProgress
    /// ignores its values.
    /// </summary>
    public void OnLoadComplete() => this.Delay(0, App.Runtime.OnLoadingFinished);

    [Template("Dialogs/Main_Loading_Dialog")]
    static SceneObject Build() => new SceneObject().Add<MainLoadingDialog>().Node;
}
