namespace Larkspur.Tools;

/// <summary>A soft room: damped echoes side by side, smeared by all-pass filters.</summary>
/// <param name="Wet">How much of the room is added to the dry sound.</param>
/// <param name="Seconds">How long the room takes to fall silent.</param>
sealed record Reverb(double Wet, double Seconds)
{
    const float Brightness = .55f;
    const float Smear = .6f;

    // Delays in frames: primes, so that the echoes never line up. The right side's are a little longer, which gives width.
    const int SideOffset = 38;
    static readonly int[] Echoes = [1031, 1153, 1297, 1409, 1543, 1693, 1831, 1973];
    static readonly int[] Smears = [523, 347, 179];

    public void Apply(float[] samples, int side)
    {
        var room = new float[samples.Length];
        foreach (var delay in Echoes)
            AddEcho(samples, room, delay + side * SideOffset);
        foreach (var delay in Smears)
            AllPass(room, delay + side * SideOffset);
        var share = (float)(Wet / Math.Sqrt(Echoes.Length));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * share;
    }

    void AddEcho(float[] dry, float[] room, int delay)
    {
        var feedback = (float)Math.Pow(.001, delay / (Seconds * Wave.Rate));
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            damped += (slot - damped) * Brightness;
            room[i] += damped;
            slot = dry[i] + damped * feedback;
        }
    }

    static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + slot * Smear;
            samples[i] = slot - fed * Smear;
            slot = fed;
        }
    }
}
