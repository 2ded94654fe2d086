namespace Larkspur.LevelFlow;

/// <summary>A bare notice that a level is complete.</summary>
public sealed class MainSettlementDialog : GameViewDialogBase<MainSettlementView>
{
    public void Init(PuzzleType puzzleType, int level, bool firstPass) { }
}

/// <summary>The pieces of the <see cref="MainSettlementDialog"/>.</summary>
public sealed class MainSettlementView : DialogViewBase
{
    [Template("Dialogs/Main_Settlement_Dialog")]
    static SceneObject Build() => Kit.Dialog<MainSettlementDialog, MainSettlementView>(
        PanelSize.Small, "TID_LEVEL_COMPLETE", (_, panel) => panel.Picture("flow/star", 320).At(0, -20));
}
