namespace Larkspur.Puzzle;

/// <summary>The few kinds of light, debris and movement that all effects are mixed from. Sizes are widths, and a cell is 112.</summary>
static class Recipes
{
    public static readonly Color Gold = Color.Hex(0xFFD45A);
    public static readonly Color Frost = Color.Hex(0xA8E6FF);
    public static readonly Color Dust = Color.Hex(0xEAD9BC, 0.8f);
    public static readonly Color Grit = Color.Hex(0xC9C7D6, 0.8f);

    public static readonly Color[] Rainbow =
        [Color.Hex(0x4DB8FF), Color.Hex(0xFFD93D), Color.Hex(0xFF8AC8), Color.Hex(0x6FDB55), Color.Hex(0xFF5A55), Color.Hex(0xB679FF)];

    static readonly Curve Swell = new((0, 0.15f), (1, 1, Ease.OutCubic));
    static readonly Curve Billow = new((0, 0.45f), (1, 1, Ease.OutQuad));
    static readonly Curve Flare = new((0, 0.35f), (0.35f, 1, Ease.OutCubic), (1, 0.1f, Ease.InQuad));
    static readonly Curve Opaque = new((0.85f, 1), (1, 0));
    static readonly Curve PuffUp = new((0, 1), (0.25f, 1.12f), (1, 0, Ease.InQuad));
    static readonly Curve Twinkle = new((0, 0.2f), (0.25f, 1), (1, 0));
    static readonly Curve Dwindle = new((0, 1), (0.6f, 0.9f), (1, 0.3f));
    static readonly Curve Taper = new((0, 1), (1, 0.2f, Ease.Linear));
    static readonly Curve FadeEarly = new((0.25f, 1), (1, 0));

    /// <summary>What flies from a crusher's mouth: splinters, sawdust and a haze.</summary>
    public static ParticleStyle[] Sawing =>
    [
        Shards("wood", 0).Style with { Loops = true, Size = (16, 28), Life = (0.25f, 0.4f), Gravity = 0, Direction = (80, 280) },
        Shards("sand", 0).Style with { Loops = true, Size = (14, 24), Life = (0.15f, 0.3f), Gravity = 0, Direction = (70, 290) },
        Smoke(Dust with { A = 0.4f }, 0, 50).Style with { Loops = true, Life = 0.35f },
    ];

    /// <summary>A starburst at the heart of a hit.</summary>
    public static Particles Flash(float size, float life = 0.32f) => Solid(One("fx/burst", size, life, Flare, (0, 360), spin: 50));

    /// <summary>Warm light. It is painted rather than added, which on the blue ground would turn it white.</summary>
    public static Particles Warmth(float size, float life = 0.45f) => One("fx/glow_gold", size, life, Billow);

    public static Particles Glow(Color color, float size, float life = 0.4f) =>
        One("fx/glow", size, life, Billow).Tinted(color) with { Additive = true };

    public static Particles Rays(Color color, float size, float life = 0.6f) =>
        One("fx/rays", size, life, Swell, (0, 360), spin: 60).Tinted(color) with { Additive = true };

    public static Particles Ring(Color color, float size, float life = 0.4f) =>
        One("fx/ring", size, life, Swell).Tinted(color) with { Additive = true };

    public static Particles Shockwave(float size, float life = 0.5f) => One("fx/shockwave", size, life, Swell);

    public static Particles Splash(string liquid, float size = 140) => One($"fx/splash_{liquid}", size, 0.45f, Swell, (0, 360));

    /// <summary>The picture of what has just gone, puffing up and shrinking away.</summary>
    public static Particles Pop(string picture) => Solid(One(picture, 120, 0.28f, PuffUp));

    /// <summary>Pieces of a material that are thrown up and fall.</summary>
    public static Particles Shards(string material, int count, float force = 1, float size = 1) => new(new ParticleStyle
    {
        Pictures = [$"fx/shard_{material}_1", $"fx/shard_{material}_2", $"fx/shard_{material}_3"],
        Burst = count,
        Duration = 0,
        Life = (0.45f, 0.75f),
        Direction = (-20, 200),
        Radius = (10, 36),
        Speed = (260 * force, 600 * force),
        Drag = 1.5f,
        Gravity = 1500,
        Size = (36 * size, 62 * size),
        SizeOverLife = Dwindle,
        Rotation = (0, 360),
        Spin = (-540, 540),
    });

    /// <summary>Light things, such as petals and confetti, that fly out and drift down.</summary>
    public static Particles Flutter(string picture, int count, float force = 1, float size = 34) => new(new ParticleStyle
    {
        Pictures = [picture],
        Burst = count,
        Duration = 0,
        Life = (0.6f, 1),
        Radius = (10, 30),
        Speed = (220 * force, 560 * force),
        Drag = 5,
        Gravity = 220,
        Size = (size * 0.7f, size * 1.15f),
        Rotation = (0, 360),
        Spin = (-300, 300),
    });

    public static Particles Sparkles(int count, float reach = 80, float size = 44) => new(new ParticleStyle
    {
        Pictures = ["fx/sparkle"],
        Burst = count,
        Duration = 0,
        Life = (0.35f, 0.65f),
        Radius = (reach * 0.2f, reach * 0.5f),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 5,
        Size = (size * 0.55f, size * 1.2f),
        SizeOverLife = Twinkle,
    });

    /// <summary>Streaks that shoot straight out.</summary>
    public static Particles Sparks(int count, float reach) => new(new ParticleStyle
    {
        Pictures = ["fx/streak"],
        Burst = count,
        Duration = 0,
        Life = (0.25f, 0.45f),
        Radius = reach * 0.2f,
        Speed = (reach * 3, reach * 6),
        Drag = 5,
        Size = (reach * 0.3f, reach * 0.5f),
        SizeOverLife = Taper,
        FacesForward = true,
        Palette = [Gold, Color.White],
    })
    { Additive = true };

    /// <summary>Sparkles drawn in from all round, while something charges.</summary>
    public static Particles Gather(int count, float reach, float seconds) => new Particles(new ParticleStyle
    {
        Pictures = ["fx/sparkle"],
        Burst = count,
        Life = 0.3f,
        Radius = reach,
        Speed = -reach * 3,
        Size = (26, 50),
        SizeOverLife = Twinkle,
    }).During(seconds);

    public static Particles Smoke(Color color, int count, float size = 80, float reach = 60) => new(new ParticleStyle
    {
        Pictures = ["fx/smoke"],
        Burst = count,
        Duration = 0,
        Life = (0.35f, 0.6f),
        Radius = (reach * 0.2f, reach * 0.5f),
        Speed = (reach * 1.5f, reach * 3.5f),
        Drag = 5,
        Gravity = -120,
        Size = (size * 0.7f, size * 1.1f),
        SizeOverLife = Billow,
        AlphaOverLife = FadeEarly,
        Rotation = (0, 360),
        Spin = (-60, 60),
        Palette = [color],
    });

    /// <summary>What a flyer leaves behind, so many for every 100 units.</summary>
    public static Particles Trail(string picture, float density, float size, float life = 0.35f) => new(new ParticleStyle
    {
        Pictures = [picture],
        RatePerDistance = density,
        Loops = true,
        StaysBehind = true,
        Life = (life * 0.7f, life),
        Radius = (0, size * 0.35f),
        Speed = (10, 70),
        Size = (size * 0.6f, size),
        SizeOverLife = Taper,
        AlphaOverLife = FadeEarly,
        Rotation = (0, 90),
    });

    /// <summary>A fireball with a ring, sparks and smoke, about as wide as what it clears.</summary>
    public static EffectPart[] Blast(float size) =>
    [
        Smoke(Color.Hex(0xFFE3B8, 0.85f), (int)(size / 45), size * 0.3f, size * 0.38f).After(0.05f),
        Shockwave(size * 1.35f, 0.34f),
        Warmth(size * 1.3f, 0.55f),
        Flash(size * 0.95f, 0.42f),
        Sparks((int)(size / 35), size * 0.55f),
        Flutter("fx/star_gold", (int)(size / 60), size / 260),
    ];

    /// <summary>Something solid giving way, in a puff of its own dust.</summary>
    public static EffectPart[] Crumble(string material, Color dust, int count, float size = 1) =>
        [Smoke(dust, count / 2, 76 * size, 55 * size), Shards(material, count, MathF.Sqrt(size), MathF.Sqrt(size))];

    /// <summary>A bright arrival.</summary>
    public static EffectPart[] Shine(Color color, float size) =>
        [Glow(color with { A = 0.7f }, size * 1.3f), Rays(color with { A = 0.8f }, size * 1.4f), Sparkles((int)(size / 20), size * 0.5f)];

    /// <summary>A clip for a prop or a group, which is shown for that long.</summary>
    public static Clip For(float seconds, string name = "once") => new Clip(name, seconds).Show("", 0, seconds);

    public static Clip Spinning(float turnTime) => new Clip("spin", turnTime, loops: true).Turn("", (0, 0), (turnTime, -360, Ease.Linear));

    public static Clip Pulsing(float period, float low, float high) =>
        new Clip("pulse", period, loops: true).Scale("", (0, low), (period / 2, high), (period, low));

    /// <summary>Two things that circle each other ever faster and closer, until they meet.</summary>
    public static Group Orbit(string first, string second, float seconds, float turns) => new(
        For(seconds).Turn("", (0, 0), (seconds, 360 * turns, Ease.InQuad)).Scale("", (0, 1), (seconds * 0.6f, 1.5f), (seconds, 1.1f)),
        Halo(Gold, 2.2f),
        new Prop(first, For(seconds).X("", (0, -20), (seconds * 0.4f, -48), (seconds, 0, Ease.InCubic))),
        new Prop(second, For(seconds).X("", (0, 20), (seconds * 0.4f, 48), (seconds, 0, Ease.InCubic))));

    /// <summary>A steady light behind a prop.</summary>
    public static Prop Halo(Color color, float scale) => new("fx/glow") { Tint = color, Scale = new(scale), Additive = true };

    /// <summary>Parts that trail a flyer from beside it.</summary>
    public static Group Following(params EffectPart[] parts) =>
        new(null, parts) { Name = "Trail", Finish = trail => trail.Add<TargetFollower>() };

    /// <summary>Parts whose clips the effects manager plays by name.</summary>
    public static Group Figure(string name, EffectPart part, params Clip[] clips) =>
        new(null, part) { Name = name, Finish = figure => figure.Add<Skeleton>().Add(clips) };

    // Bright things shrink away, since fading would leave them grey.
    static Particles Solid(Particles part) => new(part.Style with { AlphaOverLife = Opaque });

    static Particles One(
        string picture, float size, float life, Curve sizes, Spread turn = default, float spin = 0) => new(new ParticleStyle
        {
            Pictures = [picture],
            Burst = 1,
            Duration = 0,
            Life = life,
            Size = size,
            SizeOverLife = sizes,
            AlphaOverLife = FadeEarly,
            Rotation = turn,
            Spin = spin,
        });
}
