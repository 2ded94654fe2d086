/*
 * Builds the ranking's panel and holds the controls that NuvraCupDialog fills. The list starts
 * empty, and the dialog adds its rows to rankListContent when it opens. A pinned player row moves
 * between viewPortPlayerBarT, which is built here, and contentPlayerBarT, which the dialog sets.
 */
namespace Larkspur.Live;

/// <summary>The ranking's panel: the cup and its countdown on the left, the list on the right.</summary>
public sealed class NuvraCupView : DialogViewBase
{
    const float ListHeight = 644;

    public ScrollView scrollRect = null!;
    public SceneObject rankListContent = null!;
    public Button startBtn = null!;
    public Button questionMarkBtn = null!;
    public Button closeBtn = null!;
    public Label timerText = null!;

    /// <summary>Where the player's row is pinned, and where it belongs in the list.</summary>
    public SceneObject viewPortPlayerBarT = null!;
    /// <summary>
    /// Both stay null unless the dialog pins the player's row, and its scroll handler relies on
    /// that.
    /// </summary>
    public SceneObject? contentPlayerBarT;
    public RankBarWidget? playerRankBar;

    [Template("Dialogs/NuvraCupDialog")]
    static SceneObject Build() => Kit.Dialog<NuvraCupDialog, NuvraCupView>(PanelSize.Large, "TID_CUP_TITLE", (view, panel) =>
    {
        var side = panel.Group("Side").At(-500, 0);
        side.Glow(440).At(0, 150);
        side.Picture("icons/cup_gold", 290).At(0, 150).Bobbing(8);
        side.Sparkles(300, 260).At(0, 150);
        view.timerText = side.TimerPill(width: 220).At(0, -36).label;
        side.Body("TID_CUP_INFO", 400, 130, 32).At(0, -145);
        view.startBtn = panel.Button(Tone.Go, "TID_LEVEL_PLAY", 380).AtFoot(-500);

        var well = panel.Well(RankBarWidget.Width + 36, ListHeight + 20).At(220, -30);
        view.scrollRect = well.Scroll(RankBarWidget.Width + 20, ListHeight, spacing: 4);
        view.rankListContent = view.scrollRect.Content;
        // Half the list's height down and half a row up from the middle, so that a pinned row ends
        // level with the list's lower edge.
        view.viewPortPlayerBarT = well.Group("Pinned").At(0, (RankBarWidget.Height - ListHeight) / 2);

        view.questionMarkBtn = panel.RoundButton(Tone.Brand, "icons/help", 88).AnchoredTo(0, 1).At(24, -24);
        view.closeBtn = panel.CloseButton();
    });
}
