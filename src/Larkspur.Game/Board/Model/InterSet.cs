namespace Larkspur.Board;

/// <summary>What the systems share during one board call. Each board has one, which it reuses.</summary>
public sealed class InterSet
{
    /// <summary>The length of the latest tick, also while an input is applied.</summary>
    public float deltaTime;

    public bool consumeStep;

    FrameData? frameData;

    public FrameData GetFrameData() => frameData ??= FrameData.Fetch();

    public void Clear()
    {
        frameData = null;
        consumeStep = false;
    }
}
