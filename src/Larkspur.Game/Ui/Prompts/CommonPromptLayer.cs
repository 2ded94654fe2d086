using UIEvents;

namespace Larkspur.Ui;

/// <summary>Over every dialog, and never in the pointer's way: the prompt line, and things in flight. It is driven by events.</summary>
public sealed partial class CommonPromptLayer : FloatLayerBase
{
    const string Address = "Dialogs/Common_Prompt_Layer";
    const float DropSeconds = 0.5f;
    const float StaySeconds = 1.5f;
    const float LeaveSeconds = 0.3f;

    public SceneObject promptTextRoot = null!;
    public Label promptLabel = null!;

    /// <summary>The parent of whatever flies. It has the layer's own frame.</summary>
    public SceneObject effectRoot = null!;

    Sequence? promptTween;

    public static void Load() => UIManager.Instance.LoadFloatLayerAsync(Address, UIManager.FLOAT_ORDER_PROMPT_LAYER);

    /// <summary>Lifts a panel over the top edge by that share of its height.</summary>
    public static void SetPromptOffset(SceneObject panel, float ratio) => panel.SetAnchoredPositionY(panel.Size.Y * ratio);

    /// <summary>The coin counter's icon in the layer's space; zero when there is no counter.</summary>
    public Vector2 GetCoinToPosition() => GameMoneyView.Current is { } counter ? Node.ToLocal(counter.iconTrans.Position) : Vector2.Zero;

    public void ShowPromptText(string text)
    {
        GameUtils.SafeKillTween(ref promptTween);
        App.PlaySound("ui_tips_en");
        promptLabel.Text = text;
        promptTextRoot.Active = true;
        SetPromptOffset(promptTextRoot, 1);
        promptTween = Tween.Sequence(this)
            .Append(promptTextRoot.MoveYTo(0, DropSeconds, Space.Anchored).Eased(Ease.OutBounce))
            .Wait(StaySeconds)
            .Append(promptTextRoot.MoveYTo(promptTextRoot.Size.Y, LeaveSeconds, Space.Anchored))
            .Call(() => promptTextRoot.Active = false);
    }

    protected override void Awake()
    {
        base.Awake();
        promptTextRoot.Active = false;
        Listen<ShowPromptText>(e => ShowPromptText(e.text));
        Listen<PlayFlyCoinAnim>(e => Fly(Coins, e));
        Listen<PlayFlyGenAnim>(e => Fly(Gems, e));
        Listen<PlayFlySettlementCoinAnim>(e => Fly(SettlementCoins, e));
        Listen<PlayFlyEnergyAnim>(FlyEnergy);
        Listen<PlayFlyObjectAnim>(FlyObject);
    }

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<CommonPromptLayer>((layer, root) =>
    {
        layer.effectRoot = root.Group("Effects").Stretched();
        layer.promptTextRoot = root.Group("Prompt", 1200, 236).AnchoredTo(0.5f, 1).Pivoted(0.5f, 1);
        var plate = layer.promptTextRoot.Sliced("kit/tooltip", 1200, 112).AnchoredTo(0.5f, 0).At(0, 62);
        layer.promptLabel = plate.Body(width: 1300, height: 92, size: 42).Tinted(Color.White).At(0, 2);
        plate.Node.Add<TextBackgroundFilter>(fit =>
            (fit.target, fit.margin, fit.limit, fit.limitValue) = (layer.promptLabel, 60, true, 1400));
    });
}
