/*
 * Runs one booster button. Init stores the level and callbacks, draws the button and listens for
 * refreshes, so it must come before the other calls. InitBoosterView is the one place that sets
 * limit, from the level and the guide flag, and OnButtonClick and Sweep act on the limit it left.
 */
using SceneEvents;
using UIEvents;

namespace Larkspur.Puzzle;

/// <summary>The button of an in-level booster: locked, free, or showing the stock.</summary>
public sealed class BoosterView : ComponentBase
{
    /// <summary>In place of a count: look it up.</summary>
    public const int FromStock = -1;

    const int UnlockGift = 3;

    public Button boosterButton = null!;
    public SceneObject lockGo = null!;
    public SceneObject unlockGo = null!;
    public SceneObject countRoot = null!;
    public Label countText = null!;
    public SceneObject addRoot = null!;
    public SceneObject freeGo = null!;
    public SceneObject sweepAnim = null!;

    BoosterType boosterType;
    Action? onClick;
    IStableObtain? stableObtain;
    int currentLevel;
    bool isGuided;

    public BoosterUseLimit limit { get; private set; }

    /// <summary>
    /// Other types get -1, so from level 0 up they are neither locked nor given the gift.
    /// </summary>
    int UnlockLevel => boosterType switch
    {
        BoosterType.Hammer => TableUtil.Feature.UnlockHammer,
        BoosterType.Firework => TableUtil.Feature.UnlockCrossDrill,
        BoosterType.Bomb => TableUtil.Feature.UnlockBomb,
        BoosterType.Shuffle => TableUtil.Feature.UnlockRubikCube,
        _ => -1,
    };

    public static void PromptUnlockLevel(int level) => ShowPromptText.Create(App.Translate("TID_UNLOCK_AUXILIARY_PROPS", level)).Send();

    public void Init(BoosterType boosterType, int level, Action onClick, IStableObtain stableObtain, bool isGuided)
    {
        (this.boosterType, currentLevel, this.isGuided) = (boosterType, level, isGuided);
        (this.onClick, this.stableObtain) = (onClick, stableObtain);
        boosterButton.Clicked.Set(OnButtonClick);
        // The gift comes before the first draw so that the stock read there can include it. It is
        // asked for whenever Init runs at exactly the unlock level.
        if (level == UnlockLevel)
            App.UserData.GiveUnlockGift(boosterType, UnlockGift);
        InitBoosterView(FromStock);
        Listen<RefreshBoosterView>(e =>
        {
            // The event names a booster type, so a button skips those meant for others. A count of
            // -1 makes it read the stock.
            if (e.boosterType == this.boosterType)
                InitBoosterView(e.count);
        });
    }

    /// <summary>The guide hands out one use: after it the button shows the stock, and the next use is paid for.</summary>
    public void SpendFreeUse()
    {
        // Cleared before the redraw, which would otherwise show Free again.
        isGuided = false;
        InitBoosterView(FromStock);
    }

    /// <summary>Shines, unless it is locked.</summary>
    public void Sweep()
    {
        if (limit != BoosterUseLimit.Locked)
            GameUtils.PlayDefaultAnim(sweepAnim);
    }

    void InitBoosterView(int count)
    {
        // Locked wins over the guide: a guided button at level 5 that unlocks at 8 stays locked.
        limit = currentLevel < UnlockLevel ? BoosterUseLimit.Locked : isGuided ? BoosterUseLimit.Free : BoosterUseLimit.Normal;
        if (count == FromStock)
            count = App.UserData.BoosterCount(boosterType);
        lockGo.Active = limit == BoosterUseLimit.Locked;
        unlockGo.Active = limit != BoosterUseLimit.Locked;
        freeGo.Active = limit == BoosterUseLimit.Free;
        // Exactly one of lockGo, freeGo, countRoot and addRoot is active after this; a stock of 0
        // shows addRoot.
        countRoot.Active = limit == BoosterUseLimit.Normal && count > 0;
        addRoot.Active = limit == BoosterUseLimit.Normal && count < 1;
        countText.Text = $"{count}";
    }

    void OnButtonClick()
    {
        App.PlaySound("click");
        // A missing IStableObtain counts as unstable too, so the click sounds but does nothing.
        if (stableObtain?.IsDeskStable() != true)
            return;
        // Stock is read afresh instead of trusting the count on show, which a refresh event may
        // have supplied. A free use skips that check, and an empty stock opens the purchase dialog
        // with the same callback.
        if (limit == BoosterUseLimit.Locked)
            PromptUnlockLevel(UnlockLevel);
        else if (limit == BoosterUseLimit.Free || App.UserData.BoosterCount(boosterType) > 0)
            onClick?.Invoke();
        else
            OpenBuyInerBoosterDialog.Create(boosterType, onClick, true).Send();
    }
}
