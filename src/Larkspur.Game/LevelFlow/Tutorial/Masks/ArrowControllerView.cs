/*
 * Stands a hand at the target's position, mirrored when the arrow's direction is left.
 */
namespace GameGuide;

/// <summary>A hand that taps its target.</summary>
public sealed class ArrowControllerView : GuideArrow
{
    public override void SetInfo(ArrowInfo info)
    {
        // Mirroring the node flips the hand's offset too, from 40 to -40.
        this.Scaled(info.dir == ArrowDir.Left ? -1 : 1, 1);
        base.SetInfo(info);
    }

    protected override void PointAt(SceneObject target) => Node.Position = target.Position;

    [Template("HandArrow")]
    static SceneObject Build() => new SceneObject().Add<ArrowControllerView>().With(arrow => arrow.TappingHand().At(40, -20)).Node;
}
