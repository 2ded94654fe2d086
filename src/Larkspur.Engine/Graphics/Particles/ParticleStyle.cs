namespace Larkspur.Engine;

/// <summary>How an emitter's particles are born and behave, in the emitter's own units. Vary a style with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    static readonly Curve FadeLate = new((0.6f, 1), (1, 0));

    /// <summary>Picture addresses; each particle takes one of them.</summary>
    public required string[] Pictures { get; init; }

    /// <summary>How many appear at once at the start, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear for every 100 units that the emitter moves.</summary>
    public float RatePerDistance { get; init; }

    /// <summary>How long it emits, in seconds.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, as in a trail.</summary>
    public bool StaysBehind { get; init; }

    public Spread Life { get; init; } = 0.6f;

    /// <summary>Degrees anticlockwise from +x.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the start speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The particle's width.</summary>
    public Spread Size { get; init; } = 40;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's +x along the particle's way.</summary>
    public bool FacesForward { get; init; }

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeLate;

    /// <summary>Tints that each particle passes through, evenly over its life.</summary>
    public Color[] Ramp { get; init; } = [];

    /// <summary>Tints of which each particle takes one.</summary>
    public Color[] Palette { get; init; } = [];
}
