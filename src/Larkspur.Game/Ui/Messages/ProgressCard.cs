/*
 * Builds one side of a comparison between saves and fills in its figures. AddTo makes the well,
 * the three labels and the keep button while the panel is being laid out; Show then writes a
 * save's numbers into those labels. The button comes without a handler, which the dialog adds.
 */
namespace Larkspur.Ui;

/// <summary>One save in brief, with the button that keeps it.</summary>
public sealed class ProgressCard : Component
{
    public Label levelText = null!;
    public Label coinText = null!;
    public Label diamondText = null!;
    public Button selectButton = null!;

    public static ProgressCard AddTo(DialogPanel panel, string caption, string glyph, Tone tone, float x)
    {
        var well = panel.Well(510, 366).At(x, -6);
        well.Tag(caption, width: 340);
        var card = well.Node.Add<ProgressCard>();
        card.levelText = Figure("icons/star", "TID_PROGRESS_LEVEL", 96);
        card.coinText = Figure("Texture/coin", "TID_ITEM_COINS", 12);
        card.diamondText = Figure("Texture/gem", "TID_ITEM_GEMS", -72);
        // The button is made on the panel and not in the well, so it needs the card's x again to
        // stand in line with it.
        card.selectButton = panel.Button(tone, "TID_PROGRESS_KEEP").WithIcon(glyph).AtFoot(x);
        return card;

        Label Figure(string icon, string name, float y)
        {
            well.Picture(icon, 72).At(-186, y);
            well.Text(name, width: 190).FlushLeft().At(-132, y);
            return well.Number(width: 150).FlushRight().At(216, y);
        }
    }

    public void Show(UserData save) =>
        (levelText.Text, coinText.Text, diamondText.Text) = ($"{save.MainRecord.MaxLevel}", $"{save.Coin}", $"{save.Gem}");
}
