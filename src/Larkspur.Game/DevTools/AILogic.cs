using System.Collections;
using AIEvents;

namespace Larkspur.DevTools;

/// <summary>Auto-play in debug builds: while it is on, the dialog in front is asked to take a step. No dialog has one so far.</summary>
public sealed class AILogic : Module
{
    const float executeInterval = 0.2f;

    bool isAutoPlayEnabled;

    public override void OnAwake()
    {
        base.OnAwake();
        if (ProjectConfig.IsDebug)
        {
            view.Listen<StartAutoPlay>(_ => isAutoPlayEnabled = true);
            view.Listen<StopAutoPlay>(_ => isAutoPlayEnabled = false);
            view.Listen<CurrentAutoPlayState>(e => e.onResult?.Invoke(isAutoPlayEnabled));
            view.StartRoutine(DoAutoPlay());
        }
        OnAwakeComplete();
    }

    IEnumerator DoAutoPlay()
    {
        while (true)
        {
            var dialog = isAutoPlayEnabled ? UIManager.Instance.GetOverlayTop() ?? UIManager.Instance.GetTop() : null;
            if (dialog is { IsOpening: false, IsClosing: false } && dialog.IsTouchEnabled())
                dialog.DoAIStep(null);
            yield return Wait.Seconds(executeInterval);
        }
    }
}
