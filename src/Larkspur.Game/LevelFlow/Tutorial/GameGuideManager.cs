namespace GameGuide;

/// <summary>Runs the home tutorial: keeps the steps that markers register, shows them, and saves how far the player is.</summary>
public sealed class GameGuideManager : Singleton<GameGuideManager>
{
    readonly Dictionary<string, List<GuideInfo>> guideInfoDict = [];
    SceneObject? overlay;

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
            IsInGuide = false;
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
        overlay = UIManager.Instance.LoadFloatLayer(PuGameGuideLayer.Address, UIManager.FLOAT_ORDER_ALL_UI_TOP);
        overlay?.Get<PuGameGuideLayer>().SetGuide(guideInfo);
        Log.Info($"第{guideInfo.guideStep}步新手指导开始了");
    }

    /// <summary>Takes the step off the screen, for when what it points at is going away. The saved progress stays.</summary>
    public void Interrupt()
    {
        RemoveOverlay();
        IsInGuide = false;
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
