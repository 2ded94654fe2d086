/*
 * Gives birth to particles in the late update and works out their looks only when drawing. A
 * particle stores its birth time, origin and seed; its place, size and tint are computed from
 * these and the style each time. The update advances the clock, emits what is due, then removes
 * the oldest particles. The clock stands still while nothing is emitting or alive. A style must be
 * set before the emitter plays.
 */
namespace Larkspur.Engine;

/// <summary>Gives off particles. Each one's path follows from its seed and age, so nothing is worked out unless it is drawn.</summary>
public sealed class ParticleEmitter : Graphic
{
    const int MostParticles = 400;

    // A stream of their own, so that a new sparkle changes no other draw.
    static readonly PerRun<Chance> seeds = new(() => new(1));

    /// <summary>
    /// In order of birth, which lets expired ones be taken off the front.
    /// </summary>
    readonly List<Particle> particles = [];
    /// <summary>
    /// The clock runs in simulated seconds. The time played starts below zero while the style's
    /// delay runs.
    /// </summary>
    double clock, playedFor;
    /// <summary>
    /// The fraction of a particle carried over to the next step.
    /// </summary>
    float owed;
    bool hasBurst;
    Vector2? lastPosition;

    public ParticleStyle Style { get; set; } = null!;

    /// <summary>How many appear a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>The box, centred on the object, in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    public bool PlayOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>
    /// Starts emitting from the beginning; like <see cref="Stop"/> and <see cref="Clear"/> it takes in the emitters below.
    /// </summary>
    public void Play() => ForAll(static emitter => emitter.Restart());

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => ForAll(static emitter => emitter.IsEmitting = false);

    public void Clear() => ForAll(static emitter => emitter.particles.Clear());

    public void Emit(int count) => Emit(count, Node.Position);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        var step = Time.Delta * SimulationSpeed;
        clock += step;
        if (IsEmitting)
            EmitFor(step);
        var over = 0;
        // Goes by the longest life the style allows. Particles that die sooner stay in the list
        // until then, and drawing skips them.
        while (over < particles.Count && clock - particles[over].Born >= Style.Life.Max)
            over++;
        particles.RemoveRange(0, over);
    }

    /// <summary>
    /// The clock is left out when there are no particles, so an emitter with nothing to show counts
    /// as unchanged.
    /// </summary>
    internal override void Describe(ref HashCode look) => look.Add((particles.Count, particles.Count > 0 ? clock : 0));

    internal override void Draw(Painter painter, Color color)
    {
        var emitterMatrix = painter.Matrix;
        foreach (var particle in particles)
        {
            var age = (float)(clock - particle.Born);
            // From 0 at birth to 1 at death. Each trait has its own draw number, so it comes out
            // the same every frame and independent of the others.
            var life = age / Style.Life.At(particle.Draw(0));
            if (life >= 1)
                continue;
            var sprite = Assets.Sprite(Pick(Style.Pictures, particle.Draw(1)));
            var width = Style.Size.At(particle.Draw(2)) * (Style.SizeOverLife?.Evaluate(life) ?? 1);
            // Only the place is fixed at birth; the emitter's rotation and scale still apply.
            if (Style.StaysBehind)
                emitterMatrix.Translation = particle.Origin;
            painter.Matrix = PoseOf(particle, age) * emitterMatrix;
            painter.UseColor(color * TintOf(particle, life), Additive);
            // The height keeps the sprite's proportions: a 40 by 20 sprite at width 10 is drawn 10
            // by 5.
            painter.DrawFleeting(sprite, Rect.Around(default, sprite.Size * (width / sprite.Size.X)));
        }
    }

    /// <summary>
    /// The draw stays below 1, so the index stays below the length: 0.99 of three choices gives 2.
    /// The array must not be empty.
    /// </summary>
    static T Pick<T>(T[] choices, float draw) => choices[(int)(draw * choices.Length)];

    void ForAll(Action<ParticleEmitter> act) => FindAllBelow<ParticleEmitter>().ForEach(act);

    /// <summary>
    /// Particles already in the air stay and live on.
    /// </summary>
    void Restart()
    {
        (IsEmitting, playedFor, owed, hasBurst, lastPosition) = (true, -Style.Delay, 0, false, null);
        foreach (var picture in Style.Pictures)
            Assets.Sprite(picture);
    }

    void EmitFor(float step)
    {
        playedFor += step;
        if (playedFor < 0)
            return;
        var position = Style.StaysBehind || Style.RatePerDistance > 0 ? Node.Position : default;
        // The first step has no earlier position, so it covers no distance.
        var from = lastPosition ?? position;
        lastPosition = position;
        if (!hasBurst)
            Emit(Style.Burst, position);
        hasBurst = true;

        // At a rate of 10, a step of 0.25 owes 2.5: two are born and 0.5 waits.
        owed += Rate * step + Style.RatePerDistance * Vector2.Distance(from, position);
        // Spreads the births along the way moved, so a fast emitter leaves no clumps. Four land at
        // a quarter, a half, three quarters and the end.
        for (int i = 1, count = (int)owed; i <= count; i++, owed--)
            Emit(1, Vector2.Lerp(from, position, (float)i / count));

        // A looping style starts over without its delay and bursts again on the next step.
        if (playedFor >= Style.Duration)
            (IsEmitting, playedFor, hasBurst) = (Style.Loops, 0, false);
    }

    void Emit(int count, Vector2 origin)
    {
        // Births beyond the limit are dropped, not put off.
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(new(clock, origin, (uint)seeds.Value.NextSeed()));
    }

    Matrix3x2 PoseOf(Particle particle, float age)
    {
        var direction = MathX.Direction(Style.Direction.At(particle.Draw(3)));
        var speed = Style.Speed.At(particle.Draw(4));
        var kept = MathF.Exp(-Style.Drag * age);
        // Drag makes speed fade exponentially, and this is the distance covered so far. Speed 100
        // with drag 2 gives 100 × (1 - 0.135) / 2, about 43, after a second. Without drag the
        // formula would divide by zero.
        var travelled = speed * (Style.Drag > 0 ? (1 - kept) / Style.Drag : age);
        var start = Area * new Vector2(particle.Draw(5) - 0.5f, particle.Draw(6) - 0.5f);
        var position = start + direction * (Style.Radius.At(particle.Draw(7)) + travelled) - new Vector2(0, Style.Gravity * age * age / 2);

        var angle = Style.Rotation.At(particle.Draw(8)) + Style.Spin.At(particle.Draw(9)) * age;
        // Turns towards the current velocity, gravity included. A particle without speed of its
        // own faces its direction instead.
        if (Style.FacesForward)
            angle += (speed == 0 ? direction : direction * speed * kept - new Vector2(0, Style.Gravity * age)).Angle();
        return Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with { Translation = position };
    }

    Color TintOf(Particle particle, float life)
    {
        var tint = Style.Palette.Length > 0 ? Pick(Style.Palette, particle.Draw(10)) : Color.White;
        if (Style.Ramp is { Length: > 0 } ramp)
        {
            // With three colours, life 0.75 gives 1.5, halfway between the second and the third.
            // The cap on the next index also lets a ramp of one colour work.
            var along = life * (ramp.Length - 1);
            tint *= Color.Lerp(ramp[(int)along], ramp[Math.Min((int)along + 1, ramp.Length - 1)], along % 1);
        }
        return tint with { A = tint.A * Style.AlphaOverLife.Evaluate(life) };
    }

    readonly record struct Particle(double Born, Vector2 Origin, uint Seed)
    {
        /// <summary>The particle's nth random number, from 0 up to 1.</summary>
        public float Draw(uint n)
        {
            // Mixes seed and number in wrapping 32-bit arithmetic, with no state to advance. The
            // top 24 bits are kept because a float holds them exactly, so the result cannot round
            // up to 1.
            var x = Seed + n * 0x9E3779B9;
            x = (x ^ x >> 16) * 0x7FEB352D;
            x = (x ^ x >> 15) * 0x846CA68B;
            return ((x ^ x >> 16) >> 8) / (float)(1 << 24);
        }
    }
}
