/*
 * Takes a slot from its pin to a chosen piece of furniture. A tap opens the price panel or, for a
 * slot already bought, the picker. OnSlotUnlock pays and turns touch off, and FlyCoinToSlot turns
 * it on again and opens the picker when the coins land. Choices in the picker are previews until
 * OnUnlockFurnitureClick unlocks one and PlaceChoice records it. A tap on the mask behind either
 * panel closes it and goes back to the saved room.
 */
using game.GameHouseDecorationSystem;
using UISystem.Panel.Controller.MainRoomController;

namespace Larkspur.Home;

// Buying a slot, and choosing its furniture.
public sealed partial class MainRoomDialog
{
    const float PickerTouchPause = 0.1f;
    const float CrossFadeSeconds = 0.5f;
    const float FadeSeconds = 1;
    const int SparklesPerWidth = 20;

    SlotUnLockController m_SlotUnLockController = null!;
    SelectFurnitureController m_SelectFurnitureController = null!;

    /// <summary>The slot whose piece is highlighted.</summary>
    int mSlotId = -1;

    /// <summary>The fade of the piece that was placed last.</summary>
    Tween? tween;

    void InitPanels()
    {
        m_SlotUnLockController = new(View.m_CostPanel, OnSlotUnlock);
        View.costMask.Hidden().Clicked.Add(() =>
        {
            CloseCostPanel();
            ShowSavedRoom();
        });
        m_SelectFurnitureController = new(View.m_SelectPanel, OnSwitchFurnitureClick, OnUnlockFurnitureClick);
        View.selectMask.Hidden().Clicked.Add(() =>
        {
            CloseSelectPanel();
            ShowSavedRoom();
        });
    }

    /// <summary>
    /// Needed after a dismissed panel, because a previewed piece is on show without Rooms having
    /// recorded it.
    /// </summary>
    void ShowSavedRoom()
    {
        UpdateFurniture();
        RestoreMode();
    }

    void OnLockSlotClick(int slotId)
    {
        // The old highlight ends before the new slot is looked at. At -1 there is no highlighted
        // slot to find, and this is passed over.
        if (slotsMap.TryGetValue(mSlotId, out var highlighted))
            EndElementBling(highlighted);
        mSlotId = -1;
        // A slot in any other state opens nothing and leaves mSlotId at -1, so no piece is
        // highlighted.
        switch (Rooms.CheckSlotUnLock(slotId))
        {
            case SlotState.UnLock:
                ShowSeleclPannel(slotId);
                break;
            case SlotState.Ready:
                ShowCostPanel(slotId);
                break;
            default:
                return;
        }
        mSlotId = slotId;
        OnFurnitureSelect(slotId);
    }

    void OnBlankButtonClick(int slotId)
    {
        GameUtils.PlayAnim(slotsMap[slotId].blankButton, "anim_button_down");
        ShowCostPanel(slotId);
    }

    void ShowCostPanel(int slotId)
    {
        m_SlotUnLockController.Display(slotId, View.dialogRoot.ToLocal(slotsMap[slotId].iconButton.Node.Position));
        View.costMask.SetActive(true);
        CloseUI();
    }

    void CloseCostPanel()
    {
        m_SlotUnLockController.Hide();
        View.costMask.SetActive(false);
    }

    void OnSlotUnlock(int slotId)
    {
        // When the purchase is refused the price panel stays open beneath the tip.
        if (!Rooms.UnlockSlot(slotId))
        {
            Push("CoinTipDialoge");
            return;
        }
        App.PlaySound("ui_coin_en");
        // Touch stays off until OnArrived, so nothing else can be pressed while the coins fly.
        SetTouchEnabled(false);
        CloseCostPanel();
    }

    void FlyCoinToSlot(int slotId)
    {
        if (!slotsMap.TryGetValue(slotId, out var slot))
            return;
        // The balance is read as already reduced, so the counter runs from coins + price down to
        // coins: with 300 left after a price of 200, from 500 to 300.
        var (coins, pin) = (App.UserData.Coin, slot.iconButton.Node.Position);
        // With no counter on show there is nowhere to fly from, but the picker must still open.
        if (GameMoneyView.Current is { } counter)
            App.Runtime.FlyCoinCommon(coins + SlotRow(slotId).Price, coins, 1, counter.iconTrans.Position, pin, OnArrived, explode: false);
        else
            this.Delay(0, OnArrived);

        void OnArrived()
        {
            // The dialog may have gone while the coins were in the air.
            if (IsDestroyed)
                return;
            App.PlaySound("ui_furniture_buy_en");
            SetTouchEnabled(true);
            // Right after a purchase the picker can't be dismissed by tapping beside it;
            // OnUnlockFurnitureClick makes the mask work again.
            View.selectMask.Interactable = false;
            ShowSeleclPannel(slotId);
        }
    }

    void ShowSeleclPannel(int slotId)
    {
        OrderedDictionary<int, Sprite?> icons = [];
        // The ordered dictionary keeps the order in which Rooms lists the variants. One without an
        // icon stays in with null, and its toggle then hides the image.
        foreach (var furnitureId in Rooms.GetFurnituresFromSlot(slotId))
            icons[furnitureId] = furnitureIcons.GetValueOrDefault(PieceName(furnitureId));
        SetTouchEnabled(false);
        this.Delay(PickerTouchPause, () => SetTouchEnabled(true));

        var slot = slotsMap[slotId];
        // The anchor's position is relative to its slot, so the slot's own position is added.
        var position = SelectFurnitureController.KeptOnScreen(slot.selectPanelAnchor.AnchoredPosition + slot.Node.AnchoredPosition);
        m_SelectFurnitureController.Display(slotId, icons, position);
        View.selectMask.SetActive(true);
        SwitchSlotType(SlotType.None);
    }

    void CloseSelectPanel()
    {
        m_SelectFurnitureController.Hide();
        View.selectMask.SetActive(false);
    }

    static string PieceName(int furnitureId) => TableManager.Instance.GetFurnitureByID(furnitureId)!.ResourceName;

    /// <summary>
    /// Shows the variant in the room as a preview; nothing is recorded in Rooms here.
    /// </summary>
    void OnSwitchFurnitureClick(int slotId, int furnitureId)
    {
        SwitchFurniture(slotId, PieceName(furnitureId), isSelect: true);
        if (EffectOf(slotId) == PlacingEffect.Bounce)
            slotsMap[slotId].Bounce();
        App.PlaySound("ui_furniture_chose_en");
    }

    void OnUnlockFurnitureClick(int slotId, int furnitureId)
    {
        // Read before unlocking, because PlaceChoice records the new piece and the cross-fade
        // still needs the name of the old one.
        var previous = Rooms.GetCurrentFurnitureFromSlot(slotId);
        Rooms.UnlockFurniture(furnitureId, result =>
        {
            // A variant that was unlocked already is placed just like a new one. Of the other
            // results, a missing advert gets a message and the rest open the shop.
            if (result is UnlockFurnitureResult.Success or UnlockFurnitureResult.Uunlocked)
                PlaceChoice(slotId, furnitureId, previous);
            else if (result == UnlockFurnitureResult.NoAd)
                App.Prompt("TID_AD_NOT_AVAILABLE");
            else
                SceneEvents.OpenShopDialog.Create().Send();
        });
        View.selectMask.Interactable = true;
    }

    void PlaceChoice(int slotId, int furnitureId, string previous)
    {
        // Recorded before the check below, so the choice is kept even if the dialog has closed by
        // the time the result arrives.
        Rooms.SwitchSlotFurniture(slotId, furnitureId);
        if (IsDestroyed)
            return;
        // The field follows one fade at a time, so the last one is stopped before its successor
        // takes the field.
        GameUtils.SafeKillTween(ref tween);
        tween = BringIn(slotId, previous, EffectOf(slotId) == PlacingEffect.CrossFade ? CrossFadeSeconds : FadeSeconds);
        AdvanceProgressBars();
        CloseSelectPanel();
        RestoreMode();
        App.PlaySound("ui_furniture_group_buy_en");
    }

    /// <summary>Has a slot's new piece bounce or fade in, under sparkles. Gives the fade, if there is one.</summary>
    Tween? BringIn(int slotId, string previous, float fadeSeconds)
    {
        var slot = slotsMap[slotId];
        // A slot without a picture gets neither sparkles nor an animation.
        if (slot.furnitureImage is not { } picture)
            return null;
        Sparkle(picture.Node);
        switch (EffectOf(slotId))
        {
            case PlacingEffect.Bounce:
                slot.Bounce();
                return null;
            case PlacingEffect.CrossFade:
                // If the old piece has no known asset, the material gets null as its old picture.
                var oldPicture = assetsMap.TryGetValue(previous, out var old) ? RoomSlot.PictureOf(old.Build()).Sprite : null;
                // A copy is used, so that fading this piece doesn't change the material the view
                // keeps.
                return FadeIn(picture, View.fadeMat_WithBG.Copy().Set(FurnitureShaders.OldPicture, oldPicture), fadeSeconds);
            case PlacingEffect.Fade:
                return FadeIn(picture, View.fadeMat_NoBg.Copy(), fadeSeconds);
            default:
                return null;
        }
    }

    Tween FadeIn(Image picture, Material fade, float seconds)
    {
        App.PlaySound("ui_fur_wall_en");
        // The fade is set to 0 before the picture takes the material, so the new piece doesn't
        // show in full first. The default material returns when the fade completes.
        picture.Material = fade.Set(FurnitureShaders.Fade, 0);
        return fade.FloatTo(FurnitureShaders.Fade, 1, seconds).Eased(Ease.InQuint).For(picture)
            .OnComplete(() => picture.Material = uiDefault);
    }

    // Each piece gets sparkles of its own, so that those of the piece before stay where they are.
    void Sparkle(SceneObject picture)
    {
        var sparkles = View.slotSelectFX.CopyTo(View.slotSelectFX.Node.Parent);
        (sparkles.Node.Position, sparkles.Area) = (picture.Position, picture.Size);
        // The number grows with the width: a piece 500 wide over an emitter 200 wide gives 2.5 *
        // 20 = 50.
        sparkles.Emit((int)(picture.Size.X / sparkles.Node.Size.X * SparklesPerWidth));
        sparkles.Play();
        // The longest life plus the emitting time lets the last sparkle die before the copy is
        // removed.
        sparkles.Node.Destroy(sparkles.Style.Life.Max + sparkles.Style.Duration);
    }
}
