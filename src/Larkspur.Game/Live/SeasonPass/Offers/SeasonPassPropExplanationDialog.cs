/*
 * Explains the season pass in a row of picture cards joined by arrows. Build makes one card for
 * each entry of Steps, and Init lets both buttons close the dialog.
 */
namespace Larkspur.Live;

/// <summary>Explains the season pass in three pictures.</summary>
public sealed class SeasonPassPropExplanationDialog : GameViewDialogBase<SeasonPassPropExplanationView>
{
    const float StepPitch = 390;

    static readonly (string Picture, string Text)[] Steps =
    [
        ("icons/pass_badge", "TID_PASS_HELP_WIN"), ("icons/chest_4_open", "TID_PASS_HELP_CLAIM"),
        ("Texture/season_pass", "TID_PASS_HELP_GOLD"),
    ];

    public void Init()
    {
        View.CloseButton.Clicked.Add(CloseDialog);
        View.SureButton.Clicked.Add(CloseDialog);
    }

    [Template("Dialogs/SeasonPassPropExplanationDialog")]
    static SceneObject Build() =>
        Kit.Dialog<SeasonPassPropExplanationDialog, SeasonPassPropExplanationView>(new(1320, 830), "TID_PASS_HELP", (view, panel) =>
        {
            panel.ribbon!.Wear(RibbonLook.Arduous);
            foreach (var (index, (picture, text)) in Steps.Index())
            {
                // Centres three steps on the panel: the indexes 0, 1 and 2 give -390, 0 and 390.
                // Another number of steps would need another offset.
                var x = (index - 1) * StepPitch;
                // The last step wears the paid card, so the order of Steps matters.
                var card = panel.AddImage(index == Steps.Length - 1 ? "pass/card_paid" : "pass/card_free").At(x, 136);
                card.Picture("kit/glow", 270);
                // Periods of 2, 2.3 and 2.6 keep the pictures from bobbing in step.
                card.Picture(picture, 200).Bobbing(height: 6, period: 2 + index * 0.3f);
                panel.Body(text, 350, 124, size: 32).At(x, -76);
                // Each arrow stands halfway back to the card before, as at 0 - 195 = -195 for the
                // second; the first card has none before it.
                if (index > 0)
                    panel.Picture("kit/arrow", 72).Turned(90).At(x - StepPitch / 2, 136);
            }
            panel.Text("TID_PASS_HELP_END", 28, 1140).Tinted(Palette.SoftInk).At(0, -176);
            view.SureButton = panel.Button(Tone.Go, "TID_LEVEL_CONTINUE").AtFoot();
            view.CloseButton = panel.CloseButton();
        });
}

/// <summary>Its pieces.</summary>
public sealed class SeasonPassPropExplanationView : DialogViewBase
{
    public Button CloseButton = null!;
    public Button SureButton = null!;
}
