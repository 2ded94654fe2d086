/*
 * Builds the picker's scene: houses at the top, rooms in the middle, and a foot panel with the
 * description and the enter button. The cells are registered as row templates under the name
 * constants, and the dialog asks for new rows by the same constants. AddHouse and AddRoom only lay
 * out a cell and fill the fields of its component; its texts, pictures and click handlers come
 * later from that component's Init. The fields are declared as null and count on Build to set
 * them.
 */
namespace Larkspur.Home;

/// <summary>The pieces and the template of <see cref="RoomChangeDialog"/>.</summary>
public sealed class RoomChangeDialogView : DialogViewBase
{
    public const string HouseCell = "HouseItem";
    public const string NoHouseCell = "NoHouseItem";
    public const string RoomCell = "RoomPanel";
    public const string EndCell = "NullPanel";

    const float RoomPitch = 560;
    const float RoomListHeight = 620;
    const float HousePitch = 310;
    const float HouseListHeight = 250;

    public Button m_CloseBtn = null!;
    public KitButton m_EnterBtn = null!;
    public AlphaGroup m_RoomCanvasGroup = null!;
    public RecyclingList roomListView = null!;
    public AlphaGroup m_HouseCanvasGroup = null!;
    public RecyclingList houseListView = null!;
    public Label m_RoomDescribeTxt = null!;
    public ParticleEmitter m_CompleteSelectFX = null!;
    public ParticleEmitter m_ProgressSelectFX = null!;

    [Template("Dialogs/Room_Change_Dialog")]
    static SceneObject Build() => Kit.FullScreen<RoomChangeDialog, RoomChangeDialogView>((view, root) =>
    {
        root.Backdrop("backdrop/level");
        root.AddImage("home/shade").Stretched().Tinted(Color.White with { A = 0.55f });

        // Three cells wide, 3 * 310 = 930, so three houses fit at once.
        var houses = view.houseListView = root.List(3 * HousePitch, HouseListHeight, Axis.Horizontal, spacing: 0).At(0, 405);
        view.m_HouseCanvasGroup = houses.Node.Add<AlphaGroup>();
        AddHouse(houses.RowTemplate(HouseCell, HousePitch, HouseListHeight));
        AddComingSoon(houses.RowTemplate(NoHouseCell, HousePitch, HouseListHeight));

        // Three cells wide, 3 * 560 = 1680, so the room in the middle has a neighbour on each
        // side. For the first and the last room, an empty cell fills one of those places.
        var rooms = view.roomListView = root.List(3 * RoomPitch, RoomListHeight, Axis.Horizontal, spacing: 0).At(0, -6);
        (rooms.Snaps, view.m_RoomCanvasGroup) = (true, rooms.Node.Add<AlphaGroup>());
        AddRoom(rooms.RowTemplate(RoomCell, RoomPitch, RoomListHeight));
        // Gets the same pitch as a room but no component, and the dialog tells it from a room by
        // that.
        rooms.RowTemplate(EndCell, RoomPitch, RoomListHeight);
        // The two effects cover the same area and differ in their rate, 3 against 16. Both stay
        // hidden until FocusRoom picks one.
        view.m_ProgressSelectFX = rooms.Sparkles(760, 540, rate: 3).Hidden();
        view.m_CompleteSelectFX = rooms.Sparkles(760, 540, rate: 16).Hidden();

        var foot = root.Sliced("kit/panel_slim", 1500, 200).At(0, -420);
        view.m_RoomDescribeTxt = foot.Body(width: 980, height: 116, size: 38).At(-200, 6);
        view.m_EnterBtn = foot.Button(Tone.Go, "TID_ROOM_ENTER", width: 380, height: 120).At(520, 4);
        view.m_CloseBtn = root.CloseButton().At(-90, -84);
    });

    static void AddHouse(SceneObject cell)
    {
        var house = cell.Add<HouseItemView>();
        var card = cell.Card(280, 210);
        house.btn = card.AsButton();
        // The gold card lies over the plain one and holds the glow as its child, so switching this
        // one image shows or hides both.
        house.m_SelectBgImage = card.Card(280, 210, "card_gold").With(gold => gold.Sliced("kit/selection_glow", 306, 240));
        house.m_HouseImage = card.Picture(null, 216, 162).At(0, 24);
        var plate = card.Sliced("kit/tag", 266, 54).At(0, -72);
        // Added before the name, so that the label stays on top when the plate changes colour.
        house.m_SelectTxtBgImage = plate.Sliced("kit/tag_brand", 266, 54);
        house.houseName = plate.Text("", 28, 226).Tinted(Color.White).At(0, 2);
    }

    static void AddComingSoon(SceneObject cell)
    {
        var card = cell.Card(280, 210, "card_grey");
        // The button has to be assigned here, because the component's Awake subscribes to it.
        cell.Add<NoHouseItemView>().m_Btn = card.AsButton();
        card.Picture("icons/blueprint", 130).At(0, 26);
        card.Lettering("TID_ROOM_SOON", Tone.Grey, 30, 240).At(0, -62);
    }

    static void AddRoom(SceneObject cell)
    {
        var room = cell.Add<RoomItemView>();
        // The card is a group inside the cell, so that fading and scaling it in LateUpdate leaves
        // the cell's own size, and with it the spacing of the list, alone.
        var card = cell.Group("Card");
        room.m_CanvasGroup = card.Add<AlphaGroup>();
        // Added before the face and larger than it, 774 by 574 against 740 by 546, so only a rim
        // shows around the card.
        room.m_SelectImage = card.Sliced("kit/selection_glow", 774, 574).At(0, 2);
        var face = card.Sliced("kit/panel_slim", 740, 546);
        room.btn = face.AsButton();
        room.roomPicture = face.RoomPicture(668, y: 48);
        room.roomName = face.Text("", 52, 640).Tinted(Palette.Blue).At(0, -186);

        var progress = face.Pill("icons/brush", width: 210).At(236, 190);
        (room.m_SlotProgressImage, room.m_SlotProgressTxt) = (progress.Get<Image>(), progress.label);
        // Matches the room picture, which is 668 wide, about 376 high at 16 to 9, and also at
        // height 48. Change the two together.
        room.m_LockImage = face.Sliced("kit/rounded", 668, 376).Named("Locked").At(0, 48).Tinted(Palette.Night with { A = 0.5f });
        room.m_LockImage.Picture("kit/lock", 150);
        room.m_LoadProgressSlider = face.ProgressBar(520).At(0, -92).Hidden();
        // This is the slider's own node, so switching it also hides the percentage, which is a
        // child of the slider.
        room.m_LoadingImage = room.m_LoadProgressSlider.Node;
        room.m_LoadProgressTxt = room.m_LoadProgressSlider.Number("0%", 30).At(0, 2);
    }
}
