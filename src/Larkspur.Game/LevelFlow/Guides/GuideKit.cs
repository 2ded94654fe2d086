namespace Larkspur.LevelFlow;

/// <summary>The pieces that the home tutorial and the level guides share.</summary>
static class GuideKit
{
    static readonly Clip Tap = Taps(1.2f, 0.35f);
    static readonly Clip DoubleTap = Taps(1.5f, 0.3f, 0.62f);
    static readonly Clip Appear = new Clip("appear", 0.3f).PopIn("");

    /// <summary>
    /// The bounds of Wren's words with her face, centred on where they are placed: low enough to stand above a board of seven
    /// rows, and narrow enough to stand between two columns of crates on a board nine wide.
    /// </summary>
    public static readonly Vector2 SpeechSize = new(776, 144);

    /// <summary>Wren's words under her face, narrow enough to stand beside a board nine rows high and ten wide.</summary>
    public static readonly Vector2 TallSpeechSize = new(384, 296);

    const float Face = 144;
    const float BubbleOverlap = 44;
    const float TallBubbleOverlap = 24;

    extension(SceneItem parent)
    {
        /// <summary>The dark over the whole screen, with a hole.</summary>
        public Image Shade(Shader hole) => parent.AddCover(GuideShaders.Dusk).With(cover => cover.Material = new(hole));

        /// <summary>Wren's face beside a bubble, <see cref="SpeechSize"/> together.</summary>
        public (Image Bubble, Label Text) WrenSpeaking()
        {
            var speech = parent.Group("Wren").Playing(Appear);
            var (left, right) = (-SpeechSize.X / 2, SpeechSize.X / 2);
            var faceX = left + Face / 2;
            var bubbleLeft = left + Face - BubbleOverlap;
            var bubble = speech.Sliced("kit/bubble", right - bubbleLeft, 124).At((bubbleLeft + right) / 2, 0);
            AddFace(speech, new(faceX, 0));
            return (bubble, bubble.Body("", 540, 100, size: 34).At(BubbleOverlap / 2 + 4, 2));
        }

        /// <summary>Wren's face above a bubble, <see cref="TallSpeechSize"/> together.</summary>
        public (Image Bubble, Label Text) WrenSpeakingTall()
        {
            var speech = parent.Group("WrenTall").Playing(Appear);
            var (top, bottom) = (TallSpeechSize.Y / 2, -TallSpeechSize.Y / 2);
            var bubbleTop = top - Face + TallBubbleOverlap;
            var bubble = speech.Sliced("kit/bubble", TallSpeechSize.X, bubbleTop - bottom).At(0, (bubbleTop + bottom) / 2);
            AddFace(speech, new(0, top - Face / 2));
            // The words keep below her face and inside the bubble's rim.
            var (textTop, textBottom) = (top - Face - 6, bottom + 18);
            return (bubble, bubble.Body("", TallSpeechSize.X - 44, textTop - textBottom, size: 34)
                .At(0, (textTop + textBottom) / 2 - (bubbleTop + bottom) / 2));
        }

        public SceneObject TappingHand(bool twice = false)
        {
            var gesture = parent.Group("Tap").Playing(twice ? DoubleTap : Tap);
            gesture.Picture("kit/circle", 130).Named("Ring");
            AddHand(gesture);
            return gesture;
        }

        /// <summary>A hand that presses where it stands, and slides by an offset.</summary>
        public SceneObject SlidingHand(Vector2 by) => parent.Group("Slide").With(AddHand).Playing(new Clip("slide", 1.5f, loops: true)
            .Fade("Hand", (0, 0), (0.15f, 1), (1.2f, 1), (1.4f, 0))
            .Scale("Hand", (0, 1.15f), (0.3f, 0.92f), (1, 0.92f), (1.3f, 1.1f))
            .X("Hand", (0.35f, 0), (0.95f, by.X, Ease.InOutSine))
            .Y("Hand", (0.35f, 0), (0.95f, by.Y, Ease.InOutSine)));

        /// <summary>Another object's rectangle, in this one's space.</summary>
        public Rect RectOf(SceneObject other) =>
            Matrix3x2.Invert(parent.Node.WorldMatrix, out var inverse) ? other.WorldRect.Transform(inverse) : default;
    }

    static void AddFace(SceneObject speech, Vector2 at)
    {
        speech.Picture("kit/ring_gold", Face).At(at.X, at.Y);
        var window = speech.AddPart<ClipMask>("Face", mask => mask.CornerRadius = 58).Sized(116, 116).At(at.X, at.Y + 4);
        window.Picture("kit/circle", 118).Tinted(Color.Hex(0xA9DDF7));
        window.Picture("story/wren_happy", 212, 276).At(9, -46);
    }

    // The pivot is the fingertip.
    static void AddHand(SceneObject gesture) => gesture.Picture("kit/hand", 128, 160).Named("Hand").Pivoted(0.33f, 0.96f).Turned(24);

    static Clip Taps(float length, params float[] times) => new Clip("tap", length, loops: true)
        .Scale("Hand", [.. times.SelectMany(at => (CurveKey[])[(at - 0.15f, 1.1f), (at, 0.86f), (at + 0.15f, 1.1f)])])
        .Scale("Ring", [.. times.SelectMany(at => (CurveKey[])[(at, 0.2f), (at + 0.3f, 1, Ease.OutQuad)])])
        .Fade("Ring", [.. times.SelectMany(at => (CurveKey[])[(at, 0), (at + 0.02f, 0.8f), (at + 0.3f, 0)])]);
}
