namespace Larkspur.Tools;

/// <summary>One sounding of a voice. Times are in seconds; the pitch glides to <see cref="EndPitch"/> over the length.</summary>
sealed record Note(double Pitch, double Length)
{
    public double EndPitch { get; init; } = Pitch;

    /// <summary>Replaces the voice's own attack.</summary>
    public double? Attack { get; init; }

    /// <summary>How narrow the band of a noise is: 1 is a breath, 10 almost a whistle.</summary>
    public double Focus { get; init; } = 1;

    /// <summary>Beats of loudness a second; 0 is steady.</summary>
    public double Flutter { get; init; }
}
