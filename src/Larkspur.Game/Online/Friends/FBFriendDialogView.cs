/*
 * Builds the friends dialog in code and hands its parts to FBFriendDialog through the fields.
 * Build makes a tap area and then both panels in the same place, of which the dialog shows one.
 * The ranking panel holds a scrolling list, a hidden row to copy from, the player's own row, and
 * two hidden covers for loading and failure.
 */
namespace Larkspur.Online;

/// <summary>The friends dialog's two panels.</summary>
public sealed class FBFriendDialogView : DialogViewBase
{
    const string Title = "TID_FRIENDS_TITLE";
    const float WellWidth = 920;
    const float WellHeight = 530;
    const float WellY = 38;

    /// <summary>The screen round the panels.</summary>
    public Button HideCloseBtn = null!;
    public SceneObject UnloginPanel = null!;
    public Button CloseBtn = null!;
    public Button FBConnectBtn = null!;

    /// <summary>The ranking.</summary>
    public SceneObject LoginPanel = null!;
    public Button LoginCloseBtn = null!;
    public SceneObject LoginContent = null!;
    public SceneObject LoadingBg = null!;
    public SceneObject LoadingAni = null!;
    public SceneObject LoadFail = null!;
    public Button RefreshBtn = null!;
    public LoginFBRoleInfoItem RoleInfo = null!;
    public LoginFBRoleInfoItem SelfRoleInfo = null!;

    [Template("Dialogs/FBFriendDialog")]
    static SceneObject Build() => Kit.FullScreen<FBFriendDialog, FBFriendDialogView>((view, root) =>
    {
        // FBFriendDialog closes on a tap here, as it does on either close button.
        view.HideCloseBtn = root.TapArea();
        var panels = root.Group("Panel");
        view.AddInvitation(panels.Panel(new(900, 830), Title).At(0, -90));
        view.AddRanking(panels.Panel(new(1040, 880), Title).At(0, -95));
    }, DialogMotion.Pop);

    void AddInvitation(DialogPanel panel)
    {
        UnloginPanel = panel.Node;
        panel.Glow(400).At(0, 110);
        // Ranks count from 0, while the portrait and medal pictures count from 1. First place
        // comes last in the array, so its larger portrait is added after the two beside it.
        foreach (var (rank, x, y, size) in ((int, float, float, float)[])[(1, -215, 70, 160), (2, 215, 55, 150), (0, 0, 125, 210)])
        {
            // The side portraits lean about 7.2 in opposite directions and the middle one stays
            // straight. Periods of 2.6, 3.0 and 3.4 keep the three from bobbing in step.
            var friend = panel.Group("Friend").At(x, y).Turned(-x / 30).Bobbing(6, period: 2.6f + rank * 0.4f);
            friend.Picture($"portrait/{rank + 1}", size);
            friend.Picture(rank == 0 ? "kit/portrait_frame_gold" : "kit/portrait_frame", size * 1.125f);
            friend.Picture($"icons/medal_{rank + 1}", size * 0.56f).At(0, -size * 0.55f);
        }
        panel.Body("TID_FRIENDS_INVITATION", 720, 110).At(0, -140);
        FBConnectBtn = panel.Button(Tone.Brand, "TID_FRIENDS_CONNECT", 560, 120).WithIcon("icons/friends").AtFoot();
        CloseBtn = panel.CloseButton();
    }

    void AddRanking(DialogPanel panel)
    {
        LoginPanel = panel.Node;
        var well = panel.Well(WellWidth, WellHeight).At(0, WellY);
        LoginContent = ScrollView.AddTo<ScrollView>(well, Axis.Vertical).Sized(WellWidth, WellHeight - 28).Content;
        // CurrentHeigth counts the same Gap when the dialog sums the height of the content, so
        // change the spacing through that constant.
        LoginContent.Add<StackLayout>(rows => (rows.Axis, rows.Spacing) = (Axis.Vertical, LoginFBRoleInfoItem.Gap));
        RoleInfo = LoginFBRoleInfoItem.AddTo(panel, "row", WellWidth - 36).Hidden();
        // Lies outside the scroll view, so it stays put while the list moves. It remains hidden
        // until SetSelfRoleInfo finds the player's entry.
        SelfRoleInfo = LoginFBRoleInfoItem.AddTo(panel, "row_highlight", WellWidth - 36).At(0, -304).Hidden();

        LoadingBg = Cover(panel);
        LoadingAni = LoadingBg.Picture("icons/spinner", 120).Tinted(Palette.SoftInk).Spinning(period: 1.2f).Node;
        LoadFail = Cover(panel);
        LoadFail.Picture("story/wren_worried", 210, 260).At(0, 120);
        LoadFail.Divider(420).At(0, -10);
        LoadFail.Body("TID_NO_INTERNET", 760, 100).At(0, -66);
        RefreshBtn = LoadFail.SmallButton(Tone.Go, "TID_LEVEL_RETRY", 320).WithIcon("icons/retry").At(0, -180);
        LoginCloseBtn = panel.CloseButton();
    }

    /// <summary>
    /// Has the size and place of the list's well, and catches the pointer so that the rows beneath
    /// cannot be dragged or tapped.
    /// </summary>
    static SceneObject Cover(DialogPanel panel) =>
        panel.Well(WellWidth, WellHeight).At(0, WellY).With(cover => cover.CatchesPointer = true).Node.Hidden();
}
