using GameGuide;

namespace Larkspur.LevelFlow;

/// <summary>The speech bubble of a tutorial step.</summary>
public sealed class DialogeContontView : Component
{
    const float BobHeight = 10;
    const float BobSeconds = 0.5f;

    public Label text = null!;
    public Image m_Image = null!;

    /// <summary>Shows that a tap anywhere goes on. It points at what the step is about, if anything, and else down.</summary>
    public SceneObject tapHint = null!;
    SceneObject? hintTarget;

    public static DialogeContontView Build(SceneItem parent)
    {
        var view = parent.AddPart<DialogeContontView>("Speech").Sized(1060, 340);
        (view.m_Image, view.text) = view.Group("Large").Scaled(1.15f).WrenSpeaking();
        view.tapHint = view.m_Image.Picture("kit/arrow", 56).Node;
        view.PointTapHintAt(null);
        return view;
    }

    public void SetInfo(DialogeInfo info)
    {
        Node.Scale = Vector2.One;
        SetText(info.contont);
        if (info.target is null)
            SetDialogPosition(info.anchor);
        else
            Node.AnchoredPosition = info.target.AnchoredPosition;
        m_Image.Node.MoveYTo(m_Image.Node.AnchoredPosition.Y + BobHeight, BobSeconds, Space.Anchored).Looped(yoyo: true);
    }

    public void SetText(string content) => text.Text = content;

    /// <summary>
    /// Turns the tap hint, whose picture points down, towards a target once the bubble stands where it goes. It sits on the
    /// bubble's right corner on the target's side, beside the words rather than over their end.
    /// </summary>
    public void PointTapHintAt(SceneObject? target)
    {
        hintTarget = target;
        PlaceTapHint(isAbove: false);
        tapHint.Rotation = 0;
    }

    protected override void LateUpdate()
    {
        if (hintTarget is null || !tapHint.Active)
            return;
        PlaceTapHint(hintTarget.WorldRect.Center.Y > m_Image.Node.WorldRect.Center.Y);
        var towards = hintTarget.WorldRect.Center - tapHint.WorldRect.Center;
        if (towards != Vector2.Zero)
            tapHint.Rotation = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) + 90;
    }

    void PlaceTapHint(bool isAbove) => tapHint.AnchoredTo(1, isAbove ? 1 : 0).At(-10, isAbove ? -6 : 6);

    public void SetDialogPosition(BubbleAnchor anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var (x, y) = (column / 2f, 1 - row / 2f);
        this.AnchoredTo(x, y).Pivoted(x, anchor == BubbleAnchor.MiddleCenter ? 0 : y);
    }
}
