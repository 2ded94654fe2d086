namespace Larkspur.Ui;

// Text. Every label shrinks to fit its box. A text id is translated and follows the language; pass "" where code sets the text.
public static partial class Kit
{
    const float SmallestShare = 0.45f;

    extension(SceneItem parent)
    {
        /// <summary>One line of ink.</summary>
        public Label Text(string text = "", float size = 36, float width = 400)
        {
            var label = parent.AddPart<Label>("Text").Sized(width, size * 1.4f);
            (label.FontSize, label.MinSize, label.Color) = (size, size * SmallestShare, Palette.Ink);
            if (text.StartsWith("TID_", StringComparison.Ordinal))
                label.Node.Add<LocalizeLabel>(localized => localized.orgText = text);
            else
                label.Text = text;
            return label;
        }

        /// <summary>A line that comes from a player or a server: tags show as they are, and a missing glyph is no fault.</summary>
        public Label PlayerText(float size = 36, float width = 400) =>
            parent.Text("", size, width).With(label => label.IsPlayerText = true);

        /// <summary>A wrapped paragraph of ink.</summary>
        public Label Body(string text = "", float width = 660, float height = 140, float size = 38) =>
            parent.Text(text, size).Named("Body").Sized(width, height).With(label => label.Wraps = true);

        /// <summary>White letters in the outline of a tone.</summary>
        public Label Lettering(string text, Tone tone, float size = 44, float width = 400) =>
            parent.Text(text, size, width).Tinted(Color.White).Outlined(tone.Outline());

        public Label Title(string text = "", float size = 64, float width = 900) =>
            parent.Lettering(text, Tone.Brand, size, width).Named("Title");

        /// <summary>White figures in a brown outline, readable on anything.</summary>
        public Label Number(string text = "", float size = 48, float width = 200) =>
            parent.Lettering(text, Tone.Cream, size, width).Named("Number");

        /// <summary>A quiet line between two rules.</summary>
        public Label Heading(string text, float width = 660, float size = 34)
        {
            var label = parent.Text(text, size, width * 0.56f).Named("Heading").Tinted(Palette.SoftInk);
            foreach (var side in (int[])[-1, 1])
                label.Divider(width * 0.2f).At(side * width * 0.4f, 0);
            return label;
        }
    }

    extension(Label label)
    {
        public Label Outlined(Color color)
        {
            label.Outline = new(color, 1 + label.FontSize * 0.075f, label.FontSize * 0.06f);
            return label;
        }

        /// <summary>Aligns the text left, and makes <c>At</c> place its left edge.</summary>
        public Label FlushLeft() => label.Pivoted(0, 0.5f).With(flush => flush.Align = Align.Left);

        public Label FlushRight() => label.Pivoted(1, 0.5f).With(flush => flush.Align = Align.Right);
    }
}
