/*
 * Lays a transparent, pointer-catching image over a target control, re-placing it on each update,
 * and turns a press into a click on that control, followed by a callback that receives the tap
 * area's own info.
 */
namespace GameGuide;

/// <summary>An unseen tap area over a real control, which it clicks as soon as it is pressed.</summary>
public sealed class MaskButtonControllerView : MaskGuidanceViewBase
{
    MaskButtonInfo info = new();
    IClickHandler? pointerClickHandler;
    Action<MaskButtonInfo>? onPressed;

    public void SetInfo(MaskButtonInfo info)
    {
        (this.info, target) = (info, info.area);
        RefreshMask();
    }

    public void SetEvent(IClickHandler? handler, Action<MaskButtonInfo>? callBack) =>
        (pointerClickHandler, onPressed) = (handler, callBack);

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The control's click comes first because the callback may end the step, which destroys
        // this tap area.
        pointerClickHandler?.OnPointerClick(pointer);
        onPressed?.Invoke(info);
    }

    protected override void RefreshMask() => (Node.LocalPosition, Node.Size) = (TargetRect.Center, TargetRect.Size);

    protected override void Update() => RefreshMask();

    [Template("MaskButton")]
    static SceneObject Build() => new SceneObject()
        .Add<Image>(clickArea => (clickArea.Color, clickArea.CatchesPointer) = (Color.Clear, true)).Node
        .Add<MaskButtonControllerView>().Node;
}
