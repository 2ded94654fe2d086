/*
 * Shows the unlimited-energy notice, with play leading to the current level. Build fills the view
 * before Init takes the bar state and wires the buttons.
 */
namespace Larkspur.Ui;

/// <summary>Tells the player that levels cost nothing for now, and suggests one.</summary>
public sealed class EnergyUnlimitedDialog : EnergyDialog<EnergyUnlimitedView>
{
    public void Init()
    {
        Begin(TopFlags.ALL_SHOW | TopFlags.ALL_DISABLE);
        // This route calls PopDialog rather than OnClose, so the callback itself gives back the
        // bar state that Begin pushed under dialogName.
        View.playButton.Clicked.Add(() => UIManager.Instance.PopDialog(this, () =>
        {
            OpenCurrentLevel();
            CommonTopLayer.PopState(dialogName);
        }));
    }

    [Template("Dialogs/Energy_Unlimited_Dialog")]
    static SceneObject Build() =>
        Kit.Dialog<EnergyUnlimitedDialog, EnergyUnlimitedView>(EnergyView.Size, "TID_ENERGY_UNLIMITED_TITLE", (view, panel) =>
        {
            view.Furnish(panel, "Texture/buff_energy_unlimited", "TID_ENERGY_UNLIMITED_INFO");
            view.playButton = panel.Button(Tone.Go, "TID_ENERGY_PLAY").AtFoot();
        });
}

/// <summary>Its pieces.</summary>
public sealed class EnergyUnlimitedView : EnergyView
{
    public Button playButton = null!;
}
