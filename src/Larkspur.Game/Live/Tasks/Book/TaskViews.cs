using UISystem.View.ControllerView.MemorandumControllerView;

namespace UISystem.View;

/// <summary>The pieces of the task book.</summary>
public sealed class MemorandumView : DialogViewBase
{
    public Button m_CloseBtn = null!;
    public TabGroup m_TabGroup = null!;
    public DailyTaskControllerView m_DailyTaskControllerView = null!;
}

/// <summary>The pieces of the note that a task is done.</summary>
public sealed class TaskTipView : DialogViewBase
{
    public AlphaGroup m_CanvasGroup = null!;
    public Image m_TaskTypeImage = null!;
    public Label m_TaskInfoTxt = null!;
    public Label m_TaskRewardTxt = null!;
}

/// <summary>The growth gift has no pieces.</summary>
public sealed class GrowthGiftView : DialogViewBase;
