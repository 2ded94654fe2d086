/*
 * Runs a picker with a list of houses and a list of the selected house's rooms. Init selects the
 * current house and room and fills both lists. Clicking a house refills the room list, and the
 * room nearest the middle becomes mSelectRoomId through FocusRoom. The enter button and the room
 * cards share OnClickRoomItem, which scrolls to a room or, if it is in the middle, unlocked and
 * loaded, hands it to Enter. Enter withdraws the lists, closes the dialog and has RoomManager
 * switch rooms.
 */
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>The houses and their rooms. It stands in place of the home screen, so each way out builds a new one.</summary>
public sealed class RoomChangeDialog : GameViewDialogBase<RoomChangeDialogView>
{
    const float FadeDistance = 700;
    const float FaintestAlpha = 0.4f;

    /// <summary>An empty cell at each end lets the first and the last room reach the middle.</summary>
    const int EndCells = 2;

    public int mSelectRoomId;
    public int mSelectHouseId;

    static RoomManager Rooms => Client.Get<RoomManager>();

    List<int> ListedRooms => Rooms.GetRoomIds(mSelectHouseId);

    public void Init()
    {
        (mSelectHouseId, mSelectRoomId) = (Rooms.CurUnlockHouseID, Rooms.CurUnlockRoomID);
        // The extra cell is the closing card, which HouseCell returns for an index past the last
        // house.
        View.houseListView.Begin(Rooms.HouseIds().Count + 1, HouseCell);
        View.houseListView.SnapTo(Rooms.HouseIds().IndexOf(mSelectHouseId), atOnce: true);
        // Added before the list is filled, so that a change raised while it fills or snaps already
        // reaches FocusRoom.
        View.roomListView.NearestChanged.Add(FocusRoom);
        View.roomListView.Begin(ListedRooms.Count + EndCells, RoomCell);
        // CellOf gives 0 for a room that is not listed, and cell 0 is empty, so the first room is
        // taken instead.
        View.roomListView.SnapTo(Math.Max(1, CellOf(Rooms.CurUnlockRoomID)), atOnce: true);

        View.m_CloseBtn.Clicked.Add(Rooms.SwitchRoom);
        View.m_EnterBtn.Clicked.Add(() => OnClickRoomItem(mSelectRoomId));
    }

    public override void OnPush()
    {
        base.OnPush();
        CommonTopLayer.PushState(dialogName, TopFlags.NONE);
    }

    /// <summary>
    /// Silences the base class's sound; Enter plays one of its own.
    /// </summary>
    public override void PlayPopSound() { }

    public void OnClickHouseItem(int houseID)
    {
        // Must be set first, because HouseCell reads it to mark the selected card and ListedRooms
        // reads it to find the rooms.
        mSelectHouseId = houseID;
        View.houseListView.Redraw();
        Rooms.SwitchHouse(houseID);
        View.roomListView.SetCount(ListedRooms.Count + EndCells);
        View.roomListView.SnapTo(1, atOnce: true);
    }

    /// <summary>Brings a room to the middle, or enters it if it is there already.</summary>
    public void OnClickRoomItem(int roomId)
    {
        // Only scrolls. The selection itself changes in FocusRoom, once the list reports the new
        // nearest cell.
        if (roomId != mSelectRoomId)
        {
            App.PlaySound("ui_room_change_en");
            View.roomListView.SnapTo(CellOf(roomId));
            return;
        }
        // Despite its name, this gives true for an unlocked room; RoomCell passes the same result
        // on as the card's unlock flag.
        if (!Rooms.CheckRoomLock(roomId))
            return;
        if (Rooms.GetRoomHandle(roomId).IsDone)
            Enter(roomId);
        else
            App.Prompt("TID_ROOMLIST_RESOURCES_OTA_TIPS");
    }

    protected override void LateUpdate()
    {
        var list = View.roomListView;
        for (var i = 0; i < list.Shown.Count; i++)
        {
            var row = list.Shown[i];
            // The empty end cells carry no RoomItemView and are passed over.
            if (row.Node.Find<RoomItemView>() is not { m_CanvasGroup: var card })
                continue;
            // A card 350 from the middle gets 1 - 350 / 700 = 0.5. A neighbour one pitch of 560
            // away would get 0.2 and is held at 0.4. The scale below takes the same value.
            card.Alpha = MathX.Clamp(1 - MathF.Abs(list.DistanceFromCenter(row)) / FadeDistance, FaintestAlpha, 1);
            card.Scaled(card.Alpha);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The module can be gone by now, so it is looked up in a form that may give null.
        if (isQuit || Client.GetModule<RoomManager>() is not { } rooms)
            return;
        rooms.ReleaseRoomHandles([rooms.CurUnlockRoomID]);
        rooms.ReleaseHouseIconHandles([rooms.CurUnlockHouseID]);
        rooms.ReleaseRoomIconHandles([rooms.CurUnlockRoomID]);
        // Comes after the releases, so that whatever they let go of can be unloaded too.
        Assets.UnloadUnused();
    }

    /// <summary>
    /// Returns the fade, which takes 0.3 seconds, and not the scaling, which takes 1. Enter
    /// therefore closes the dialog while the lists are still shrinking.
    /// </summary>
    static Tween Withdraw(AlphaGroup list)
    {
        list.Node.ScaleTo(0, 1);
        return list.FadeTo(0, 0.3f);
    }

    /// <summary>
    /// Skips the leading empty cell: in rooms 4, 5, 6, room 5 has index 1 and cell 2. An unlisted
    /// room gives -1 + 1 = 0.
    /// </summary>
    int CellOf(int roomId) => ListedRooms.IndexOf(roomId) + 1;

    ListRow HouseCell(int index)
    {
        if (TableManager.Instance.GetHouse().entries.ElementAtOrDefault(index) is not { } house)
            return View.houseListView.NewRow(RoomChangeDialogView.NoHouseCell);
        var row = View.houseListView.NewRow(RoomChangeDialogView.HouseCell);
        row.Node.Get<HouseItemView>().Init(house.Id, house.Name, house.Id == mSelectHouseId, () => OnClickHouseItem(house.Id));
        return row;
    }

    ListRow RoomCell(int index)
    {
        // Cell 0 is the leading end. The trailing end is recognised by a room id that is not above
        // 0.
        if (index == 0 || Rooms.GetRoomId(mSelectHouseId, index - 1) is not (> 0 and var roomId))
            return View.roomListView.NewRow(RoomChangeDialogView.EndCell);
        var row = View.roomListView.NewRow(RoomChangeDialogView.RoomCell);
        var cell = row.Node.Get<RoomItemView>();
        cell.Init(roomId, RoomManager.NameOf(roomId), Rooms.CheckRoomLock(roomId), () => OnClickRoomItem(roomId));
        cell.m_SelectImage.SetActive(roomId == mSelectRoomId);
        return row;
    }

    /// <summary>
    /// If the nearest cell is an end cell or is not shown, the highlights are cleared, but the
    /// selected room, the button and the description stay as they were.
    /// </summary>
    void FocusRoom(int index)
    {
        var focused = View.roomListView.ShownAt(index)?.Node.Find<RoomItemView>();
        foreach (var cell in View.roomListView.FindAllBelow<RoomItemView>())
            cell.m_SelectImage.SetActive(cell == focused);
        if (focused == null)
            return;
        mSelectRoomId = focused.roomId;
        // At most one of the two effects runs: this one for an unlocked room with slots left, the
        // next for a finished one, and neither for a locked room.
        View.m_ProgressSelectFX.SetActive(focused is { unlock: true, IsFinished: false });
        View.m_CompleteSelectFX.SetActive(focused is { unlock: true, IsFinished: true });
        View.m_EnterBtn.Wear(focused.unlock ? Tone.Go : Tone.Grey);
        View.m_RoomDescribeTxt.Text = App.Translate(TableManager.Instance.GetRoomByID(mSelectRoomId)!.RoomIntroduction);
    }

    // The list may still be moving, so the room that was clicked is entered rather than the one selected a moment later.
    void Enter(int roomId)
    {
        App.PlaySound("open");
        Withdraw(View.m_RoomCanvasGroup);
        Withdraw(View.m_HouseCanvasGroup).OnComplete(CloseDialog);
        // The current room needs no transition. For another room the switch waits for the callback
        // of RoomTransformView.
        if (roomId == Rooms.CurUnlockRoomID)
        {
            Rooms.SwitchRoom(roomId);
            return;
        }
        RoomTransformView.Load().Init(roomId, () =>
        {
            Rooms.SwitchRoom(roomId);
            RoomTransformView.TidyHome();
        });
    }
}
