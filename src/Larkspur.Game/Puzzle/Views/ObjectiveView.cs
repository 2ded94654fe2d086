namespace Larkspur.Puzzle;

/// <summary>One goal in a list of goals: its picture, and its count or tick.</summary>
public sealed class ObjectiveView : Component
{
    public SceneObject slotTrans = null!;
    public Label numText = null!;
    public SceneObject completeGo = null!;
    public SceneObject crossImg = null!;
    public ClipPlayer? collectAnim;

    public void PlayCollectAnim()
    {
        collectAnim?.Rewind();
        collectAnim?.Play();
    }
}
