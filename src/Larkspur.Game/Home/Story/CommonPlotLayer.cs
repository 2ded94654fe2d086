// TODO: placeholder
namespace Larkspur.Home;

public sealed class CommonPlotLayer : ComponentBase
{
    public static CommonPlotLayer? Instance => null;

    public bool IsPlayingOver => true;

    public static void Load() => EventManager.Instance.Listen<PlotEvents.StartPlot>(e => e.onComplete?.Invoke());
}
