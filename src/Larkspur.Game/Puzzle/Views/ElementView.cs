using static Larkspur.Data.WoodCrusherData;

namespace Larkspur.Puzzle;

/// <summary>Shows one element of the board and plays its action records. This file: its life between the pool and the board.</summary>
public partial class ElementView : Component, IActionExecuter
{
    const string BoardLayer = "Puzzle";
    const string FlightLayer = "UI";

    static readonly Vector2 ShadowDrift = new(15, -30);

    /// <summary>The first child, which hints and hops move. It holds the pictures; what is attached hangs beside it.</summary>
    public SceneObject body = null!;

    public EnergyNumList? EnergyNumList;
    public SceneObject? normalGo;

    /// <summary>A second, glowing look for highlights; only the colours have one.</summary>
    public SceneObject? blingGo;

    public SpriteRenderer? blingSprite;
    public SceneObject? FXGo;

    /// <summary>Played as the element sets off for its goal.</summary>
    public ClipPlayer? flyAnimation;

    /// <summary>The idle life of a special, which plays by itself.</summary>
    public ClipPlayer? awaitAnimation;

    /// <summary>Played on a hit. Having one delays the erase a little.</summary>
    public ClipPlayer? rockAnim;

    public ClipPlayer? otherAnim;
    public TargetFollower? particleFollower;
    public int Hp;

    readonly List<SpriteRenderer> allSpriteRenderers = [];
    IPluginOperator? pluginOperator;
    SceneObject? shadowTarget;

    public ReusableSceneObjectType ReuseType { get; private set; }

    /// <summary>The element shown. Whoever creates the view sets it; it outlasts recycling.</summary>
    public ElementEntity Data { get; set; } = null!;

    public bool IsPooled { get; private set; }

    public bool isShadow { get; private set; }

    public bool hasBlingSprite => blingGo != null;

    /// <summary>The level's effects layer; it is out of reach once the view is recycled.</summary>
    protected SceneObject? EffectsLayer => pluginOperator?.EffectsLayer;

    /// <summary>Takes a view from the pool; null when the parent is gone or the type has no template.</summary>
    public static ElementView? Create(ElementType elementType, SceneObject? parent, Vector2 position, IPluginOperator? pluginOperator)
    {
        var kind = (ReusableSceneObjectType)elementType;
        if (!parent.IsAlive() || ReusableSceneObjectManager.Instance.Fetch(kind) is not { } node)
            return null;
        var view = node.Get<ElementView>();
        (view.pluginOperator, view.ReuseType, view.IsPooled) = (pluginOperator, kind, false);
        view.MoveUnder(parent, BoardLayer);
        (node.LocalPosition, node.Scale, node.Rotation) = (position, Vector2.One, 0);
        view.Reset();
        view.EnergyNumList?.ShowEnergyNum(EnergyNumList.Highest);
        return view;
    }

    public virtual void init(int hp, WoodCruhserType type) { }

    public virtual void Reset()
    {
        body.LocalPosition = default;
        ResetPSData();
        ShowBling(false);
    }

    /// <summary>Makes this view a cover on another, which carries it from now on.</summary>
    public void AttachElement(ElementView target)
    {
        ResetNormalLayer(target.Node);
        (Node.LocalPosition, Node.Rotation) = (default, 0);
    }

    public void ResetNormalLayer(SceneObject normalRoot)
    {
        MoveUnder(normalRoot, BoardLayer);
        Node.Scale = Vector2.One;
        Reset();
    }

    public void Recycle()
    {
        if (IsPooled || IsDestroyed)
            return;
        (IsPooled, isShadow, isInCollecting, shadowTarget, pluginOperator) = (true, false, false, null, null);
        LeaveAttachmentsBehind();
        SetColor(1, 1, 1, 1);
        StopFlight();
        EndNudge();
        GameUtils.SafeKillTween(ref activitedTween);
        highLightAlpha = 0;
        foreach (var player in (ReadOnlySpan<ClipPlayer?>)[flyAnimation, rockAnim, otherAnim])
            ReturnToRest(player);
        Reset();
        ForgetSprites();
        ReusableSceneObjectManager.Instance.Recycle(ReuseType, Node);
    }

    public ElementView? Clone(SceneObject? parent) => Create(Data.type, parent, Node.LocalPosition, pluginOperator);

    /// <summary>A dark copy that follows this view, and drifts away from it as it grows.</summary>
    public ElementView? CreateShadow(SceneObject parent, ElementType elementType)
    {
        var shadow = elementType == ElementType.None ? Clone(parent) : Create(elementType, parent, Node.LocalPosition, pluginOperator);
        if (shadow == null)
            return null;
        (shadow.isShadow, shadow.shadowTarget) = (true, Node);
        shadow.SetColor(0, 0, 0, 0.3f);
        shadow.FollowShadowTarget();
        return shadow;
    }

    public void SetColor(float r, float g, float b, float alpha)
    {
        foreach (var sprite in Sprites())
            sprite.Color = new(r, g, b, alpha);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var sprite in Sprites())
            sprite.Alpha = alpha;
    }

    public void EnergyNumChange()
    {
        if (Data.order != 0 && Data.type.IsEnergyBomb() && EnergyBombs.Need(Data.type) is <= EnergyNumList.Highest and var need)
            EnergyNumList?.ShowEnergyNum(need);
    }

    protected override void LateUpdate()
    {
        if (isShadow)
            FollowShadowTarget();
    }

    /// <summary>Plays an effect where the view stands.</summary>
    protected void PlayEffectHere(string effect, float duration = 5, Action? onPlay = null) =>
        EffectsManager.Instance.PlayEffect(effect, EffectsLayer, 0, Node.LocalPosition, 0, duration, onPlay);

    /// <summary>Like a delay, but it also runs out while the view is hidden.</summary>
    protected void EvenIfHidden(float delay, Action callback) => Tween.Sequence(Node).Wait(delay).OnComplete(callback);

    static void ReturnToRest(ClipPlayer? player)
    {
        player?.Stop();
        player?.Pose(player.Default!.Clip, 0);
    }

    void FollowShadowTarget()
    {
        if (!shadowTarget.IsAlive())
        {
            (shadowTarget, Node.Active) = (null, false);
            return;
        }
        Node.Position = shadowTarget.Position;
        Node.LocalPosition += ShadowDrift * MathF.Max(0, shadowTarget.Scale.X - 1);
        Node.Scale = shadowTarget.Scale;
    }

    void MoveUnder(SceneObject parent, string layer)
    {
        ForgetSprites();
        Node.SetParent(parent, keepWorld: true);
        ForgetSprites();
        GameUtils.SetLayer(Node, layer, withChild: true);
    }

    // A cover has records of its own still to play, which it could not do from inside the pool.
    void LeaveAttachmentsBehind()
    {
        for (var i = Node.ChildCount - 1; i >= 0; i--)
        {
            if (Node.ChildAt(i).Find<ElementView>() is not { } cover)
                continue;
            cover.MoveUnder(Node.Parent!, BoardLayer);
            cover.SetAlpha(1);
        }
    }

    List<SpriteRenderer> Sprites() =>
        allSpriteRenderers.Count > 0 ? allSpriteRenderers : FindAllBelow(includeInactive: true, allSpriteRenderers);

    // A view's list takes in its attachments, so those above it must forget too.
    void ForgetSprites()
    {
        allSpriteRenderers.Clear();
        Node.Parent?.FindAbove<ElementView>()?.ForgetSprites();
    }
}
