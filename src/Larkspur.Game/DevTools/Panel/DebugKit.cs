/*
 * Builds the widgets of the debug screens as extension methods on a parent SceneItem. Slab is the
 * base piece: FlatButton puts a label on one and Readout lays out a whole information card on one.
 * AddCommand then fills a list by cloning a button that serves as a hidden template.
 */
namespace Larkspur.DevTools;

/// <summary>The flat pieces that both debug screens are made of.</summary>
static class DebugKit
{
    public static readonly Color Shade = Palette.Night with { A = 0.94f };

    static readonly Color Slate = Color.Hex(0x262E66);

    extension(SceneItem parent)
    {
        public Image Slab(float width, float height, Color color) =>
            parent.Sliced("kit/rounded", width, height).Tinted(color).With(slab => slab.SliceScale = 0.5f);

        public Button FlatButton(string text, float width, float height, float textSize = 21)
        {
            var face = parent.Slab(width, height, Palette.Blue).Named("Button");
            face.Text(text, textSize).Sized(width - 14, height - 4).Tinted(Color.White).With(label => label.Wraps = true);
            return face.AsButton();
        }

        /// <summary>A card with the frame rate at its head, over information lines that scroll.</summary>
        public (SceneObject Card, Label Lines, Label Rate) Readout(float width, float height, float textSize)
        {
            var card = parent.Slab(width, height, Slate).Named("Info");
            // Offsets follow from the card's size: 1100 by 550 gives (-530, 239).
            var rate = card.Text("", 32, width - 40).Tinted(Palette.Gold).FlushLeft().At(20 - width / 2, height / 2 - 36);
            var lines = card.Scroll(width - 16, height - 76).At(0, -26).Content.Body("", width - 40, 0, textSize).Tinted(Color.White);
            (lines.Align, lines.MinSize, lines.LineSpacing, lines.IsPlayerText) = (Align.TopLeft, 0, 1.15f, true);
            // Lets the label grow with its text, which gives the scroll area something to scroll.
            lines.Node.Add<SizeFitter>().FitsHeight = true;
            return (card.Node, lines, rate);
        }
    }

    /// <summary>Appends a copy of a hidden button to a list of commands.</summary>
    public static void AddCommand(this Button template, SceneObject list, string label, Action<Button> onClick)
    {
        var button = template.CopyTo(list).Named(label);
        // The copy inherits the template's hidden state, so it must be switched on.
        button.SetActive(true);
        // The template must have a Label below it, as FlatButton's do.
        button.FindBelow<Label>(includeInactive: true)!.Text = label;
        button.Clicked.Add(() => onClick(button));
    }
}
