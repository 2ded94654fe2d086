/*
 * Counts open waits and shows one shared layer while the count is above zero. ShowWaiting loads
 * the layer when there is no live one, and HideWaiting only deactivates it, so later waits use it
 * again. Each ShowWaiting needs its own HideWaiting, unless one is forced.
 */
namespace Larkspur.Ui;

/// <summary>Covers the screen while the game waits for an answer. Waits may nest.</summary>
public sealed class MainWaitingLayer : FloatLayerBase
{
    const string Address = "Dialogs/Main_Waiting_Layer";

    static readonly PerRun<int> waitingDepth = new();
    static readonly PerRun<MainWaitingLayer?> currentDialog = new();

    public static MainWaitingLayer? ShowWaiting()
    {
        // Counted before loading, so a wait whose layer fails to load, and which returns null,
        // still needs its HideWaiting.
        waitingDepth.Value++;
        if (!currentDialog.Value.IsAlive())
            currentDialog.Value = UIManager.Instance.LoadFloatLayer(Address, UIManager.FLOAT_ORDER_DIALOG_TOP)?.Find<MainWaitingLayer>();
        currentDialog.Value?.SetActive(true);
        return currentDialog.Value;
    }

    public static void HideWaiting(bool force = false)
    {
        // After two shows, one hide leaves 1 and the layer stays. A surplus hide stops at 0.
        waitingDepth.Value = force ? 0 : Math.Max(0, waitingDepth.Value - 1);
        if (waitingDepth.Value == 0)
            currentDialog.Value?.SetActive(false);
    }

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<MainWaitingLayer>((_, root) =>
    {
        root.AddCover(Palette.Night with { A = 0.55f });
        root.Picture("icons/spinner", 140).Spinning(period: 1.1f);
        root.Playing(new Clip("wait", 0.25f).FadeIn(""));
    });
}
