/*
 * Fills a room's card for whichever room the list assigns to it. Init copies the id, name, lock
 * state and slot counts, and starts ShowProgress if the room's assets are still loading. That
 * routine moves the slider, whose Changed signal rewrites the percentage. The dialog's FocusRoom
 * later reads roomId, unlock and IsFinished from the card.
 */
using System.Collections;
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>A room's card in the room picker.</summary>
public sealed class RoomItemView : Component
{
    public AlphaGroup m_CanvasGroup = null!;
    public Image roomPicture = null!;
    public Image m_SelectImage = null!;
    public Image m_SlotProgressImage = null!;
    public Image m_LockImage = null!;
    public SceneObject m_LoadingImage = null!;
    public Slider m_LoadProgressSlider = null!;
    public Label m_LoadProgressTxt = null!;
    public Label roomName = null!;
    public Label m_SlotProgressTxt = null!;
    public Button btn = null!;
    public int roomId;
    public int curSlotCount;
    public int maxSlotCount;
    public bool unlock;

    /// <summary>
    /// A room without slots counts as finished, since 0 &gt;= 0.
    /// </summary>
    public bool IsFinished => curSlotCount >= maxSlotCount;

    public void Init(int roomId, string roomName, bool unlock, Action onClick)
    {
        var rooms = Client.Get<RoomManager>();
        (this.roomId, this.roomName.Text, this.unlock) = (roomId, roomName, unlock);
        btn.Clicked.Set(onClick);
        (curSlotCount, maxSlotCount) = (rooms.GetSlotsProgress(roomId), rooms.GetSlotEntries(roomId).Count);
        m_SlotProgressTxt.Text = $"{curSlotCount}/{maxSlotCount}";
        m_SlotProgressImage.SetActive(unlock && !IsFinished);
        m_LockImage.SetActive(!unlock);
        roomPicture.ShowWhenLoaded(rooms.GetRoomIconHandle(roomId), () => this.roomId == roomId);

        // A reused cell may still run the routine of its former room, which would go on writing
        // that room's progress here.
        StopAllRoutines();
        m_LoadingImage.Active = false;
        // The next room to unlock can show its progress too. For other locked rooms no handle is
        // requested here.
        if ((unlock || roomId == rooms.NextlockRoomId) && rooms.GetRoomHandle(roomId) is { IsDone: false } load)
            StartRoutine(ShowProgress(load));
    }

    public IEnumerator ShowProgress(AssetHandle<RoomAssets> load)
    {
        m_LoadingImage.Active = true;
        while (!load.IsDone)
        {
            // Spreads the second half of the load over the whole bar: 0.5 gives 0, 0.75 gives 0.5
            // and 1 gives 1.
            m_LoadProgressSlider.Value = 2 * load.Progress - 1;
            yield return null;
        }
        m_LoadProgressSlider.Value = 1;
        m_LoadingImage.Active = false;
    }

    /// <summary>
    /// The cast cuts off the fraction, so 0.999 still reads 99% and only a full bar reads 100%.
    /// </summary>
    protected override void Awake() => m_LoadProgressSlider.Changed.Add(value => m_LoadProgressTxt.Text = $"{(int)(value * 100)}%");
}
