/*
 * Shows a room's progress in a bar that appears only for each advance. The constructor sets the
 * range and spreads the chests along the bar, and Display then runs one timed sequence of tweens.
 * Its onTarget callback lets the owner go on with chests and stories.
 */
using UISystem.Panel.Controller.CommonController;
using UISystem.View.ControllerView.MainRoomControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>The bar that fades in, fills and fades out when a room has come a step further.</summary>
public sealed class RenovationProgressController : ControllerBase
{
    const float StepSeconds = 0.3f;

    readonly Action<int> onTarget;

    public RenovationProgressController(
        AnimRenovationProgressControllerView view, int value, int minValue, int maxValue,
        List<ProgressSliderController.SliderPoint> points, Action<int> onTarget)
    {
        (View, this.onTarget) = (view, onTarget);
        view.m_CanvasGroup.Alpha = 0;
        (view.m_Slider.Min, view.m_Slider.Max, view.m_Slider.Value) = (minValue, maxValue, value);
        UpDateText(value);
        // Checked before the chests are placed, because their positions are divided by this value.
        if (maxValue == 0)
        {
            Log.Error("RenovationProgressController maxValue为零！！");
            return;
        }
        // A chest at 5 of 20 is anchored a quarter of the way along.
        foreach (var point in points)
            point.PointGo.AnchoredTo((float)point.Progress / maxValue, 0.5f).At(0, 0).SetParent(view.m_PointArea);
    }

    public AnimRenovationProgressControllerView View { get; }

    public void UpDateText(int targetValue) => View.m_ProgressText.Text = $"{targetValue}/{(int)View.m_Slider.Max}";

    /// <param name="show">Without it the bar fills unseen, and still reports.</param>
    public void Display(int targetValue, bool show)
    {
        var (group, slider, count) = (View.m_CanvasGroup, View.m_Slider, View.m_ProgressText.Node);
        // An unchanged value ends here, so onTarget is not called either.
        if (targetValue == (int)slider.Value)
            return;
        // Leftover tweens of an earlier call would otherwise fade out the bar in the middle of
        // this one.
        group.KillTweens();
        slider.KillTweens();
        count.KillTweens();
        if (show)
            group.FadeTo(1, StepSeconds);
        // The fade in takes 0 to 0.3 seconds and the fill 0.3 to 0.6, when onTarget is called. The
        // number swells until 0.8 and then changes, as the bar starts to fade out.
        slider.SlideTo(targetValue, StepSeconds).Delayed(StepSeconds)
            .OnUpdate(() => View.m_FXProgressHandle?.Active = slider.Value > 0 && slider.Value < slider.Max)
            .OnComplete(() => onTarget(targetValue));
        count.ScaleTo(1.2f, 0.2f).Delayed(0.6f).OnComplete(() => UpDateText(targetValue));
        group.FadeTo(0, 0.4f).Eased(Ease.InBack).Delayed(0.8f);
    }
}
