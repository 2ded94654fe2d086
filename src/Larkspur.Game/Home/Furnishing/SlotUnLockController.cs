/*
 * Shows the name and price of one slot beside a given point and reports a press of the buy button
 * with that slot's id. Display and Hide set SlotId and share Animate, which can reverse a
 * transition halfway.
 */
using UISystem.View.ControllerView.MainRoomControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>The price panel of a slot that is ready to be bought.</summary>
public sealed class SlotUnLockController : ControllerBase
{
    const float ScaleSeconds = 0.25f;

    public SlotUnLockController(SlotUnLockControllerView view, Action<int> onBuyResult)
    {
        View = view;
        // SlotId is read at the click, so one handler serves whichever slot is displayed.
        view.m_BuyBtn.Clicked.Add(() => onBuyResult(SlotId));
    }

    public SlotUnLockControllerView View { get; }
    /// <summary>
    /// Is -1 before the first Display and after Hide.
    /// </summary>
    public int SlotId { get; private set; } = -1;

    /// <summary>Opens under a point in the upper half of the screen, and over one in the lower half.</summary>
    public void Display(int slotId, Vector2 pos)
    {
        SlotId = slotId;
        var slot = TableManager.Instance.GetRoomSlotByID(slotId)!;
        View.m_SlotNameText.Text = App.Translate(slot.Name);
        View.m_CcostAmountText.Text = $"{slot.Price}";

        var hangsBelow = pos.Y >= 0;
        // Half the panel plus its pointer image. With a panel 300 high and an image of 40, a point
        // at 100 puts the middle at -90 and the top edge at 60, leaving 40 for the image.
        var reach = View.Node.Size.Y / 2 + (hangsBelow ? View.m_TopImage : View.m_DownImage).Node.Size.Y;
        View.At(pos.X, hangsBelow ? pos.Y - reach : pos.Y + reach);
        View.m_TopImage.SetActive(hangsBelow);
        View.m_DownImage.SetActive(!hangsBelow);
        Animate(isShown: true, fadeSeconds: 0.15f);
    }

    public void Hide()
    {
        SlotId = -1;
        Animate(isShown: false, fadeSeconds: 0.35f);
    }

    void Animate(bool isShown, float fadeSeconds)
    {
        var group = View.m_CanvasGroup;
        View.Node.KillTweens();
        group.KillTweens();
        View.Node.ScaleTo(isShown ? 1 : 0, ScaleSeconds).Eased(Ease.OutBack);
        group.FadeTo(isShown ? 1 : 0, fadeSeconds).Eased(Ease.OutBack);
        // Changes at once, so a panel that is still fading out takes no clicks.
        group.Interactable = group.CatchesPointer = isShown;
    }
}
