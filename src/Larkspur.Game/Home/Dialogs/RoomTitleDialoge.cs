/*
 * Drops a ribbon with the room's name in from the top edge, lifts it away again and closes. Init
 * starts it all; at the end it gives the home screen back the slots and pins that
 * RoomTransformView.TidyHome took away, and then runs onClose.
 */
using game.GameHouseDecorationSystem;

namespace Larkspur.Home;

/// <summary>The name of the room just entered, which drops in and lifts away.</summary>
public sealed class RoomTitleDialoge : GameViewDialogBase<RoomTitleView>
{
    const float MoveSeconds = 0.5f;
    const float StaySeconds = 2;

    public override float BlackMaskOpacity => 0;

    public void Init(int roomId, Action? onClose)
    {
        View.m_Txt.Text = RoomManager.NameOf(roomId);
        // The title hangs from the top edge by its bottom, so 0 is just out of sight and a 900
        // high screen brings it down by 300.
        View.m_Rect.MoveYTo(-Screen.Height / 3, MoveSeconds, Space.Anchored);
        // The delay counts from the start of the drop, so the title rests for 2 - 0.5 = 1.5 s.
        View.m_Rect.MoveYTo(0, MoveSeconds, Space.Anchored).Delayed(StaySeconds).OnComplete(() =>
        {
            CloseDialog();
            var home = UIManager.Instance.GetDialog<MainRoomDialog>();
            home?.SwitchSlotType(MainRoomDialog.SlotType.RoomSlot);
            home?.ScalePins(1);
            onClose?.Invoke();
        });
    }
}

/// <summary>The pieces and the template of <see cref="RoomTitleDialoge"/>.</summary>
public sealed class RoomTitleView : DialogViewBase
{
    public SceneObject m_Rect = null!;
    public Label m_Txt = null!;

    [Template("Dialogs/RoomTitleDialoge")]
    static SceneObject Build() => Kit.FullScreen<RoomTitleDialoge, RoomTitleView>((view, root) =>
    {
        (view.openSound, view.closeSound) = ("", "");
        view.m_Rect = root.Group("Title", 1100, 240).AnchoredTo(0.5f, 1).Pivoted(0.5f, 0);
        view.m_Txt = view.m_Rect.Ribbon("", wide: true).Scaled(1.1f).titleText;
    });
}
