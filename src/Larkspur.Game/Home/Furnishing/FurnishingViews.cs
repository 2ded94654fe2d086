using UISystem.View.ControllerView.CommonComtrollerView;

namespace UISystem.View.ControllerView.MainRoomControllerView;

/// <summary>The panel that names a slot and its price.</summary>
public sealed class SlotUnLockControllerView : ControllerViewBase
{
    public AlphaGroup m_CanvasGroup = null!;
    public Image m_TopImage = null!;
    public Image m_DownImage = null!;
    public Button m_BuyBtn = null!;
    public Label m_SlotNameText = null!;
    public Label m_CcostAmountText = null!;
}

/// <summary>The furniture picker.</summary>
public sealed class SelectFurnitureControllerView : ControllerViewBase
{
    public AlphaGroup m_CanvasGroup = null!;
    public FurnitureItemControllerView[] m_Furnitures = [];
    public Image m_TopImage = null!;
    public Image m_DownImage = null!;
    public Button m_BuyFurnitureBtn = null!;
    public Sprite m_AdsSprite = null!;
    public Sprite m_NormalSprite = null!;
}

/// <summary>One variant in the picker. The "Ads" pieces are the look of any variant that may cost gems.</summary>
public sealed class FurnitureItemControllerView : ControllerViewBase
{
    public Toggle m_Togggle = null!;
    public Image m_FurnitureImage = null!;
    public Image m_AdsImage = null!;
    public Label m_AdsTxt = null!;
    public Sprite m_AdsBgSprite = null!;
    public Sprite m_AdsCheckSprite = null!;
    public Sprite m_NormalBgSprite = null!;
    public Sprite m_NormalCheckSprite = null!;
}

/// <summary>A bar that counts a room's slots.</summary>
public sealed class AnimRenovationProgressControllerView : ProgressSliderView
{
    public Label m_ProgressText = null!;
    public Label? m_CompleteText;
    public SceneObject? m_FXProgressHandle;
}
