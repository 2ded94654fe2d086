// TODO: placeholder
namespace Larkspur.Live;

public sealed class ElementsCollectionManager : Module
{
    /// <summary>
    /// Signals completion at once, with no other work before it.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();

    public void Init() { }

    public ElementType GetTargetType() => ElementType.None;

    /// <summary>
    /// Answers false whatever the type, even for the None that GetTargetType gives.
    /// </summary>
    public bool IsTargetElement(ElementType type) => false;

    public void AddCollectNum(int num) { }

    public void ResetCollectNum() { }

    public void OnGameOver() { }
}
