/*
 * Builds the parts of the home screen that report on the room and the player's rewards, together
 * with the mail and settings buttons. Each Add method creates scene objects under the parent it is
 * given and stores those needed later in fields of the MainRoomView. Both progress bars start from
 * SlotBar, which makes the slider and the area for the chests; the caller then sets the fade group
 * and the labels, which differ between the two.
 */
using UISystem.View.ControllerView.MainRoomControllerView;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace Larkspur.Home;

// The upper right corner: the room's progress, mail and settings. The resource bar has the upper left.
static partial class HomeTemplate
{
    static void AddTitleBar(MainRoomView view, SceneObject hub)
    {
        var card = hub.Sliced("kit/bubble", 580, 140).Named("TitleBar").AnchoredTo(1, 1).At(-548, -84);
        view.m_BluePrintBtn = card.Picture("icons/blueprint", 92).Named("Blueprint").At(-226, 6).AsButton();
        view.roomName = card.Text("", 33, 270).Tinted(Palette.Blue).FlushLeft().At(-170, 36);
        var bar = view.m_TitleProgressSlider = SlotBar(card, width: 410, x: 31, y: -20);
        // The group sits on the card rather than on the slider, so its alpha covers the blueprint
        // button and the room name as well.
        bar.m_CanvasGroup = card.Node.Add<AlphaGroup>();
        bar.m_ProgressText = card.Text("", 33, 100).FlushRight().At(200, 36);
        // Lies over the slider and starts disabled, so a room's bar first shows without it.
        bar.m_CompleteText = bar.m_Slider.Lettering("TID_HOME_COMPLETE", Tone.Go, 27, 340).At(0, 2).With(text => text.Enabled = false);
        view.m_Gift1Template = Chest(hub, kind: 1, size: 64);
        view.m_Gift2Template = Chest(hub, kind: 3, size: 84);
    }

    static void AddPopUpBar(MainRoomView view, SceneObject root)
    {
        var card = root.Sliced("kit/bubble", 760, 130).Named("PopUpBar").At(0, 250).Scaled(1.2f);
        card.Picture("icons/rooms", 110).At(-350, 14);
        var bar = view.m_ProgressSlider = SlotBar(card, width: 500, x: 60, y: 5);
        // Unlike the title bar, this card starts transparent and ignores the pointer.
        bar.m_CanvasGroup = PutAway(card);
        bar.m_ProgressText = card.Text("", 38, 84).At(-244, 6);
        // One hidden picture serves as both the slider's handle and the progress effect. It is a
        // sibling of the fill, so both are placed in the same space.
        bar.m_FXProgressHandle = bar.m_Slider.Handle = bar.m_Slider.Fill!.Parent!.Picture("kit/twinkle", 84).Hidden().Node;
    }

    static AnimRenovationProgressControllerView SlotBar(Image card, float width, float x, float y)
    {
        var bar = card.Node.Add<AnimRenovationProgressControllerView>();
        bar.m_Slider = card.ProgressBar(width, height: 44).At(x, y);
        // Slightly narrower than the slider: the title bar's 410 leaves 400 for the chests, and
        // the pop-up bar's 500 leaves 490.
        bar.m_PointArea = card.Group("Chests", width - 10, 44).At(x, y + 2);
        return bar;
    }

    static SceneObject Chest(SceneObject parent, int kind, float size)
    {
        var picture = parent.Picture($"icons/chest_{kind}_closed", size).Named("Chest").Pivoted(0.5f, 0.42f).Hidden();
        // The closed sprite is read back from the picture just made, so the chest already wears
        // its locked look. For kind 3 the other sprite is icons/chest_3_open.
        var chest = picture.Node.Add<GiftItemControllerView>();
        (chest.m_GiftImage, chest.m_Btn) = (picture, picture.AsButton());
        (chest.m_LockSprite, chest.m_UnlockSprite) = (picture.Sprite!, Assets.Sprite($"icons/chest_{kind}_open"));
        return picture.Node;
    }

    static void AddRewardBubble(MainRoomView view, SceneObject hub)
    {
        // Starts at scale 0 and so stays invisible until it is scaled up.
        view.m_GiftContentRect = hub.Group("RewardBubble").Scaled(0);
        view.m_GiftContentView = ThirtyDayRewardContentView.AddBelow(view.m_GiftContentRect);
    }

    static void AddTopButtons(MainRoomView view, SceneObject hub)
    {
        view.buttonSettings = hub.RoundButton(Tone.Brand, "icons/settings", 100).Named("Settings").AnchoredTo(1, 1).At(-80, -70);

        // The envelope is part of the face, as the button's only children are its badge and its count.
        var mail = hub.Picture("home/mail", 100).Named("Mail").AnchoredTo(1, 1).At(-192, -70);
        // The badge is added before the count, so that the number is drawn on top of it.
        mail.Sliced("kit/badge", 46, 46).At(34, 34).Hidden();
        mail.Text("", 28, 36).Tinted(Color.White).At(34, 36).Hidden();
        view.mailBtn = mail.AsButton();
    }
}
