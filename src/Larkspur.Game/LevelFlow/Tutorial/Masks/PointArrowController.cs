/*
 * Sizes its node to the target's rectangle and hangs the arrow picture from that node's top edge,
 * so the picture can bounce while the base class keeps the node on its target.
 */
namespace GameGuide;

/// <summary>An arrow that bounces above its target.</summary>
public sealed class PointArrowController : GuideArrow
{
    const float RestHeight = 84;
    const float BounceHeight = 30;
    const float BounceSeconds = 0.5f;

    public Image m_Image = null!;

    public override void SetInfo(ArrowInfo info)
    {
        var picture = m_Image.Node.At(0, RestHeight);
        picture.KillTweens();
        // Swings between heights 84 and 114, half a second each way; other states leave it at 84.
        if (info.arrowState == ArrowState.SimpleShow)
            picture.MoveYTo(RestHeight + BounceHeight, BounceSeconds, Space.Anchored).Looped(yoyo: true);
        base.SetInfo(info);
    }

    protected override void PointAt(SceneObject target)
    {
        var rect = Node.Parent!.RectOf(target);
        (Node.LocalPosition, Node.Size) = (rect.Center, rect.Size);
    }

    [Template("PointArrow")]
    static SceneObject Build() =>
        new SceneObject().Add<PointArrowController>().With(arrow => arrow.m_Image = arrow.AddImage("kit/arrow").AnchoredTo(0.5f, 1)).Node;
}
