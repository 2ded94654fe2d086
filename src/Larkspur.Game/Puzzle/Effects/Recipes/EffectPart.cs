namespace Larkspur.Puzzle;

/// <summary>One ingredient of an effect.</summary>
abstract record EffectPart
{
    public Vector2 Offset { get; init; }

    public bool Additive { get; init; }

    public EffectPart At(float x, float y) => this with { Offset = new(x, y) };

    public abstract void AddTo(SceneObject effect);

    protected static void Animate(SceneObject part, Clip? clip)
    {
        if (clip != null)
            part.Add<ClipPlayer>().Add(clip).PlayOnEnable = true;
    }
}

/// <summary>Particles. A flash or a ring is a single one.</summary>
sealed record Particles(ParticleStyle Style) : EffectPart
{
    public float Rate { get; init; }

    public Vector2 Area { get; init; }

    public Particles After(float delay) => this with { Style = Style with { Delay = delay } };

    public Particles Over(float width, float height) => this with { Area = new(width, height) };

    public Particles Towards(float from, float to) => this with { Style = Style with { Direction = (from, to) } };

    public Particles Tinted(params Color[] palette) => this with { Style = Style with { Palette = palette } };

    /// <summary>Gives the particles off steadily, in place of all at once.</summary>
    public Particles During(float seconds) =>
        this with { Rate = Style.Burst / seconds, Style = Style with { Burst = 0, Duration = seconds } };

    // The first emitter sits on the root, so that playing the root plays them all.
    public override void AddTo(SceneObject effect)
    {
        var isFirst = Offset == default && effect is { ChildCount: 0, Components.Count: 0 };
        (isFirst ? effect : effect.AddChild("Particles").At(Offset.X, Offset.Y))
            .Add<ParticleEmitter>(emitter => (emitter.Style, emitter.Rate, emitter.Area, emitter.Additive) = (Style, Rate, Area, Additive));
    }
}

/// <summary>A picture, which a clip may move from the moment the effect appears.</summary>
sealed record Prop(string Picture, Clip? Clip = null) : EffectPart
{
    public Vector2 Scale { get; init; } = Vector2.One;

    public float Rotation { get; init; }

    public Color Tint { get; init; } = Color.White;

    public override void AddTo(SceneObject effect)
    {
        var holder = effect.AddChild("Prop").At(Offset.X, Offset.Y);
        var sprite = holder.AddSprite(Picture).Scaled(Scale.X, Scale.Y).Turned(Rotation);
        (sprite.Color, sprite.Additive) = (Tint, Additive);
        Animate(holder, Clip);
    }
}

/// <summary>Parts that a clip moves together.</summary>
sealed record Group(Clip? Clip, params EffectPart[] Parts) : EffectPart
{
    public string Name { get; init; } = "Group";

    /// <summary>Adds whatever else the group needs, such as a follower.</summary>
    public Action<SceneObject>? Finish { get; init; }

    public override void AddTo(SceneObject effect)
    {
        var group = effect.AddChild(Name).At(Offset.X, Offset.Y);
        foreach (var part in Parts)
            part.AddTo(group);
        Animate(group, Clip);
        Finish?.Invoke(group);
    }
}
