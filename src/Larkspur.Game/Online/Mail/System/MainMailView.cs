/*
 * Builds the mail dialog's scene tree and keeps references to its pieces. The delegate in Build
 * fills the view in order: the well with the empty notice and the scrolling list, then the close
 * button, the message view and the chest pop-up. The mail row and the prize plate are built once
 * and hidden, to serve as templates.
 */
namespace Larkspur.Online;

/// <summary>The mail dialog's pieces. Each template is the first child of what its copies go in.</summary>
public sealed class MainMailView : DialogViewBase
{
    public SceneObject Message = null!;
    public SceneObject NoMessage = null!;
    public MailItem mailItem = null!;
    public Button closeBtn = null!;
    public MailMessageView mailMessageView = null!;
    public SceneObject bg = null!;
    public SceneObject contentTran = null!;

    /// <summary>The pop-up of a chest.</summary>
    public SceneObject rewardsContentView = null!;
    public Plate rewardsContentItem = null!;

    /// <summary>What an empty list shows.</summary>
    public static SceneObject AddNoMail(SceneItem parent)
    {
        var notice = parent.Group("NoMail");
        notice.AddImage("social/postbox").At(0, 70);
        notice.Body("TID_MAIL_EMPTY", 1100, 100, 42).Tinted(Palette.SoftInk).At(0, -200);
        return notice;
    }

    [Template("Dialogs/Main_Mail_Dialog")]
    static SceneObject Build() => Kit.Dialog<MainMailDialog, MainMailView>(new(1400, 860), "TID_MAIL_TITLE", (view, panel) =>
    {
        view.bg = panel.Well(1280, 650).At(0, -34).Node;
        view.NoMessage = AddNoMail(view.bg);
        var list = view.bg.Scroll(1280, 630, spacing: 8);
        (view.Message, view.contentTran) = (list.Node, list.Content);
        // Added before other content of the list, because the template has to be its first child.
        view.mailItem = MailItem.AddTo(list.Content).Hidden();
        view.closeBtn = panel.CloseButton();

        view.mailMessageView = MailMessageView.AddTo(view);
        // Scale 0 keeps the pop-up out of sight until something scales it up.
        view.rewardsContentView = view.Group("ChestPopUp").Scaled(0);
        // Room under the prizes for a buff's time.
        var bubble = view.rewardsContentView.Card(0, 160, "card_gold").Pivoted(1, 0.5f).At(-66, 0).Node;
        bubble.Add<StackLayout>(row => (row.Spacing, row.Padding) = (26, new(30, 0, 40, 28)));
        // The card starts with width 0, so its width comes from the prizes in the row.
        bubble.Add<SizeFitter>().FitsWidth = true;
        view.rewardsContentItem = bubble.Reward(size: 104).Hidden();
    });
}
