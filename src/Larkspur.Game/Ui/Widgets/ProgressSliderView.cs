namespace UISystem.View.ControllerView.CommonComtrollerView;

/// <summary>The pieces of a progress bar with markers.</summary>
public class ProgressSliderView : ControllerViewBase
{
    public AlphaGroup m_CanvasGroup = null!;
    public Slider m_Slider = null!;
    public SceneObject m_PointArea = null!;
}
