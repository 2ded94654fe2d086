namespace Larkspur.Ui;

/// <summary>The root of the interface. This file: its layout, what is on it, and the back key.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const int SCENE_ORDER_BASE = 0;
    public const int ORDER_BASE_NORMAL = 100;
    public const int ORDER_GAP = 100;
    public const int ORDER_RANGE = 50;
    public const int FLOAT_TAB_NAVIGATION = 140;
    public const int FLOAT_ORDER_DIALOG_TOP = 9999;
    public const int ORDER_BASE_OVERLAY = 10000;
    public const int FLOAT_ORDER_PLOT_TOP = 10001;
    public const int FLOAT_ORDER_GUIDE_LAYER = 10100;
    public const int FLOAT_ORDER_PROMPT_LAYER = 10200;
    public const int FLOAT_ORDER_ALL_UI_TOP = 30000;
    public const float ORIGIN_MASK_OPACITY = 0.7f;

    /// <summary>The main stack, from the bottom up.</summary>
    public readonly List<GameDialogBase> dialogs = [];

    /// <summary>The dialogs that lie over the whole main stack and the resource bar.</summary>
    public readonly List<GameDialogBase> overlayDialogs = [];

    public SceneObject contentTrans = null!;
    public SceneObject overlayTrans = null!;
    public BlackMask blackMask = null!;

    /// <summary>Swallows the pointer: over everything while a dialog moves, and just under the top dialog otherwise.</summary>
    public Canvas touchBlocker = null!;
    public Canvas rootCanvas = null!;

    GameDialogBase? Frontmost => GetOverlayTop() ?? GetTop();

    /// <summary>The dialog that many places below the top of the main stack.</summary>
    public GameDialogBase? GetTop(int offset = 0) => offset < dialogs.Count ? dialogs[^(offset + 1)] : null;

    public GameDialogBase? GetOverlayTop() => overlayDialogs is [.., var top] ? top : null;

    /// <summary>The lowest dialog of exactly this class.</summary>
    public T? GetDialog<T>() where T : GameDialogBase => (T?)dialogs.Find(static dialog => dialog.GetType() == typeof(T));

    public T? GetOverlayDialog<T>() where T : GameDialogBase => (T?)overlayDialogs.Find(static dialog => dialog.GetType() == typeof(T));

    public int FindDialogIndex(GameDialogBase dialog) => dialogs.IndexOf(dialog);

    public Vector2 GetScreenSize() => Node.Size;

    /// <summary>The room that dialogs have. A window has no notch, so that is the whole screen.</summary>
    public Vector2 GetCanvasSize() => GetScreenSize();

    public void Show() => contentTrans.Active = true;

    public void Hide() => contentTrans.Active = false;

    protected override void Awake()
    {
        rootCanvas = Node.Stretched().Add<Canvas>();
        blackMask = this.AddPart<Image>("BlackMask").Stretched().Hidden().With(shade => shade.Node.Add<Canvas>()).Node.Add<BlackMask>();
        var blocker = this.TapArea().Named("TouchBlocker");
        blocker.Clicked.Add(OnClickMask);
        touchBlocker = blocker.Node.Add<Canvas>(canvas => canvas.SortingOrder = -1);
        contentTrans = this.Group("Content").Stretched();
        overlayTrans = this.Group("Overlay").Stretched();
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Back) && Frontmost is { IsOpening: false, IsClosing: false } dialog && dialog.IsTouchEnabled())
            dialog.OnBackKey();
    }

    void OnClickMask()
    {
        if (Frontmost is { CloseByMask: true } dialog)
            dialog.OnBackKey();
    }
}
