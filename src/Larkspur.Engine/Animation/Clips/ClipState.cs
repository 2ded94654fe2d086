namespace Larkspur.Engine;

/// <summary>One clip as one player plays it.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    public string Name => clip.Name;

    public float Length => clip.Length;

    public float Time { get; set; }

    /// <summary>0 holds the pose, and a negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool Loops { get; set; } = clip.Loops;
}
