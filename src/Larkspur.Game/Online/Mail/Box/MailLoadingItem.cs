/*
 * Draws a loading tip as a text with either an arrow or a spinner. Dress builds the pieces once on
 * the row template, and MailDialog calls Show whenever the row is made or its status changes.
 */
using static Larkspur.Online.MailDialog;

namespace Larkspur.Online;

/// <summary>The tip at either end of the mail box.</summary>
public sealed class MailLoadingItem : Component
{
    public SceneObject mRoot = null!;
    public Label mText = null!;
    public SceneObject mArrow = null!;
    public SceneObject mWaitingIcon = null!;

    public static void Dress(SceneObject row) => row.Add<MailLoadingItem>(tip =>
    {
        tip.mRoot = row.Group("Tip");
        tip.mText = tip.mRoot.Text("", 32).Tinted(Palette.SoftInk).FlushLeft().At(-130, 0);
        tip.mArrow = tip.mRoot.Picture("kit/arrow", 50).At(-170, 0).Node;
        tip.mWaitingIcon = tip.mRoot.Picture("icons/spinner", 50).Tinted(Palette.SoftInk).At(-170, 0).Spinning(period: 1.2f).Node;
    });

    public void Show(LoadingTipStatus status, float height, bool isTop)
    {
        var isArmed = status == LoadingTipStatus.WaitRelease;
        mRoot.At(0, isArmed && isTop ? height : 0).Active = status != LoadingTipStatus.None;
        // Reads the active flag that the line above has just set, so the order matters: a tip with
        // status None shrinks to 0 and takes no room.
        Node.Size = Node.Size with { Y = mRoot.Active ? height : 0 };
        mText.Text = isArmed ? "Release to Load More" : "Loading ...";
        (mArrow.Scaled(1, isTop ? 1 : -1).Active, mWaitingIcon.Active) = (isArmed, !isArmed);
    }
}
