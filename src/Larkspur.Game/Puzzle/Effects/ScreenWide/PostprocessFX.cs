namespace Larkspur.Puzzle;

/// <summary>Ripples the whole picture outwards from a point. Each running wave is one more pass over the screen.</summary>
public sealed class PostprocessFX : Component
{
    const int ProfileWidth = 2048;

    static readonly Curve BoomWaveOffsetCurve = new(
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f),
        (0.55f, 0.4f), (0.65f, 0.55f), (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f));

    static readonly Sprite BoomWaveGradTex = new(Texture.FromPixels(ProfileWidth, 1, static (x, _) =>
        BoomWaveOffsetCurve.Evaluate((float)x / ProfileWidth) is var grey ? new(grey, grey, grey, grey) : default));

    readonly List<BoomFX> boomFXs = [];

    /// <param name="pos">A screen point.</param>
    /// <param name="radius">Where the wave ends, in screen heights.</param>
    public void DoBoom(Vector2 pos, float radius, float duration)
    {
        var wave = new BoomFX(pos / Screen.Size, radius, duration, BoomWaveGradTex);
        boomFXs.Add(wave);
        Stage.Current.ScreenEffects.Add(wave.Material);
    }

    protected override void LateUpdate()
    {
        for (var i = boomFXs.Count - 1; i >= 0; i--)
        {
            if (!boomFXs[i].finished)
                continue;
            Stage.Current.ScreenEffects.Remove(boomFXs[i].Material);
            boomFXs.RemoveAt(i);
        }
    }

    protected override void OnDisable()
    {
        boomFXs.ForEach(wave => Stage.Current.ScreenEffects.Remove(wave.Material));
        boomFXs.Clear();
    }
}
