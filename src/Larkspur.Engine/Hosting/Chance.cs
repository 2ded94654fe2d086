namespace Larkspur.Engine;

/// <summary>A seeded stream of random numbers: the same seed always gives the same draws.</summary>
public sealed class Chance(int seed)
{
    static readonly PerRun<Chance> shared = new(() => new(Run.Current.Seed));

    readonly Random random = new(seed);

    /// <summary>The run's general stream. Anything that must replay exactly keeps a stream of its own.</summary>
    public static Chance Shared => shared.Value;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives
    /// <paramref name="min"/>.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public int NextSeed() => random.Next();
}
