using UISystem.View.ControllerView.CommonComtrollerView;

namespace UISystem.Panel.Controller.CommonController;

/// <summary>Drives a progress bar with markers along it, such as chests, and reports each marker that the bar reaches.</summary>
public class ProgressSliderController : ControllerBase
{
    protected const float DisplaySeconds = 0.5f;

    readonly Action<int, SceneObject>? onTarget;
    readonly Action? onComplete;
    protected readonly IReadOnlyList<SliderPoint> sliderPoints;

    /// <param name="onTarget">Told of a marker's id and object; at once for those that already lie behind the value.</param>
    /// <param name="onComplete">Runs at the end of each <see cref="Display"/>.</param>
    public ProgressSliderController(
        ProgressSliderView view, int value, int minValue, int maxValue, IReadOnlyList<SliderPoint>? points,
        Action<int, SceneObject>? onTarget, Action? onComplete)
    {
        (View, sliderPoints, this.onTarget, this.onComplete) = (view, points ?? [], onTarget, onComplete);
        (view.m_Slider.Min, view.m_Slider.Max, view.m_Slider.Value) = (minValue, maxValue, value);
        if (maxValue == 0)
        {
            Log.Error("ProgressSliderController maxValue为零！！");
            return;
        }
        foreach (var point in sliderPoints)
        {
            point.PointGo.SetParent(view.m_PointArea);
            point.PointGo.At(0, 0).AnchoredTo((float)point.Progress / maxValue, 0.5f);
            if (point.Progress < value)
                onTarget?.Invoke(point.Id, point.PointGo);
        }
    }

    public ProgressSliderView View { get; }

    /// <summary>Moves the bar to a value, reporting once each marker that it has reached.</summary>
    public virtual void Display(int targetValue)
    {
        var slider = View.m_Slider;
        var reported = new HashSet<SliderPoint>();
        slider.KillTweens();
        slider.SlideTo(targetValue, DisplaySeconds).OnComplete(onComplete).OnUpdate(() =>
        {
            foreach (var point in sliderPoints)
            {
                if (point.Progress <= slider.Value && reported.Add(point))
                    onTarget?.Invoke(point.Id, point.PointGo);
            }
            slider.Handle?.Active = slider.Value > 0 && slider.Value < slider.Max;
        });
    }

    /// <summary>A marker, and the value at which it sits.</summary>
    public sealed record SliderPoint(int Id, int Progress, SceneObject PointGo);
}
