namespace Larkspur.Ui;

// Buttons. All of them dip when pressed, click, and turn grey while they are not interactable.
public static partial class Kit
{
    extension(SceneItem parent)
    {
        /// <summary>A dialog's main button. See also <see cref="KitButton.WithIcon"/> and <see cref="KitButton.WithPrice"/>.</summary>
        public KitButton Button(Tone tone, string text = "", float width = 420, float height = 132) =>
            Lettered(parent.Sliced(tone.Of("kit/button"), width, height), "kit/button", tone, text);

        public KitButton SmallButton(Tone tone, string text = "", float width = 240, float height = 88) =>
            Lettered(parent.Sliced(tone.Of("kit/button_small"), width, height), "kit/button_small", tone, text);

        /// <summary>A disc with a glyph, such as "icons/settings".</summary>
        public KitButton RoundButton(Tone tone, string? icon, float size = 112) =>
            Pictured(parent.Picture(tone.Of("kit/round"), size), "kit/round", tone, icon, size * 0.6f);

        /// <summary>A rounded square with a picture, as for a booster.</summary>
        public KitButton TileButton(Tone tone, string? icon, float size = 160) =>
            Pictured(parent.Sliced(tone.Of("kit/tile"), size, size + 4), "kit/tile", tone, icon, size * 0.72f);

        /// <summary>A picture in a ring, as on the home screen.</summary>
        public KitButton RingButton(string? icon, float size = 140, string ring = "kit/hub_ring") =>
            Pictured(parent.Picture(ring, size), null, Tone.Cream, icon, size * 0.72f);

        /// <summary>The red cross, on its parent's upper right corner.</summary>
        public KitButton CloseButton() => parent.AddImage("kit/close").AnchoredTo(1, 1).At(-18, -24).AsButton();

        /// <summary>An unseen button that fills its parent, for "tap anywhere".</summary>
        public Button TapArea() => parent.AddCover(Color.Clear).Node.Add<Button>();

        /// <summary>A switch that slides.</summary>
        public Toggle Switch(bool isOn = false) => Marked(parent, "kit/toggle", isOn);

        public Toggle CheckBox(bool isOn = false) => Marked(parent, "kit/check", isOn);

        /// <summary>A row for <see cref="Tab"/>s, which stand on whatever lies below its lower edge.</summary>
        public TabGroup Tabs(float height = 92) => parent.Row(spacing: 8).Named("Tabs").Sized(0, height).Node.Add<TabGroup>();

        public InputField Input(string placeholder = "", float width = 480, int characterLimit = 0)
        {
            var face = parent.Sliced("kit/input", width, 76);
            var hint = face.Text(placeholder, 32, width - 52).Tinted(Palette.SoftInk with { A = 0.55f });
            var label = face.Text("", 36, width - 52);
            hint.Align = label.Align = Align.Left;
            return face.Node.Add<InputField>(field =>
                (field.Face, field.Label, field.Placeholder, field.CharacterLimit) = (face, label, hint, characterLimit));
        }
    }

    /// <summary>Makes a button of any picture or card.</summary>
    public static KitButton AsButton(this Image face)
    {
        var button = face.Node.Add<KitButton>(added => added.Face = face);
        face.Animated(TouchAnimTrigger.Press, TouchAnimTrigger.Release).Node.Add<TouchAnimTrigger>();
        return button;
    }

    /// <summary>Puts a button at the foot of its panel.</summary>
    public static T AtFoot<T>(this T item, float x = 0) where T : SceneItem => item.AnchoredTo(0.5f, 0).At(x, 132);

    public static TabButton Tab(this TabGroup group, string text, float width = 280)
    {
        var face = group.Sliced("kit/tab_off", width, group.Node.Size.Y);
        var highlight = face.AddImage("kit/tab_on").Stretched().With(image => image.Enabled = false);
        face.Number(text, 36, width - 48).At(0, -4);
        return face.Node.Add<TabButton>(tab => (tab.Face, tab.graphic, tab.m_TabGroup) = (face, highlight, group));
    }

    static KitButton Toned(Image face, string? family, Tone tone) =>
        face.Named("Button").AsButton().With(button => (button.family, button.tone, button.GreysWhenOff) = (family, tone, family == null));

    static KitButton Lettered(Image face, string family, Tone tone, string text)
    {
        var (button, height) = (Toned(face, family, tone), face.Node.Size.Y);
        button.content = face.Line(spacing: height * 0.09f, margin: height * 0.27f).At(0, height * 0.06f);
        button.caption = button.content.Text(text, height * 0.5f).Named("Caption");
        return button.Wear(tone);
    }

    static KitButton Pictured(Image face, string? family, Tone tone, string? icon, float iconSize) =>
        Toned(face, family, tone).With(button => button.icon = face.Picture(icon, iconSize).Named("Icon").At(0, iconSize * 0.055f));

    static Toggle Marked(SceneItem parent, string family, bool isOn)
    {
        var area = parent.AddPart<Image>("Toggle").Tinted(Color.Clear);
        var (off, on) = (area.AddImage(family + "_off"), area.AddImage(family + "_on"));
        area.Node.Size = off.Node.Size;
        var toggle = area.Node.Add<Toggle>(added => (added.OnMark, added.OffMark) = (on.Node, off.Node));
        toggle.SetSilently(isOn);
        return toggle;
    }
}
