/*
 * Holds the references through which MainRoomDialog reaches its scene. HomeTemplate fills them
 * while it builds the screen, so a field marked null! must be assigned there before the dialog's
 * Init uses it. The two nullable fields for the room may still be empty while the screen is
 * already in use.
 */
using UISystem.View.ControllerView.MainRoomControllerView;

namespace Larkspur.Home;

/// <summary>The pieces of the home screen. Those of the timed events are declared beside their code, in Events/.</summary>
public sealed partial class MainRoomView : DialogViewBase
{
    public SceneObject dialogRoot = null!;

    // The room, and decorating it.
    public RoomSlots? roomSlots;
    /// <summary>
    /// OnBluePrintClick tests this for null, so it also tells whether the blueprint can be opened.
    /// </summary>
    public RoomAssets? roomAssets;
    public SceneObject roomRoot = null!;
    public SceneObject loadingRoomRoot = null!;
    public SelectFurnitureControllerView m_SelectPanel = null!;
    public Button selectMask = null!;
    public SlotUnLockControllerView m_CostPanel = null!;
    public Button costMask = null!;
    public Material blingMat = null!;
    public Material fadeMat_NoBg = null!;
    public Material fadeMat_WithBG = null!;
    public ParticleEmitter slotSelectFX = null!;

    // Its progress.
    public Label roomName = null!;
    public AnimRenovationProgressControllerView m_ProgressSlider = null!;
    public AnimRenovationProgressControllerView m_TitleProgressSlider = null!;
    public SceneObject m_Gift1Template = null!;
    public SceneObject m_Gift2Template = null!;
    /// <summary>
    /// PreviewRewards moves this to the tapped chest and scales it up to 1 and back to 0, so at
    /// rest it has no size.
    /// </summary>
    public SceneObject m_GiftContentRect = null!;
    public ThirtyDayRewardContentView m_GiftContentView = null!;

    // The hub.
    public SceneObject uiRootGo = null!;
    public Button levelButton = null!;
    public Label levelText = null!;
    /// <summary>
    /// This and the next two lie in the same place on the level button; InitLevelButton leaves one
    /// of them active.
    /// </summary>
    public SceneObject levelbtn_normal = null!;
    public SceneObject levelbtn_hard = null!;
    public SceneObject levelbtn_arduous = null!;
    public Button paintButton = null!;
    public Button paintBackButton = null!;
    public Button m_BluePrintBtn = null!;
    public Button homeButton = null!;
    public Button m_MemorandumBtn = null!;
    /// <summary>
    /// RefreshRedDot switches the Enabled flag of this picture, not the button that carries it.
    /// </summary>
    public Image m_MemorandumNodeImage = null!;
    public Button buttonSettings = null!;

    /// <summary>Its child 0 is the badge, and child 1 the count.</summary>
    public Button mailBtn = null!;

    public Button FBFriendRankBtn = null!;
    public Button WorldChatBtn = null!;
    public Button GiftBtn = null!;
    public Label T_GiftTime = null!;
    public ChargeAdRewardWidget chargeRewardWidget = null!;
}
