using GameGuide;

namespace Larkspur.LevelFlow;

/// <summary>The speech bubble of a tutorial step.</summary>
public sealed class DialogeContontView : Component
{
    const float BobHeight = 10;
    const float BobSeconds = 0.5f;

    public Label text = null!;
    public Image m_Image = null!;

    /// <summary>Shows that a tap anywhere goes on.</summary>
    public SceneObject tapHint = null!;

    public static DialogeContontView Build(SceneItem parent)
    {
        var view = parent.AddPart<DialogeContontView>("Speech").Sized(1060, 340);
        (view.m_Image, view.text) = view.Group("Large").Scaled(1.15f).WrenSpeaking();
        view.tapHint = view.m_Image.Picture("kit/arrow", 56).AnchoredTo(1, 0).At(-44, 14).Node;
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

    public void SetDialogPosition(BubbleAnchor anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var (x, y) = (column / 2f, 1 - row / 2f);
        this.AnchoredTo(x, y).Pivoted(x, anchor == BubbleAnchor.MiddleCenter ? 0 : y);
    }
}
