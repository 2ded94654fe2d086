/*
 * Shows one head start as a tile and keeps whether the player chose it. Build creates the tile
 * with its marks hidden, and Init must follow to supply the level, buff and click callback and to
 * start listening. Clicks, buff events and stock refreshes change limit or selected, and
 * SetSelected then redraws the tile from both. The owning dialog reads selected and limit when
 * play begins, to know what to use and what to take from the stock.
 */
namespace Larkspur.LevelFlow;

/// <summary>One head start on the ready and retry dialogs: locked, free, timed or counted, and chosen or not.</summary>
public sealed class BoosterSelectView : ComponentBase
{
    const float Size = 156;
    const int ReadStock = -1;

    public KitButton button = null!;
    public SceneObject lockedBg = null!;
    public SceneObject sellectIcon = null!;
    public SceneObject sellectBg = null!;
    public SceneObject addIcon = null!;
    public SceneObject numtextGo = null!;
    public Label numText = null!;
    public SceneObject freeGo = null!;
    public SceneObject buffGo = null!;
    public Label m_ByffTimeTxt = null!;

    public BoosterType boosterType;
    public bool selected;
    public BoosterUseLimit limit;

    BuffType buffType;
    Action<BoosterType>? onClick;
    int currentLevel;
    bool isGuided;
    int stock;
    /// <summary>
    /// The whole second last written to the timer; -1 means that none has been written yet.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>
    /// Other types give -1, which no ordinary level is below, so they don't count as locked.
    /// </summary>
    int UnLockLevel => boosterType switch
    {
        BoosterType.HeadstartBooster_BombAndBomb => TableUtil.Feature.UnlockBombCombo,
        BoosterType.HeadstartBooster_LineBombHV => TableUtil.Feature.UnlockHyperDrillCombo,
        BoosterType.HeadstartBooster_ColorErase => TableUtil.Feature.UnlockSwirl,
        _ => -1,
    };

    public static BoosterSelectView Build(SceneItem parent, BoosterType type)
    {
        // The type is set while the part is added, because the owning dialog reads it to work out
        // the arguments for Init.
        var view = parent.AddPart<BoosterSelectView>("HeadStart", part => part.boosterType = type).Sized(Size, Size);
        view.sellectBg = view.AddImage("kit/selection_glow").Stretched(-20).Hidden().Node;
        var tile = view.button = view.TileButton(Tone.Brand, BoosterCard.Of(type).Picture, Size);
        // OnButtonClick plays its own sound.
        tile.isSilent = true;
        var badge = tile.Badge().At(62, -56);
        (view.numtextGo, view.numText) = (badge.Hidden().Node, badge.label);
        view.addIcon = tile.Picture("kit/plus", 58).At(62, -56).Hidden().Node;
        view.lockedBg = tile.Picture("kit/lock", 70, 84).At(60, -46).Hidden().Node;
        view.sellectIcon = tile.Picture("kit/tick", 64).At(62, -56).Playing(new Clip("tick", 0.3f).PopIn("")).Hidden().Node;
        view.freeGo = tile.Flag(Tone.Offer, "TID_LEVEL_FREE", 140).At(0, 74).Scaled(0.86f).Hidden().Node;
        var timer = tile.TimerPill("", 180).At(6, 74).Scaled(0.86f);
        (view.buffGo, view.m_ByffTimeTxt) = (timer.Hidden().Node, timer.label);
        return view;
    }

    public void Init(BoosterType boosterType, BuffType buffType, int level, Action<BoosterType>? onClick, bool isGuided)
    {
        (this.boosterType, this.buffType, currentLevel, this.onClick, this.isGuided) = (boosterType, buffType, level, onClick, isGuided);
        button.Clicked.Add(OnButtonClick);
        InitBoosterView(ReadStock);
        Listen<OnBuffStartEvt>(e => OnBuffSwitched(e.buffType, isOn: true));
        Listen<OnBuffFinishEvt>(e => OnBuffSwitched(e.buffType, isOn: false));
        Listen<OnBuffUpdateEvt>(OnBuffUpdate);
        // Sent when a pack is granted, so a purchase shows up here without reopening the dialog.
        Listen<UIEvents.RefreshBoosterView>(e =>
        {
            if (e.boosterType == boosterType)
                InitBoosterView(ReadStock);
        });
    }

    /// <summary>Works out again how the booster is paid for. A count of -1 reads the stock.</summary>
    public void InitBoosterView(int count)
    {
        stock = count == ReadStock ? App.UserData.BoosterCount(boosterType) : count;
        // The first match wins: the level lock comes before the guide, the guide before a running
        // buff. Reaching the unlock level is enough, so with unlock level 8, level 7 is locked and
        // level 8 is not.
        limit = currentLevel < UnLockLevel ? BoosterUseLimit.Locked
            : isGuided ? BoosterUseLimit.Free
            : App.Buffs.GetBuff(buffType) is { IsDone: false } ? BoosterUseLimit.Ultimate
            : BoosterUseLimit.Normal;
        // A buff selects the booster by itself and a lock deselects it; otherwise the player's
        // choice is kept.
        SetSelected(limit == BoosterUseLimit.Ultimate || (selected && limit != BoosterUseLimit.Locked));
    }

    public BoosterType GetBoosterType() => boosterType;

    public bool IsSelected() => selected;

    public void Select() => SetSelected(true);

    public void UnSelect() => SetSelected(false);

    public void SetTouchEnabled(bool en) => button.Enabled = en;

    /// <summary>
    /// A chosen booster is deselected whatever its limit. Otherwise a locked one prompts for the
    /// level, an empty stock opens the buying dialog, and the rest are selected. The callback runs
    /// in all these cases, even when nothing was selected.
    /// </summary>
    public void OnButtonClick()
    {
        App.PlaySound("m_pre_booster_choose_en");
        if (selected)
            UnSelect();
        else if (limit == BoosterUseLimit.Locked)
            BoosterView.PromptUnlockLevel(UnLockLevel);
        else if (limit == BoosterUseLimit.Normal && App.UserData.BoosterCount(boosterType) < 1)
            SceneEvents.OpenBuyInerBoosterDialog.Create(boosterType, SelectIfInStock, false).Send();
        else
            Select();
        onClick?.Invoke(boosterType);
    }

    /// <summary>
    /// Handed to the buying dialog as its callback. It reads the stock afresh, so the booster is
    /// selected only if there is now one to use.
    /// </summary>
    void SelectIfInStock() => SetSelected(App.UserData.BoosterCount(boosterType) > 0);

    void SetSelected(bool isSelected)
    {
        // The stock badge, the plus and the tick share a corner, so the first two show only while
        // unselected: a stock of 3 shows the badge, 0 shows the plus.
        var (isLocked, showsStock) = (limit == BoosterUseLimit.Locked, limit == BoosterUseLimit.Normal && !isSelected);
        selected = sellectIcon.Active = sellectBg.Active = isSelected;
        button.Wear(isLocked ? Tone.Grey : isSelected ? Tone.Go : Tone.Brand).Icon.Alpha = isLocked ? 0.5f : 1;
        (lockedBg.Active, freeGo.Active, buffGo.Active) = (isLocked, limit == BoosterUseLimit.Free, limit == BoosterUseLimit.Ultimate);
        (numtextGo.Active, addIcon.Active, numText.Text) = (showsStock && stock > 0, showsStock && stock < 1, $"{stock}");
    }

    void OnBuffSwitched(BuffType type, bool isOn)
    {
        if (type != buffType)
            return;
        // Must come before InitBoosterView, which keeps the current choice under the normal limit.
        // Without it, a booster selected by the buff would stay chosen after the buff ends and be
        // charged to the stock.
        selected = isOn;
        InitBoosterView(ReadStock);
    }

    void OnBuffUpdate(OnBuffUpdateEvt e)
    {
        // Redraws only when the whole second changes: 59.9 and 59.2 both count as 59.
        if (e.buffType == buffType && (int)e.lastTime != shownSeconds)
            m_ByffTimeTxt.Text = GameEnergyView.UnlimitedTime(shownSeconds = (int)e.lastTime);
    }
}
