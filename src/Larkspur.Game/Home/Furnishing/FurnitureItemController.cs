/*
 * Ties one toggle of the picker to a furniture variant. The handler is added once and reads SlotId
 * and FurnitureId when the toggle changes, so Init can be called again to show another variant.
 */
using game.GameHouseDecorationSystem;
using UISystem.View.ControllerView.MainRoomControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>One of the picker's three toggles.</summary>
public sealed class FurnitureItemController : ControllerBase
{
    const float SelectDelay = 0.2f;

    public FurnitureItemController(FurnitureItemControllerView view, Action<int, int> onFurnitureChange)
    {
        View = view;
        view.m_Togggle.Changed.Add(isOn =>
        {
            // Switching off is ignored, so moving from one toggle to another reports just the new
            // choice.
            if (isOn)
                onFurnitureChange(SlotId, FurnitureId);
        });
    }

    public FurnitureItemControllerView View { get; }
    public int SlotId { get; private set; }
    public int FurnitureId { get; private set; } = -1;

    /// <summary>A toggle that is to be on reports its variant a moment later, even if it was on already.</summary>
    public void Init(int slotId, int furnitureId, Sprite? sprite, bool isOn)
    {
        (SlotId, FurnitureId) = (slotId, furnitureId);
        View.SetActive(true);
        View.Delay(SelectDelay, () => Select(isOn));
        (View.m_FurnitureImage.Sprite, View.m_FurnitureImage.Enabled) = (sprite, sprite != null);

        // A variant that may cost gems loses the premium look once it is unlocked.
        var isPremium = RoomManager.MethodOf(furnitureId) is UnlockMethod.Gems or UnlockMethod.Choice
            && !Client.Get<RoomManager>().CheckFurnituretUnLock(furnitureId);
        View.m_Togggle.Face!.Sprite = isPremium ? View.m_AdsBgSprite : View.m_NormalBgSprite;
        View.m_Togggle.OnMark!.Get<Image>().Sprite = isPremium ? View.m_AdsCheckSprite : View.m_NormalCheckSprite;
        View.m_AdsTxt.SetActive(isPremium);
        View.m_AdsImage.SetActive(isPremium);
    }

    /// <summary>
    /// Assigning the value a toggle already has is not relied on to report it, so the event is
    /// raised by hand in that case.
    /// </summary>
    void Select(bool isOn)
    {
        var toggle = View.m_Togggle;
        if (toggle.IsOn == isOn)
            toggle.Changed.Raise(isOn);
        else
            toggle.IsOn = isOn;
    }
}
