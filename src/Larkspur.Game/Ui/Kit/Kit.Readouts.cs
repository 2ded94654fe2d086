namespace Larkspur.Ui;

// Small pieces that show a value.
public static partial class Kit
{
    static readonly Edges BarInset = new(5, 5, 5, 7);

    extension(SceneItem parent)
    {
        /// <summary>A wooden caption on its parent's top edge. Other looks: "tag_brand", "tag_hard", "tag_arduous".</summary>
        public Plate Tag(string text, float width = 220, string look = "tag") =>
            Plated(parent.Sliced("kit/" + look, width, 60).AnchoredTo(0.5f, 1), face => face.Number(text, 34, width - 44).At(0, 2));

        /// <summary>A strip such as "Popular", in the tone go, offer or danger.</summary>
        public Plate Flag(Tone tone, string text, float width = 200) =>
            Plated(parent.Sliced(tone.Of("kit/flag"), width, 56), face => face.Lettering(text, tone, 28, width - 48).At(0, 2));

        /// <summary>A count on a small disc, in the tone danger, brand or go.</summary>
        public Plate Badge(string text = "", Tone tone = Tone.Danger, float size = 56) => Plated(
            parent.Sliced(tone == Tone.Danger ? "kit/badge" : tone.Of("kit/badge"), size, size),
            face => face.Text(text, size * 0.6f, size * 0.74f).Tinted(Color.White).At(0, 2));

        /// <summary>An amount in a wooden pill, with its currency over the left end.</summary>
        public Plate Pill(string? icon, string text = "", float width = 280) =>
            Plated(parent.Sliced("kit/pill", width, 80), face => face.Text(text, 40, width - 110).At(20, 4), icon, 96);

        /// <summary>A countdown beside a stopwatch.</summary>
        public Plate TimerPill(string text = "", float width = 200) => Plated(
            parent.Sliced("kit/timer_pill", width, 44),
            face => face.Text(text, 28, width - 62).Tinted(Palette.Cream).At(14, 1).With(label => label.Ticks = true), "icons/stopwatch", 60);

        /// <summary>
        /// A prize with its count on the lower right. <see cref="Plate.icon"/> is the prize; show a reward on it with
        /// <see cref="Plate.Show(CommonRewardItem, string)"/>.
        /// </summary>
        public Plate Reward(string? picture = null, string count = "", float size = 130)
        {
            var plate = parent.Group("Reward", size, size).Add<Plate>();
            plate.icon = plate.Picture(picture, size).Named("Icon");
            plate.label = plate.Number(count, MathF.Max(26, size * 0.36f));
            PlaceCount(plate.label, size, underPrize: false);
            return plate;
        }

        /// <summary>A bar that follows its <c>Value</c>, in the tone go, offer, brand or danger.</summary>
        public Slider ProgressBar(float width, float height = 48, Tone tone = Tone.Go)
        {
            var fill = parent.FillBar(width, height, tone);
            return fill.Node.Parent!.Parent!.Add<Slider>(slider => slider.Fill = fill.Node);
        }

        /// <summary>A bar that follows the <c>FillAmount</c> of the image given back. Place it by <see cref="Track"/>.</summary>
        public Image FillBar(float width, float height = 48, Tone tone = Tone.Go)
        {
            var area = parent.Sliced("kit/bar_track", width, height).Named("Bar").Group("FillArea").Stretched(BarInset);
            return area.Sliced(tone.Of("kit/bar"), 0, height - BarInset.Size.Y).Named("Fill").Stretched();
        }
    }

    /// <summary>Puts a reward's count on the lower right of its prize, or, where a badge takes that corner, centred under it.</summary>
    internal static void PlaceCount(Label count, float size, bool underPrize)
    {
        count.Sized(size * (underPrize ? 1.3f : 1.05f), count.Node.Size.Y);
        if (underPrize)
            count.Pivoted(0.5f, 0.5f).With(centred => centred.Align = Align.Center).At(0, -size * 0.62f);
        else
            count.FlushRight().At(size * 0.58f, -size * 0.36f);
    }

    /// <summary>The whole bar that a fill lies in.</summary>
    public static SceneObject Track(this Image fill) => fill.Node.Parent!.Parent!;

    static Plate Plated(Image face, Func<Image, Label> letter, string? icon = null, float iconSize = 0)
    {
        var plate = face.Node.Add<Plate>();
        plate.label = letter(face);
        if (iconSize > 0)
            plate.icon = face.Picture(icon, iconSize).Named("Icon").AnchoredTo(0, 0.5f).At(iconSize * 0.22f, 3);
        return plate;
    }
}
