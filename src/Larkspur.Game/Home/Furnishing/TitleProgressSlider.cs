/*
 * Slides the title bar to a new count and swaps the chests for a completion text when the room is
 * full.
 */
using UISystem.Panel.Controller.CommonController;
using UISystem.View.ControllerView.MainRoomControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>The bar under the room's name.</summary>
public sealed class TitleProgressSlider : ProgressSliderController
{
    public TitleProgressSlider(
        AnimRenovationProgressControllerView view, int value, int minValue, int maxValue, List<SliderPoint> points,
        Action<int, SceneObject>? onTarget, Action? onComplete) : base(view, value, minValue, maxValue, points, onTarget, onComplete)
    {
        View = view;
        // Needs View, which the line above sets, and the base class's sliderPoints.
        UpDateText(value, maxValue);
    }

    public new AnimRenovationProgressControllerView View { get; }

    /// <summary>
    /// The number changes only when the slide ends.
    /// </summary>
    public override void Display(int targetValue) =>
        View.m_Slider.SlideTo(targetValue, DisplaySeconds).OnComplete(() => UpDateText(targetValue, (int)View.m_Slider.Max));

    /// <summary>
    /// At 12 of 12 the chests disappear and the completion text, if there is one, comes on. A total
    /// of zero also counts as complete.
    /// </summary>
    public void UpDateText(int targetValue, int maxValue)
    {
        View.m_ProgressText.Text = $"{targetValue}/{maxValue}";
        View.m_CompleteText?.Enabled = targetValue == maxValue;
        foreach (var point in sliderPoints)
            point.PointGo.Active = targetValue != maxValue;
    }
}
