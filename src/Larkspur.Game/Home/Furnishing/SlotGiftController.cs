using game.GameGiftSystem;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>A chest on one of the room's bars. Making one claims a reward that is overdue.</summary>
public sealed class SlotGiftController : ControllerBase
{
    public SlotGiftController(GiftItemControllerView view, int id, Action<GiftPackType, int, SceneObject>? onClick)
    {
        (View, this.id) = (view, id);
        if (onClick == null)
            view.m_Btn.Enabled = false;
        else
            view.m_Btn.Clicked.Add(() => onClick(GiftPackType.RoomReward, id, view.Node));
        GetGift(null);
    }

    public GiftItemControllerView View { get; }
    public int id { get; }
    public bool IsClaimed => Gifts.CheckGift(GiftPackType.RoomReward, id);
    public bool IsDue => !IsClaimed && Gifts.CanUnlockGift(GiftPackType.RoomReward, id);

    static GameGiftManager Gifts => Client.Get<GameGiftManager>();

    /// <summary>Claims the reward if it is due, and then calls back once its items have been shown.</summary>
    public void GetGift(Action? callback)
    {
        var isOpen = IsClaimed || Gifts.UnlockGift(GiftPackType.RoomReward, id, callback);
        View.m_GiftImage.Sprite = isOpen ? View.m_UnlockSprite : View.m_LockSprite;
    }
}
