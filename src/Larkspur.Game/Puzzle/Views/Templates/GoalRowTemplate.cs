/*
 * Builds a goal row with its icon slot on the left and its number on the right, and hands the
 * parts to ObjectiveView.
 */
namespace Larkspur.Puzzle;

/// <summary>One row of the level screen's goals.</summary>
static class GoalRowTemplate
{
    static readonly Clip Bump = new Clip("anim_objective_collect", 0.3f).Scale("Bump", (0, 1), (0.1f, 1.25f), (0.3f, 1, Ease.OutBack));

    [Template("Pool/PuzzleTarget")]
    static SceneObject Build()
    {
        var row = new SceneObject().Sized(230, 110);
        var view = row.Add<ObjectiveView>();
        // The slot sits inside Bump, the part that the clip scales, so the icon jumps while the
        // number stays still.
        view.slotTrans = row.AddChild("Bump").At(-54, 0).AddChild("Slot").Scaled(0.88f);
        view.numText = row.Text(size: 58, width: 110).At(50, 0);
        // The tick and the cross lie hidden on the number's spot, so that either can take its
        // place.
        view.completeGo = row.AddImage("kit/tick").At(50, 0).Hidden().Node;
        view.crossImg = row.AddImage("kit/close").At(50, 0).Scaled(0.7f).Hidden().Node;
        view.collectAnim = row.Add<ClipPlayer>().Add(Bump);
        return row;
    }
}
