/*
 * Builds the twinkles, bursts and glows that lie on or behind other pieces. The styles are shared
 * static values that the methods hand to new emitters, and StarBurst copies its style to set a
 * speed by radius. Burst is the common path of StarBurst and Confetti, while Glow uses only
 * pictures and a looping clip.
 */
namespace Larkspur.Ui;

/// <summary>The lights and particles that dialogs share. Each starts whenever it shows.</summary>
public static class UiParticles
{
    static readonly Color RayTint = Color.Hex(0xFFDC82);

    /// <summary>
    /// Size runs from 0 to full at 0.4 of the life and back to 0, so a twinkle neither appears nor
    /// vanishes abruptly.
    /// </summary>
    static readonly ParticleStyle Twinkles = new()
    {
        Pictures = ["kit/twinkle"],
        Loops = true,
        Life = (0.7f, 1.2f),
        Size = (26, 58),
        Speed = (0, 14),
        SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>
    /// Has no Speed of its own, as StarBurst derives it: a radius of 220 gives 440 to 990.
    /// </summary>
    static readonly ParticleStyle Stars = new()
    {
        Pictures = ["fx/star_gold", "kit/twinkle"],
        Burst = 22,
        Duration = 0.1f,
        Life = (0.5f, 0.9f),
        Size = (26, 60),
        Drag = 4,
        Spin = (-200, 200),
        SizeOverLife = new((0, 1), (1, 0.3f)),
    };

    static readonly ParticleStyle Paper = new()
    {
        Pictures = ["fx/confetti"],
        Burst = 90,
        Duration = 0.1f,
        Life = (1.6f, 2.6f),
        Direction = (25, 155),
        Speed = (700, 2100),
        Drag = 2.2f,
        Gravity = 420,
        Size = (14, 26),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Palette = [Color.Hex(0x35A7F5), Color.Hex(0xFFD030), Color.Hex(0xFF7FC4), Color.Hex(0x5CCB3E), Color.Hex(0xA45CF0)],
    };

    extension(SceneItem parent)
    {
        /// <summary>Twinkles that come and go over an area.</summary>
        public ParticleEmitter Sparkles(float width, float height, float rate = 5) =>
            parent.AddPart<ParticleEmitter>("Sparkles", emitter =>
                (emitter.Style, emitter.Area, emitter.Rate) = (Twinkles, new(width, height), rate));

        /// <summary>One burst of stars.</summary>
        public ParticleEmitter StarBurst(float radius = 220, bool playsAtOnce = true) =>
            Burst(parent, "StarBurst", Stars with { Speed = (radius * 2, radius * 4.5f) }, playsAtOnce);

        /// <summary>One shower of paper, thrown upwards.</summary>
        public ParticleEmitter Confetti(bool playsAtOnce = true) => Burst(parent, "Confetti", Paper, playsAtOnce);

        /// <summary>A warm light with slowly turning rays, to lie behind a prize.</summary>
        public SceneObject Glow(float size)
        {
            // Only the rays turn. For a size of 400 the still light over them is 300 wide.
            var glow = parent.Group("Glow");
            glow.Picture("kit/rays", size).Tinted(RayTint).Spinning();
            glow.Picture("kit/glow", size * 0.75f);
            return glow;
        }
    }

    /// <summary>
    /// With playsAtOnce false the emitter does not start on showing and needs a Play call, such as
    /// the cue that UiClips.Emit adds.
    /// </summary>
    static ParticleEmitter Burst(SceneItem parent, string name, ParticleStyle style, bool playsAtOnce) =>
        parent.AddPart<ParticleEmitter>(name, emitter => (emitter.Style, emitter.PlayOnEnable) = (style, playsAtOnce));
}
