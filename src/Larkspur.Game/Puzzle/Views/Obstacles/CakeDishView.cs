/*
 * Shows a dish that rocks, lets its upper cakes hop and plays its own end. The cakes are looked up
 * below the anchors at each call, so an empty anchor is passed over.
 */
namespace Larkspur.Puzzle;

/// <summary>The two-tier dish. Its cakes are views of their own, on its anchors.</summary>
public class CakeDishView : ElementView
{
    const int Columns = 4;

    public SpriteRenderer spriteRenderer = null!;
    public SceneObject[] slots = [];

    readonly bool[] isAni = new bool[Columns];

    public CakeDishData? CakeDishData { get; set; }

    public override void Reset() => spriteRenderer.Color = Color.White;

    public void PlayRockAnim()
    {
        if (otherAnim == null)
        {
            Log.Error("Rock Anim is null");
            return;
        }
        otherAnim.Play();
        foreach (var slot in slots)
            slot.FindBelow<ElementView>()?.flyAnimation?.Play();
    }

    /// <summary>Makes each upper cake hop, once, when the one below it has gone.</summary>
    public void BeverageShow()
    {
        // Anchors 0 to 3 are the lower tier and 4 to 7 the upper: once slots[1] is empty, the cake
        // on slots[5] hops, and isAni[1] keeps it from hopping again.
        for (var i = 0; i < Columns; i++)
        {
            if (isAni[i] || slots[i].ChildCount > 0 || slots[i + Columns].FindBelow<ElementView>() is not { } cake)
                continue;
            cake.flyAnimation?.Play("Ani_Poptop_beverage");
            isAni[i] = true;
        }
    }

    public virtual void PlayCakeDishEraseAnim(Action onComplete)
    {
        // The node is hidden at once, so the callback needs a timer that runs on while hidden.
        Node.Active = false;
        Node.SendToBack();
        spriteRenderer.FadeTo(0.3f, 0.1f).Eased(Ease.Linear);
        EvenIfHidden(1, onComplete);
    }

    protected override void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        eraseAction.Complete();
        PlayEffectHere("Fx_Beverage_Destory_02", 1, () => App.PlaySound("m_beverage_machine_disappear"));
        PlayCakeDishEraseAnim(Recycle);
    }
}
