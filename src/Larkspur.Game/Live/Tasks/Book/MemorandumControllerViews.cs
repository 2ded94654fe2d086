/*
 * Gives the task book's controllers typed access to the widgets that TaskBookTemplate builds. The
 * views hold no game state and make no decisions. The one piece of behaviour is the page's click,
 * which is handed on to whatever callback the controller has set.
 */
using UISystem.View.ControllerView.CommonComtrollerView;

namespace UISystem.View.ControllerView.MemorandumControllerView;

/// <summary>The task book's page of daily tasks.</summary>
public sealed class DailyTaskControllerView : ControllerViewBase, IClickHandler
{
    public AlphaGroup m_CanvasGroup = null!;
    public TabButton m_TabBtn = null!;
    public RecyclingList m_TaskLoopView = null!;
    public ProgressSliderView m_ProgressSliderView = null!;
    public SceneObject m_giftContentRect = null!;
    public ThirtyDayRewardContentView m_GiftContentView = null!;
    /// <summary>
    /// Order matters: the first view gets the first weekly pack in the table.
    /// </summary>
    public GiftItemControllerView[] m_WeeklyGiftViews = [];
    public Label m_WeeklyActivityTxt = null!;
    public Label m_DailyActivityTxt = null!;
    public SceneObject m_giftTemplate = null!;
    public Action? onPointerClick;

    public void OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke();
}

/// <summary>One task's row.</summary>
public sealed class TaskItemControllerView : ControllerViewBase
{
    /// <summary>
    /// The template registers the row under this name and DailyTaskController requests it by the
    /// same name.
    /// </summary>
    public const string TemplateName = "TaskInfoGrid";

    public Image face = null!;
    public Slider bar = null!;
    public Image m_TastTypeImage = null!;
    public Image m_FinishImage = null!;
    public Label m_TaskActityText = null!;
    public Label m_TaskDescribeText = null!;
    public Label m_ProgressText = null!;
    public KitButton m_Btn = null!;
    public Label m_BtnText = null!;
    /// <summary>
    /// Searched by sprite name against the task's Icon, not by position.
    /// </summary>
    public Sprite[] m_TaskTypeSprites = [];
}

/// <summary>A chest, in the task book or on a room's progress bar.</summary>
public sealed class GiftItemControllerView : ControllerViewBase
{
    public Button m_Btn = null!;
    public Image m_GiftImage = null!;
    /// <summary>
    /// Shown only once the pack is claimed; a chest that is due but unopened still wears
    /// m_LockSprite.
    /// </summary>
    public Sprite m_UnlockSprite = null!;
    public Sprite m_LockSprite = null!;

    /// <summary>The points that it needs.</summary>
    public Label? m_Text;

    /// <summary>Shines while it waits to be opened.</summary>
    public SceneObject? glow;
}
