/*
 * Shows the full-energy notice: Build makes the view, then Init holds the resource bar through
 * Begin and lets play request the current level. Build has to come first, because Init wires
 * buttons that Furnish and Build put on the view.
 */
namespace Larkspur.Ui;

/// <summary>Tells the player that the energy is full, and suggests a level.</summary>
public sealed class EnergyFullDialog : EnergyDialog<EnergyFullView>
{
    public void Init()
    {
        Begin(TopFlags.ALL_SHOW | TopFlags.ALL_DISABLE);
        View.playButton.Clicked.Add(OpenCurrentLevel);
    }

    [Template("Dialogs/Energy_Full_Dialog")]
    static SceneObject Build() => Kit.Dialog<EnergyFullDialog, EnergyFullView>(EnergyView.Size, "TID_ENERGY_FULL_TITLE", (view, panel) =>
    {
        view.Furnish(panel, "Texture/energy", "TID_ENERGY_FULL_INFO");
        view.playButton = panel.Button(Tone.Go, "TID_ENERGY_PLAY").AtFoot();
    });
}

/// <summary>Its pieces.</summary>
public sealed class EnergyFullView : EnergyView
{
    public Button playButton = null!;
}
