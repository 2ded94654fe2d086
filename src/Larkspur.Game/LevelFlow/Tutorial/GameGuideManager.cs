using System.Collections;
using UISystem.Panel;

namespace GameGuide;

/// <summary>Runs the home tutorial: keeps the steps that markers register, shows them, and saves how far the player is.</summary>
public sealed class GameGuideManager : Singleton<GameGuideManager>
{
    readonly Dictionary<string, List<GuideInfo>> guideInfoDict = [];
    SceneObject? overlay;

    // The step that waits for the home screen to be uncovered.
    GuideInfo? held;

    public bool IsInGuide { get; private set; }

    static Dictionary<string, GameGuideStsteInfo> Progress => App.UserData.GameGuideDics;

    public void AddGuideInfoDict(GuideInfo guideInfo)
    {
        if (!guideInfoDict.TryGetValue(guideInfo.guideId, out var steps))
            guideInfoDict[guideInfo.guideId] = steps = [];
        steps.RemoveAll(step => step.guideStep == guideInfo.guideStep);
        steps.Add(guideInfo);
    }

    public GuideInfo? GetGuideInfo(string id, int step)
    {
        if (guideInfoDict.TryGetValue(id, out var steps))
            return steps.Find(info => info.guideStep == step);
        Log.Error($"新手引导ID：{id}未找到！");
        return null;
    }

    /// <summary>The saved step: 1 for a guide that has not begun, and -1 when no marker has registered that step.</summary>
    public int GetLashGuideStep(string id)
    {
        if (!Progress.TryGetValue(id, out var saved))
            return 1;
        return guideInfoDict.GetValueOrDefault(id)?.Exists(info => info.guideStep == saved.step) == true ? saved.step : -1;
    }

    /// <summary>Shows a step if it is the one the player is at. A step that is not registered ends the guide.</summary>
    public void StartGuide(string id, int step)
    {
        if (GetGuideInfo(id, step) is not { } info)
            (IsInGuide, held) = (false, null);
        else if (!Progress.TryGetValue(id, out var saved) || saved.step == step)
            StartGuide(info);
    }

    public void StartGuide(GuideInfo? guideInfo)
    {
        if (guideInfo is null)
            return;
        IsInGuide = true;
        Progress.TryAdd(guideInfo.guideId, new() { step = guideInfo.guideStep });
        var saved = Progress[guideInfo.guideId];
        if (guideInfo.guideStep < saved.step || saved.state == GameGuideState.Finish)
            return;
        if (saved.state == GameGuideState.Start)
            Save(guideInfo.guideId, saved.step, GameGuideState.Enter);
        RemoveOverlay();
        if (Cover() is { } cover)
            App.Runtime.StartRoutine(ShowUncovered(held = guideInfo, cover));
        else
            Show(guideInfo);
    }

    /// <summary>
    /// Takes the step on the screen off while a dialog that is answered first stands in front of the home screen, such as the choice
    /// of progress, and shows it again once that has gone. The saved progress stays.
    /// </summary>
    public void WaitBehindCover()
    {
        if (overlay?.Find<PuGameGuideLayer>()?.guideInfo is not { } step || Cover() is not { } cover)
            return;
        RemoveOverlay();
        App.Runtime.StartRoutine(ShowUncovered(held = step, cover));
    }

    /// <summary>
    /// Takes the step off the screen, or keeps a waiting one from coming, for when what it points at is going away. The saved
    /// progress stays.
    /// </summary>
    public void Interrupt()
    {
        RemoveOverlay();
        (IsInGuide, held) = (false, null);
    }

    // The overlay stands above every dialog, so a step shown while a curtain, the choice of progress or the loading screen still
    // covers the home screen would be drawn over them, its arrow pointing at nothing or its tap areas taking the choice's clicks.
    static GameDialogBase? Cover() => UIManager.Instance is not { } screens
        ? null
        : screens.GetOverlayTop() ?? screens.GetDialog<MainLoadingDialog>();

    // An opened curtain pops itself, and is gone a step later.
    IEnumerator ShowUncovered(GuideInfo step, GameDialogBase? cover)
    {
        for (; cover is not null; cover = Cover())
        {
            while (cover.IsAlive())
                yield return null;
        }
        if (held == step)
            Show(step);
    }

    void Show(GuideInfo step)
    {
        held = null;
        overlay = UIManager.Instance.LoadFloatLayer(PuGameGuideLayer.Address, UIManager.FLOAT_ORDER_ALL_UI_TOP);
        overlay?.Get<PuGameGuideLayer>().SetGuide(step);
        Log.Info($"第{step.guideStep}步新手指导开始了");
    }

    public void Save(string id, int step, GameGuideState state)
    {
        Progress[id] = new() { step = step, state = state };
        App.UserData.MarkDirty();
    }

    void RemoveOverlay()
    {
        if (overlay is { IsDestroyed: false, IsDoomed: false })
            overlay.Destroy();
        overlay = null;
    }
}
