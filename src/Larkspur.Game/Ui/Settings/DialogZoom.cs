namespace Larkspur.Ui;

/// <summary>The motion of the dialogs that grow out of the middle of the screen and shrink back into it.</summary>
static class DialogZoom
{
    const float Seconds = 0.3f;

    public static void ZoomIn(this GameDialogBase dialog) => dialog.Node.Scaled(0).ScaleTo(1, Seconds).Eased(Ease.OutBack);

    public static void ZoomOut(this GameDialogBase dialog, AlphaGroup fading, Action then)
    {
        dialog.SetTouchEnabled(false);
        dialog.Node.KillTweens();
        fading.FadeTo(0, Seconds).Eased(Ease.InQuad);
        dialog.Node.ScaleTo(0, Seconds).Eased(Ease.InQuad).OnComplete(then);
    }

    /// <summary>An unseen button over all of the screen that the panel leaves free.</summary>
    public static Button TapAreaBehind(this DialogPanel panel) => panel.Node.Parent!.TapArea().With(area => area.Node.SendToBack());
}
