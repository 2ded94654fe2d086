/*
 * Builds the give-up dialog's pieces once from a template and keeps references to those that
 * GiveUpDialog fills or switches. Variants are laid over one another: three backgrounds, built
 * hidden, and two cost lines in the same place. GiveUpDialog.Init picks one of each, adds the
 * crossed-out goals under objectiveRootTrans and wires the buttons.
 */
using UISystem.View.ControllerView.GiveUpView;

namespace Larkspur.LevelFlow;

/// <summary>The pieces of the <see cref="GiveUpDialog"/>.</summary>
public sealed class GiveUpView : DialogViewBase
{
    public SceneObject objectiveRootTrans = null!;
    public Button closeButton = null!;
    public Button leaveButton = null!;
    public Button continueButton = null!;
    public SceneObject oneMinus = null!;
    public SceneObject ultimate = null!;
    public SceneObject bg_normal = null!;
    public SceneObject bg_hard = null!;
    public SceneObject bg_adruous = null!;
    public ActivityWinningSteakControllerView m_ActivitView = null!;

    [Template("Dialogs/Give_Up_Dialog")]
    static SceneObject Build() => Kit.Dialog<GiveUpDialog, GiveUpView>(new(840, 740), null, (view, panel) =>
    {
        (view.bg_normal, view.bg_hard, view.bg_adruous) = DifficultyLook.Each(panel, (background, look) =>
        {
            look.Dress(background, "TID_LEVEL_GIVE_UP");
            look.GoalWell(background, 196).At(0, 126);
        });
        // The 1.25 undoes the 0.8 that GoalEntries.AddRow puts on each entry, so goals appear at
        // full size; the dialog's spacing of 180 becomes 225 on the panel.
        view.objectiveRootTrans = panel.Group("Goals").At(0, 120).Scaled(1.25f, 1.25f);
        // Both cost lines sit at (0, -66), so just one may be active. Init shows the free one
        // during unlimited energy and this one otherwise.
        view.oneMinus = Cost(panel, "Texture/energy", "-1", "TID_LEVEL_GIVE_UP_COST");
        view.ultimate = Cost(panel, "Texture/buff_energy_unlimited", "", "TID_LEVEL_GIVE_UP_FREE");
        view.leaveButton = panel.Button(Tone.Danger, "TID_LEVEL_LEAVE", 320).AtFoot(-184);
        view.continueButton = panel.Button(Tone.Go, "TID_LEVEL_CONTINUE", 356).AtFoot(166);
        view.closeButton = panel.CloseButton();
        view.m_ActivitView = ActivityWinningSteakControllerView.Build(view);
    });

    static SceneObject Cost(DialogPanel panel, string picture, string amount, string text) => panel.Group("Cost").At(0, -66).With(cost =>
    {
        cost.Reward(picture, amount, 130).At(-262, 0);
        cost.Body(text, 490, 130, 36).At(84, 0);
    });
}
