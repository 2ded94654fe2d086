/*
 * Rocks the rack, and drops it when it is erased. DoEraseAction completes the action first and
 * then starts the fall, with Recycle as its end callback, so the action doesn't last as long as
 * the fall.
 */
namespace Larkspur.Puzzle;

/// <summary>The rack. Its towels are views of their own, on its anchors.</summary>
public class TowelRackView : ElementView
{
    const float FallTime = 0.6f;

    public SpriteRenderer spriteRenderer = null!;
    public SceneObject[] slots = [];

    public TowelRackData? TowelRackData { get; set; }

    /// <summary>
    /// Undoes the fade to half opacity that the fall leaves on the sprite.
    /// </summary>
    public override void Reset() => spriteRenderer.Color = Color.White;

    public void PlayRockAnim()
    {
        if (rockAnim == null)
            Log.Error("Rock Anim is null");
        rockAnim?.Play();
    }

    /// <summary>The empty rack tumbles off the board.</summary>
    public virtual void PlayCakeDishEraseAnim(Action onComplete)
    {
        // Puts the rack behind its siblings, so that it falls past them and not over them.
        Node.SendToBack();
        Tween.Sequence(Node)
            .Append(Node.MoveXTo(Node.LocalPosition.X + 70, FallTime, Space.Local).Eased(Ease.Linear))
            .Join(Node.MoveYTo(Node.LocalPosition.Y - 400, FallTime, Space.Local).Eased(Ease.InBack))
            .Join(spriteRenderer.FadeTo(0.5f, FallTime).Eased(Ease.Linear))
            .OnComplete(onComplete);
    }

    protected override void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        eraseAction.Complete();
        App.PlaySound("m_chocolate_cake_done_en");
        PlayCakeDishEraseAnim(Recycle);
    }
}
