using System.Text.Json.Nodes;
using Larkspur.Sandbox;
using SceneEvents;

namespace Larkspur.Tools;

// The dialogs before and after a level.
sealed partial class GameSession
{
    /// <summary>A game at home whose next level, and its guide if it has one, is drawn as a level source.</summary>
    public static GameSession BeforeLevel(string source, int level, GameOptions? options = null, Action<UserData>? prepare = null)
    {
        var drawn = new LevelSource(source);
        var json = drawn.Json;
        json["id"] = level;
        var game = AtHome(level, options, save =>
        {
            SandboxHost.Current.Server.Service<LevelUpdateService>().Publish(level, 0, json.ToJsonString());
            prepare?.Invoke(save);
        });
        var guide = drawn.GuideJson ?? new JsonObject { ["stepList"] = new JsonArray() };
        Client.Get<LevelDataManager>().mainBinaryLevelsData.AddGuideData(level, 0, "drawn", guide);
        return game;
    }

    /// <summary>Opens the level screen's menu and clicks its way out.</summary>
    public GiveUpDialog AskToLeave()
    {
        if (!Level.View.m_SettingBtn.IsOn)
            Click(Level.View.m_SettingBtn);
        Wait(0.5);
        Click(Level.View.leaveButton);
        return WaitForDialog<GiveUpDialog>();
    }

    public MainReadyDialog OpenReady(int level) =>
        Open<MainReadyDialog>(Entered(() => OpenMainReadyDialog.Create(PuzzleType.Main, level, true)));

    /// <summary>Steps through the opening story of a new game, up to the tutorial's first step.</summary>
    public PuGameGuideLayer SkipToTutorial()
    {
        WaitUntil(() => Find<CommonPlotLayer>() is { } story && PointOn(story.skipButton) != null);
        Click(Find<CommonPlotLayer>()!.skipButton);
        return WaitFor<PuGameGuideLayer>();
    }

    /// <summary>Does what the tutorial's step asks for: taps its tap area, or else anywhere.</summary>
    public void FollowTutorial() => Click(Find<GameGuide.MaskButtonControllerView>() ?? (SceneItem)Find<PuGameGuideLayer>()!);
}
