/*
 * Leaves a finished room in view for a moment, then brings in a card with its picture and name and
 * two buttons. Init fills the card and keeps the callback, and OnPush starts the timed entrance.
 * Closing runs the callback through OnClose; the other button switches to the newest unlocked room
 * behind a RoomTransformView and then runs the same callback itself.
 */
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>Lets the player admire a finished room for a moment, and then offers the way to the next.</summary>
public sealed class RoomClearDialoge : GameViewDialogBase<RoomClearView>
{
    const float AdmireSeconds = 2;

    Action? CloseCallBack;

    public override float BlackMaskOpacity => 0;

    public void Init(int roomID, string roomName, Action? OnClose)
    {
        View.m_RoomImage.ShowWhenLoaded(Client.Get<RoomManager>().GetRoomIconHandle(roomID));
        View.m_RoomTxt.Text = roomName;
        CloseCallBack = OnClose;
    }

    public override void OnPush()
    {
        CommonTopLayer.SwitchState(dialogName, TopFlags.NONE);
        // The backdrop starts clear and there is no black mask, so nothing dims the room during
        // the pause.
        View.m_BgImage.Tinted(Color.White with { A = 0 }).FadeTo(1, 0.7f).Delayed(AdmireSeconds);
        // The card grows at 2 s, the go button at 2.2 s and the close button at 2.45 s.
        Grow(View.m_RoomTrans, AdmireSeconds).OnStart(() => App.PlaySound("ui_beauty_fly_en"));
        Grow(View.m_RetBtn.Node, AdmireSeconds + 0.2f);
        Grow(View.m_CloseBtn.Node, AdmireSeconds + 0.45f);
    }

    public override void OnClose()
    {
        base.OnClose();
        CloseCallBack?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        View.m_CloseBtn.Clicked.Add(OnClose);
        View.m_RetBtn.Clicked.Add(OnTureClick);
    }

    /// <summary>
    /// The scale drops to zero at once and only the growth is delayed; otherwise the piece would be
    /// in view during the pause.
    /// </summary>
    static Tween Grow(SceneObject piece, float delay) => piece.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(delay);

    void OnTureClick()
    {
        App.PlaySound("open");
        var rooms = Client.Get<RoomManager>();
        // The target is the highest unlocked room, not the one after the room shown on the card.
        rooms.SwitchRoom(rooms.MaxUnlockRoomId);
        // TidyHome runs later, once the layer's backdrop has faded in, so the pins vanish unseen.
        RoomTransformView.Load().Init(rooms.MaxUnlockRoomId, RoomTransformView.TidyHome);
        CloseCallBack?.Invoke();
    }
}

/// <summary>The pieces and the template of <see cref="RoomClearDialoge"/>.</summary>
public sealed class RoomClearView : DialogViewBase
{
    public Image m_BgImage = null!;
    public Image m_RoomImage = null!;
    public Label m_RoomTxt = null!;
    public Button m_CloseBtn = null!;
    public Button m_RetBtn = null!;
    public SceneObject m_RoomTrans = null!;

    [Template("Dialogs/RoomClearDialoge")]
    static SceneObject Build() => Kit.FullScreen<RoomClearDialoge, RoomClearView>((view, root) =>
    {
        view.m_BgImage = root.Backdrop("home/shade");
        view.m_RoomTrans = root.Group("Card").At(0, -20);
        view.m_RoomTrans.Glow(1700);
        var panel = view.m_RoomTrans.Panel(new(840, 850), "TID_ROOM_CLEAR_TITLE");
        view.m_RoomImage = panel.RoomPicture(700, y: 98);
        view.m_RoomTxt = panel.Text("", 58, 700).Tinted(Palette.Blue).At(0, -158);
        panel.Sparkles(1100, 800, rate: 9);
        view.m_RetBtn = panel.Button(Tone.Go, "TID_ROOM_CLEAR_GO").AtFoot();
        view.m_CloseBtn = panel.CloseButton();
    });
}
