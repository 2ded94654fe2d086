// TODO: placeholder
namespace GameGuide;

/// <summary>
/// Reports that no guide is running, and starts none when asked.
/// </summary>
public sealed class GameGuideManager : Singleton<GameGuideManager>
{
    public bool IsInGuide => false;

    public int GetLashGuideStep(string id) => 1;

    public void StartGuide(string id, int step) { }
}
