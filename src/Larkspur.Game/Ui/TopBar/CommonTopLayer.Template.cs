namespace Larkspur.Ui;

// The bar's first child holds the energy, coin and gem slots, in that order.
public sealed partial class CommonTopLayer
{
    const float SlotSpacing = 360;
    const float SlideSeconds = 0.3f;

    // The win dialog aims its prizes below the counters while the bar is still up here, so that they land where it comes to rest.
    const float PauseBeforeShowing = 0.15f;
    const float RestingY = -62;
    const float HiddenY = 70;

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<CommonTopLayer>((bar, root) =>
    {
        var slots = root.Group("Slots").AnchoredTo(0, 1).At(556, RestingY);
        bar.energySlot = Slot(GameEnergyView.AddTo(slots).energyButton, -SlotSpacing);
        bar.moneySlot = Slot(GameMoneyView.AddTo(slots).coinButton, 0);
        bar.gemSlot = Slot(GameGemView.AddTo(slots).gemButton, SlotSpacing);
        root.Animated(
            new Clip("anim_common_top_show", PauseBeforeShowing + SlideSeconds)
                .Y("Slots", (0, HiddenY), (PauseBeforeShowing, HiddenY), (PauseBeforeShowing + SlideSeconds, RestingY, Ease.OutBack)),
            new Clip("anim_common_top_hide", SlideSeconds).Y("Slots", (0, RestingY), (SlideSeconds, HiddenY, Ease.InBack)));
    });

    static AssetSlotView Slot(Button button, float x) => button.At(x, 0).Node.Add<AssetSlotView>(slot => slot.button = button);
}
