namespace Larkspur.Tools;

// Stories.
sealed partial class GameSession
{
    public CommonPlotLayer Story => WaitFor<CommonPlotLayer>();

    /// <summary>Waits for a story to begin, and skips it.</summary>
    public void SkipStory()
    {
        WaitUntil(() => CommonPlotLayer.Instance is { IsPlayingOver: false });
        Click(Story.skipButton);
    }

    /// <summary>Starts a story at one of its lines, in place of whatever the start-up is playing.</summary>
    public void PlayStory(int line, Action? onComplete = null)
    {
        WaitUntil(() => CommonPlotLayer.Instance != null && Find<MainLoadingDialog>() == null);
        PlotEvents.StartPlot.Create($"{line}", 0, onComplete).Send();
    }
}
