namespace Larkspur.Ui;

/// <summary>
/// The motions that screens share. Each adds tracks for one part to a clip, from a start time, so they chain:
/// <c>new Clip("win_open", 1).PopIn("Star").SlideIn("Buttons", new(0, -200), at: 0.4f)</c>.
/// </summary>
public static class UiClips
{
    public static Clip DialogOpen(string panel) => new Clip("dialog_open", 0.3f)
        .Scale(panel, (0, 0.7f), (0.3f, 1, Ease.OutBack))
        .FadeIn("", length: 0.1f);

    public static Clip DialogClose(string panel) => new Clip("dialog_close", 0.18f)
        .Scale(panel, (0, 1), (0.18f, 0.75f, Ease.InBack))
        .FadeOut("", at: 0.08f, length: 0.1f);

    extension(Clip clip)
    {
        public Clip PopIn(string part, float at = 0, float length = 0.3f) => clip.Scale(part, (at, 0), (at + length, 1, Ease.OutBack));

        public Clip PopOut(string part, float at = 0, float length = 0.2f) => clip.Scale(part, (at, 1), (at + length, 0, Ease.InBack));

        public Clip FadeIn(string part, float at = 0, float length = 0.25f) => clip.Fade(part, (at, 0), (at + length, 1));

        public Clip FadeOut(string part, float at = 0, float length = 0.25f) => clip.Fade(part, (at, 1), (at + length, 0));

        /// <summary>Comes to its place from an offset.</summary>
        public Clip SlideIn(string part, Vector2 from, float at = 0, float length = 0.35f, Ease ease = Ease.OutBack) =>
            clip.ShiftX(part, (at, from.X), (at + length, 0, ease)).ShiftY(part, (at, from.Y), (at + length, 0, ease));

        public Clip SlideOut(string part, Vector2 to, float at = 0, float length = 0.25f, Ease ease = Ease.InBack) =>
            clip.ShiftX(part, (at, 0), (at + length, to.X, ease)).ShiftY(part, (at, 0), (at + length, to.Y, ease));

        /// <summary>Swells and settles.</summary>
        public Clip Pop(string part, float at = 0, float length = 0.3f, float peak = 1.2f) =>
            clip.Scale(part, (at, 1), (at + length * 0.4f, peak, Ease.OutQuad), (at + length, 1));

        /// <summary>Rocks from side to side, ever less.</summary>
        public Clip Shake(string part, float at = 0, float length = 0.5f, float degrees = 10) =>
            clip.Turn(part, Swings(at, length, 0, degrees, -degrees, degrees * 0.6f, -degrees * 0.3f, 0));

        /// <summary>Flattens and springs back, as on landing.</summary>
        public Clip Squash(string part, float at = 0, float length = 0.35f, float amount = 0.18f) => clip
            .ScaleX(part, Swings(at, length, 1, 1 + amount, 1 - amount / 2, 1))
            .ScaleY(part, Swings(at, length, 1, 1 - amount, 1 + amount / 2, 1));

        /// <summary>Rises and sinks once over the whole clip.</summary>
        public Clip Bob(string part, float height = 10) => clip.ShiftY(part, Swings(0, clip.Length, 0, height, 0));

        /// <summary>Turns clockwise once over the whole clip.</summary>
        public Clip Spin(string part) => clip.Turn(part, (0, 0), (clip.Length, -360, Ease.Linear));

        /// <summary>Starts the particles on a part.</summary>
        public Clip Emit(string part, float at = 0) => clip.Cue(at, part, static emitter => emitter.Get<ParticleEmitter>().Play());
    }

    extension<T>(T item) where T : SceneItem
    {
        /// <summary>Gives the object clips, for code or the dialog stack to play.</summary>
        public T Animated(params Clip[] clips)
        {
            item.GetOrAdd<ClipPlayer>().Add(clips);
            return item;
        }

        /// <summary>Plays a clip whenever the object shows, beside any others it has.</summary>
        public T Playing(Clip clip)
        {
            item.Node.Add<ClipPlayer>(player => player.Add(clip).PlayOnEnable = true);
            return item;
        }

        public T Bobbing(float height = 10, float period = 2) => item.Playing(new Clip("bob", period, loops: true).Bob("", height));

        public T Spinning(float period = 14) => item.Playing(new Clip("spin", period, loops: true).Spin(""));

        public T Pulsing(float peak = 1.06f, float period = 1.3f) =>
            item.Playing(new Clip("pulse", period, loops: true).Scale("", Swings(0, period, 1, peak, 1)));
    }

    static CurveKey[] Swings(float at, float length, params float[] values) =>
        [.. values.Select((value, index) => new CurveKey(at + length * index / (values.Length - 1), value))];
}
