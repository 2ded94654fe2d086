using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

// The edit modes: which of the hub, the resource bar and the slots' pins show.
public sealed partial class MainRoomDialog
{
    const string RewardBox = "Common_Box_Reward_Dialog";
    const string AccountDialog = "Account_Dialog";
    const string SettingsDialog = "GameSettingDialoge";
    const TopFlags AllCounters = TopFlags.ENERGY_SHOW | TopFlags.MONEY_SHOW | TopFlags.GEM_SHOW;

    /// <summary>The dialogs that come and go without a change of mode.</summary>
    static readonly string[] PassingDialogs =
    [
        "RoomTitleDialoge", "GameEnterAnimationDialoge", "SlotUnlockTipsDialoge", "WaitDialoge", "SeasonPassPropExplanationDialog",
        "SeasonPassBuyDialog",
    ];

    /// <summary>The dialogs that keep the hub and the resource bar away while they are open, whatever closes over them.</summary>
    static readonly string[] BareDialogs = [SettingsDialog, AccountDialog];

    /// <summary>The mode to return to when whatever covers the room has gone.</summary>
    public SlotType mSlotType;

    /// <summary>Nothing but the room; the hub and the slots that can be bought; or every slot, to choose again.</summary>
    public enum SlotType { None, RoomSlot, PaintSlot }

    bool IsOnTop => UIManager.Instance.GetTop() == this;

    bool IsUnderBareDialog => UIManager.Instance.GetTop()?.dialogName is { } top && BareDialogs.Contains(top);

    /// <summary>Shows a mode without remembering it.</summary>
    public void SwitchSlotType(SlotType mode)
    {
        Log.Error($"SwitchSlotType ------------------------------------ {mode}");
        CommonTopLayer.SwitchState(dialogName, mode == SlotType.RoomSlot ? AllCounters : TopFlags.NONE);
        var clip = (mode, mSlotType) switch
        {
            (SlotType.RoomSlot, _) => HubClips.Appear,
            (SlotType.PaintSlot, _) => HubClips.PaintingAppear,
            (_, SlotType.RoomSlot) => HubClips.Disappear,
            (_, SlotType.PaintSlot) => HubClips.PaintingDisappear,
            _ => null,
        };
        if (clip != null)
            PlayOnHub(clip);

        foreach (var (slotId, slot) in slotsMap)
        {
            var state = Rooms.CheckSlotUnLock(slotId);
            slot.slotButton.Enabled = mode == SlotType.RoomSlot;
            slot.blankButton.SetActive(mode == SlotType.RoomSlot && state == SlotState.Ready && SlotRow(slotId).IsNeedDot == 1);
            slot.iconButton.ShowOnly(PinFor(slotId, slot.iconButton, mode, state));
        }
    }

    /// <summary>Scales the pins of every slot as one, around a change of room.</summary>
    public void ScalePins(float scale) => FindAllBelow<IconButton>().ForEach(pins => pins.ScaleRoot(scale));

    public void SetUI(bool active)
    {
        View.uiRootGo.Active = active;
        CommonTopLayer.instance?.SetActive(active);
    }

    public void CloseUI() => PlayOnHub(HubClips.Disappear);

    Button? PinFor(int slotId, IconButton pins, SlotType mode, SlotState state) => (mode, state) switch
    {
        (SlotType.RoomSlot, SlotState.Ready) =>
            assetsMap.ContainsKey(Rooms.GetCurrentFurnitureFromSlot(slotId)) ? pins.icon_paint : pins.icon_add,
        (SlotType.PaintSlot, SlotState.UnLock) =>
            Rooms.GetFurnituresFromSlot(slotId).All(Rooms.CheckFurnituretUnLock) ? pins.change_t : pins.change,
        (SlotType.PaintSlot, _) => pins.locked,
        _ => null,
    };

    float PlayOnHub(Clip clip) => GameUtils.PlayAnim(View.uiRootGo, clip.Name);

    void RestoreMode() => SwitchSlotType(mSlotType);

    void OnPaintButtonClick() => ChangeMode(SlotType.PaintSlot, "open", HubClips.Disappear);

    void OnPaintBackButtonClick() => ChangeMode(SlotType.RoomSlot, "close", HubClips.PaintingDisappear);

    void ChangeMode(SlotType mode, string sound, Clip leaving)
    {
        App.PlaySound(sound);
        mSlotType = mode;
        this.Delay(PlayOnHub(leaving), () => SwitchSlotType(mode));
    }

    void OnDialogWillPush(string name)
    {
        if (!PassingDialogs.Contains(name) && (IsOnTop || name is not (RewardBox or AccountDialog)))
            SwitchSlotType(SlotType.None);
    }

    void OnDialogWillPop(string name)
    {
        if (PassingDialogs.Contains(name) || CommonPlotLayer.Instance is { IsPlayingOver: false } || IsUnderBareDialog)
            return;
        if (IsOnTop || name is not (RewardBox or AccountDialog))
            RestoreMode();
        else if (name == RewardBox && UIManager.Instance.GetTop()?.dialogName == "ChargeAdRewardDialog")
            SwitchSlotType(SlotType.None);
    }
}
