/*
 * Animates a bow's knot and its two ribbons, and hides the node when the bow is gone. Over unties
 * it in an order set by the side the pull comes from, and completes its action after OverTime;
 * DoEraseAction completes and hides at once. Both can reach PlayOverEffect, which shows its effect
 * once in the view's life.
 */
namespace Larkspur.Puzzle;

/// <summary>A bow, tied by ribbons to the bows of its group on its right and below it. When it goes it is hidden, not recycled.</summary>
public sealed class BowView : ElementView
{
    public const string LastUntying = "1-0";
    public const string RibbonShake = "Daizi_Shake";
    public const string RibbonLeft = "Daizi_L";
    public const string RibbonRight = "Daizi_R";

    const float OverTime = 0.5f;

    public Skeleton skeletonAnimation = null!;
    public Skeleton skeletonAnimationLinkRight = null!;
    public Skeleton skeletonAnimationLinkDown = null!;
    public string animationName = "";
    public string shakeAnimationName = "";
    public string overAnimationName = "";

    bool isPalyed;

    public void Init()
    {
        Log.Info("初始化蝴蝶结");
        skeletonAnimation.Play(animationName, loop: false);
        PlayRibbons(RibbonShake, RibbonShake);
    }

    public void Shake()
    {
        Log.Info("蝴蝶结闪动");
        skeletonAnimation.Play(shakeAnimationName, loop: false);
        PlayRibbons(RibbonShake, RibbonShake);
    }

    /// <summary>Comes undone, pulled from a neighbour.</summary>
    public void Over(SlotEntity? fromSlot, SlotEntity slot, BowOverAction bowOverAction)
    {
        App.PlaySound("m_bow_clear");
        // The wait outlasts the latest step of Untie, the effect at 0.3 seconds, which hiding the
        // node sooner could cut off.
        EvenIfHidden(OverTime, () =>
        {
            bowOverAction.Complete();
            slot.isBowOverMark = false;
            Node.Active = false;
        });

        // The ribbon between two bows belongs to the upper or left one. A bow at (3, 2) pulled
        // from (3, 3) is the lower, so its knot goes first; pulled from (3, 1), its own ribbons
        // do. With no source only the ribbons play.
        if (fromSlot == null)
            PlayRibbons(RibbonRight, RibbonLeft);
        else if (slot.X == fromSlot.X)
            Untie(knotFirst: slot.Y < fromSlot.Y);
        else if (slot.Y == fromSlot.Y)
            Untie(knotFirst: slot.X >= fromSlot.X);
    }

    public void PlayOverEffect()
    {
        if (!isPalyed)
            PlayEffectHere("Fx-Bowknot");
        isPalyed = true;
    }

    protected override void Start() => Init();

    protected override void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        if (overAnimationName == LastUntying)
            PlayOverEffect();
        if (eraseAction.eraseReason != EraseReason.BowOver)
            App.PlaySound("m_bow_attack");
        eraseAction.Complete();
        Node.Active = false;
    }

    void Untie(bool knotFirst)
    {
        if (knotFirst)
        {
            skeletonAnimation.Play(overAnimationName, loop: false);
            this.Delay(0.1f, () => PlayRibbons(RibbonRight, RibbonRight));
        }
        else
        {
            PlayRibbons(RibbonLeft, RibbonLeft);
            this.Delay(0.1f, () => skeletonAnimation.Play(overAnimationName, loop: false));
        }
        // The effect follows the knot by 0.1 seconds when the knot goes first, and by 0.2 when the
        // ribbons do.
        this.Delay(knotFirst ? 0.1f : 0.3f, PlayOverEffect);
    }

    void PlayRibbons(string right, string down)
    {
        skeletonAnimationLinkRight.Play(right, loop: false);
        skeletonAnimationLinkDown.Play(down, loop: false);
    }
}
