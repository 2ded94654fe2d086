/*
 * Builds the place where the room appears, the controls of the paint mode and the two panels that
 * float over the room: the price of a slot and the picker of furniture variants. Each panel is
 * preceded by a tap area as its mask, starts at scale 0 and is stored in the view together with
 * its parts. AddRoom also creates the materials and the sparkles that the view holds for the
 * furniture.
 */
using UISystem.Panel.Controller.MainRoomController;
using UISystem.View.ControllerView.MainRoomControllerView;

namespace Larkspur.Home;

// The room's place, and the panels that float over it.
static partial class HomeTemplate
{
    /// <summary>
    /// Over its life a piece grows from nothing to full size in the first quarter, then shrinks to
    /// a tenth: one that lives 1 second is largest at 0.25.
    /// </summary>
    static readonly ParticleStyle PieceSparkles = new()
    {
        Pictures = ["kit/twinkle", "kit/twinkle", "fx/star_gold"],
        Burst = 8,
        Duration = 0.1f,
        Life = (0.7f, 1.4f),
        Size = (24, 72),
        Direction = (50, 130),
        Speed = (30, 150),
        Spin = (-90, 90),
        SizeOverLife = new((0, 0), (0.25f, 1), (1, 0.1f)),
    };

    static void AddRoom(MainRoomView view, SceneObject root)
    {
        view.loadingRoomRoot = root.Group("Loading").Stretched();
        view.loadingRoomRoot.AddPart<Image>("Ground").Stretched().Tinted(Palette.Blue);
        view.roomRoot = root.Group("Room");
        view.slotSelectFX = root.Group("Sparkles").AddPart<ParticleEmitter>("Sparkle").Sized(560, 560);
        (view.slotSelectFX.Style, view.slotSelectFX.PlayOnEnable) = (PieceSparkles, false);
        // The materials are created anew for each view, so changing them on one home screen leaves
        // the next one's alone.
        view.blingMat = FurnitureShaders.ResetHighlight(new(FurnitureShaders.Highlight));
        view.fadeMat_NoBg = new(FurnitureShaders.FadeIn);
        view.fadeMat_WithBG = new(FurnitureShaders.CrossFade);
    }

    static void AddPaintMode(MainRoomView view, SceneObject controls)
    {
        controls.Card(860, 100).AnchoredTo(0.5f, 1).At(0, -76).Text("TID_HOME_PAINT_HINT", 40, 790).At(0, 5);
        view.paintBackButton = controls.Button(Tone.Brand, "TID_HOME_DONE", width: 340).AnchoredTo(1, 0).At(-210, 106);
    }

    static void AddPricePanel(MainRoomView view, SceneObject root)
    {
        view.costMask = root.TapArea().Named("CostMask");
        var face = root.Sliced("kit/bubble", 400, 236).Named("CostPanel").Scaled(0);
        // The panel takes the pointer itself, so that a tap beside its button does not fall
        // through to the mask.
        face.CatchesPointer = true;
        var panel = view.m_CostPanel = face.Node.Add<SlotUnLockControllerView>();
        panel.m_CanvasGroup = PutAway(face);
        // The panel has a tail on either edge, at 1 for the top and 0 for the bottom, so that it
        // can point at a pin above or below it.
        panel.m_TopImage = Tail(face, y: 1, "home/bubble_tail_up");
        panel.m_DownImage = Tail(face, y: 0, "kit/bubble_tail");
        panel.m_SlotNameText = face.Text("", 46, 340).Tinted(Palette.Blue).At(0, 62);
        // The amount is the button's own price label, so writing to m_CcostAmountText changes what
        // the button shows.
        var buy = face.Button(Tone.Go, width: 310, height: 112).WithPrice("Texture/coin").At(0, -34);
        (panel.m_BuyBtn, panel.m_CcostAmountText) = (buy, buy.Price);
    }

    // The tail is taller than its picture, so that the panel keeps clear of the pin that it points at.
    static Image Tail(Image bubble, float y, string picture) => bubble.Picture(picture, 72, 104).AnchoredTo(0.5f, y).At(0, -2);

    static void AddPicker(MainRoomView view, SceneObject root)
    {
        view.selectMask = root.TapArea().Named("SelectMask");
        // The size comes from the controller's constant, so the panel drawn here cannot drift from
        // the size that the controller works with.
        var (width, height) = (SelectFurnitureController.Size.X, SelectFurnitureController.Size.Y);
        var face = root.Sliced("kit/panel_slim", width, height).Named("SelectPanel").Scaled(0);
        face.CatchesPointer = true;
        var picker = view.m_SelectPanel = face.Node.Add<SelectFurnitureControllerView>();
        picker.m_CanvasGroup = PutAway(face);
        var choice = face.Node.Add<ToggleGroup>();
        // Three cards, centred at -306, -96 and 114. Each is 196 wide in steps of 210, which
        // leaves gaps of 14, and the last ends at 212, clear of the confirm button that begins at
        // 256.
        picker.m_Furnitures = [.. Enumerable.Range(0, 3).Select(index => Variant(face, choice, index))];

        picker.m_TopImage = face.Group("Above").At(322, 88).Picture("kit/arrow", 36).At(0, -4);
        picker.m_DownImage = face.Group("Below").At(322, -74).Picture("kit/arrow", 36).At(0, 4).Turned(180);
        (picker.m_NormalSprite, picker.m_AdsSprite) = (Assets.Sprite("home/confirm"), Assets.Sprite("home/confirm_advert"));
        picker.m_BuyFurnitureBtn = face.Picture("home/confirm", 132).Named("Confirm").At(322, 6).AsButton();

        // The clip finds the cards by the names that Variant gives them, so both must change
        // together. The cards start 0.05 seconds apart, one after the other.
        face.Animated(new Clip(SelectFurnitureController.OpenClip, 0.45f)
            .PopIn("", length: 0.25f).PopIn("Variant0", 0.05f).PopIn("Variant1", 0.1f).PopIn("Variant2", 0.15f));
    }

    static FurnitureItemControllerView Variant(Image picker, ToggleGroup choice, int index)
    {
        var card = picker.Card(196, 200).Named($"Variant{index}").At(-306 + index * 210, 4);
        var item = card.Node.Add<FurnitureItemControllerView>();
        // Starts hidden because the toggle below takes it as its mark and shows it when the card
        // is chosen.
        var chosen = card.Card(196, 200, "card_go").Named("Chosen").Hidden();
        chosen.Sliced("kit/selection_glow", 236, 240);
        item.m_FurnitureImage = card.Picture(null, 156).At(0, 6);
        item.m_AdsImage = card.Sliced("kit/flag_offer", 170, 46).At(0, 96);
        item.m_AdsTxt = item.m_AdsImage.Lettering("TID_HOME_PREMIUM", Tone.Offer, 26, 126).At(0, 2);
        (item.m_NormalBgSprite, item.m_NormalCheckSprite) = (card.Sprite!, chosen.Sprite!);
        (item.m_AdsBgSprite, item.m_AdsCheckSprite) = (Assets.Sprite("kit/card_gold"), chosen.Sprite!);
        // All the cards share one group, which ties their toggles together as a single choice.
        item.m_Togggle = card.Node.Add<Toggle>(toggle => (toggle.Face, toggle.OnMark, toggle.Group) = (card, chosen.Node, choice));
        return item;
    }
}
