namespace Larkspur.Ui;

/// <summary>The hall: a bare screen that the game no longer leads to.</summary>
public sealed class MainDialog : GameViewDialogBase<MainView>
{
    public void Init() { }

    [Template("Dialogs/Game_Hall_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainDialog, MainView>((_, root) => root.Backdrop("backdrop/loading"));
}

/// <summary>The hall's view, which has no pieces.</summary>
public sealed class MainView : DialogViewBase;
