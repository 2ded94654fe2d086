/*
 * Loads a room's assets, fills its slots and keeps their pins and highlights current.
 * DoInitFurniture goes straight to OnRoomChanged when the handle already has a result, and
 * otherwise starts LoadRoom, which shows progress until it can do the same. OnRoomChanged builds
 * the slot, piece and icon maps that the other methods read. From then on SwitchFurniture puts a
 * piece into a slot, either highlighted as a selection or settled with the default material.
 */
using System.Collections;
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

// Loading the room, and putting a piece in each of its slots.
public sealed partial class MainRoomDialog
{
    const float RoomWidth = 2048;

    public OrderedDictionary<int, RoomSlot> slotsMap = [];
    Dictionary<string, Template> assetsMap = [];
    Dictionary<string, Sprite> furnitureIcons = [];
    /// <summary>
    /// Stays null when the assets were ready at once, hence the null check in OnRoomChanged.
    /// </summary>
    LoadingRoomWidget? _loadingRoomWidget;

    public void UpdateFurniture()
    {
        foreach (var slotId in slotsMap.Keys)
            ShowSavedPiece(slotId);
    }

    public void SwitchFurniture(int slotId, string furnitureResourceName, bool isSelect)
    {
        // An unknown slot or a piece missing from the loaded assets leaves the slot as it was,
        // without an error.
        if (!slotsMap.TryGetValue(slotId, out var slot) || !assetsMap.TryGetValue(furnitureResourceName, out var piece))
            return;
        slot.Place(piece);
        if (isSelect)
            OnFurnitureSelect(slotId);
        else
            EndElementBling(slot);
    }

    static TableRoomSlot.Entry SlotRow(int slotId) => TableManager.Instance.GetRoomSlotByID(slotId)!;

    static PlacingEffect EffectOf(int slotId) => (PlacingEffect)SlotRow(slotId).Spine;

    void DoInitFurniture(AssetHandle<RoomAssets> handle)
    {
        if (handle.Status == LoadStatus.Failed)
            Log.Error("DoInitFurniture Failed : " + handle.Address);
        // A failed handle without a result also goes to LoadRoom, which puts the failure message
        // on the screen.
        if (handle.Result is { } room)
            OnRoomChanged(room);
        else
            StartRoutine(LoadRoom(handle));
    }

    IEnumerator LoadRoom(AssetHandle<RoomAssets> handle)
    {
        yield return null;
        var widget = _loadingRoomWidget ??= Assets.Instantiate(LoadingRoomWidget.Address, View.loadingRoomRoot).Get<LoadingRoomWidget>();
        var prefix = App.Translate("TID_ROOM_RESOURCES_OTA");
        while (!handle.IsDone)
        {
            widget.SetLoadingProgress(handle.Progress);
            // The cast cuts off the fraction, so a progress of 0.999 reads 99%.
            widget.SetLoadingText(Label.Followed(prefix, $"{(int)(handle.Progress * 100)}%", gap: "  "));
            yield return null;
        }
        widget.SetLoadingProgress(handle.Result == null ? 0 : 1);
        if (handle.Result is { } room)
            OnRoomChanged(room);
        else
            widget.SetLoadingText("load asset failed ! restart game and retry !");
    }

    /// <summary>
    /// The maps come first, because binding and furnishing read them. UpdateSlotState must precede
    /// SwitchSlotType, or it would shrink the pins and hide the blank buttons that the mode has
    /// just set.
    /// </summary>
    void OnRoomChanged(RoomAssets roomAssets)
    {
        _loadingRoomWidget?.SetActive(false);
        View.roomSlots = roomAssets.bareBone.Instantiate(View.roomRoot).Get<RoomSlots>();
        View.roomAssets = roomAssets;
        slotsMap = View.roomSlots.IndexSlots(Rooms.GetSlotEntries(mRoomID).Select(row => KeyValuePair.Create(row.ResourceName, row.Id)));
        assetsMap = roomAssets.IndexAssets();
        furnitureIcons = roomAssets.IndexIconAssets();
        foreach (var (slotId, slot) in slotsMap)
            BindSlot(slotId, slot);
        UpdateFurniture();
        UpdateSlotState();
        OnCointChange();
        m_SelectFurnitureController.Hide();

        // Remembered even if the next line shows None for a player without any story on record, so
        // RestoreMode later brings up the hub.
        mSlotType = SlotType.RoomSlot;
        SwitchSlotType(App.UserData.PlotDatas.Count > 0 ? SlotType.RoomSlot : SlotType.None);
        BuildProgressBars();
        TaEnterMain(Rooms.GetSlotsProgress(mRoomID));
    }

    /// <summary>
    /// Adds handlers without removing any, so it should run once for each slot instance. The
    /// lambdas hold the slot's id, and all but the blank button and the locked pin lead to
    /// OnLockSlotClick.
    /// </summary>
    void BindSlot(int slotId, RoomSlot slot)
    {
        var pins = slot.iconButton;
        slot.slotButton.onPress.Add(Open);
        slot.blankButton.Clicked.Add(() => OnBlankButtonClick(slotId));
        pins.icon_add.Clicked.Add(Buy);
        pins.icon_paint.Clicked.Add(Buy);
        pins.change.Clicked.Add(Open);
        pins.change_t.Clicked.Add(Open);
        pins.locked.Clicked.Add(() =>
            UIEvents.ShowPromptText.Create(App.Translate("TID_ROOM_DECORATING", App.Translate(SlotRow(slotId).Name))).Send());

        void Open() => OnLockSlotClick(slotId);

        void Buy()
        {
            App.PlaySound("ui_furniture_to_buy_en");
            Open();
        }
    }

    void ShowSavedPiece(int slotId) => SwitchFurniture(slotId, Rooms.GetCurrentFurnitureFromSlot(slotId), isSelect: false);

    /// <summary>Keeps every slot's pins on the screen, and puts them away.</summary>
    void UpdateSlotState()
    {
        foreach (var slot in slotsMap.Values)
        {
            var pins = slot.iconButton.Node;
            // Pin positions are in the room's space, so the screen margin is divided by the room's
            // scale. A 1080 wide screen and 200 wide pins give 440 to either side at scale 1, and
            // 352 at scale 1.25.
            var limit = (UIManager.Instance.GetScreenSize() - pins.Size) / View.roomRoot.Scale.X / 2;
            pins.LocalPosition = Vector2.Clamp(pins.LocalPosition, -limit, limit);
            slot.blankButton.SetActive(false);
            // The pins remain active at zero size until SwitchSlotType picks the one to show.
            foreach (var pin in slot.iconButton.Pins)
                pin.Scaled(0).SetActive(true);
        }
    }

    void OnCointChange()
    {
        // Having exactly the price is enough. Both effects are set, whichever of the two pins is
        // showing.
        foreach (var (slotId, slot) in slotsMap)
            slot.iconButton.add_VFX.Active = slot.iconButton.paint_VFX.Active = App.UserData.Coin >= SlotRow(slotId).Price;
    }

    void OnFurnitureSelect(int slotId)
    {
        if (slotsMap[slotId].furnitureImage is not { } picture)
            return;
        // The view has a single highlight material, so values set on it affect every picture that
        // wears it.
        picture.Material = View.blingMat;
        if (EffectOf(slotId) != PlacingEffect.Bounce)
            View.blingMat.Set(FurnitureShaders.IsGentle, 1);
    }

    void EndElementBling(RoomSlot slot)
    {
        if (slot.furnitureImage is not { } picture)
            return;
        picture.Material = uiDefault;
        FurnitureShaders.ResetHighlight(View.blingMat);
    }

    void OnScreenResolutionChange(Vector2 resolution)
    {
        // A width of 2560 gives a scale of 1.25, so that the room still fills the screen.
        if (resolution.X > RoomWidth)
            View.roomRoot.Scaled(resolution.X / RoomWidth);
    }
}
