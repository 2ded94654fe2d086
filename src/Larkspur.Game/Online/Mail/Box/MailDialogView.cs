/*
 * Builds the mail box: a well with the "no mail" picture, the recycling list and its row
 * templates, and a close button. MailDialog asks for rows by the template names registered here,
 * so both sides must change together.
 */
namespace Larkspur.Online;

/// <summary>The mail box's pieces.</summary>
public sealed class MailDialogView : DialogViewBase
{
    const float RowWidth = 1244;
    const float RowHeight = 170;

    public RecyclingList mailListView = null!;
    public SceneObject noMailImg = null!;
    public Button backBtn = null!;

    [Template("Dialogs/MailDialog")]
    static SceneObject Build() => Kit.Dialog<MailDialog, MailDialogView>(new(1400, 860), "TID_MAIL_TITLE", (view, panel) =>
    {
        var well = panel.Well(1280, 650).At(0, -34);
        view.noMailImg = MainMailView.AddNoMail(well);
        var list = view.mailListView = well.List(RowWidth, 620, spacing: 8);
        MailItem_Common.Dress(list.RowTemplate(nameof(MailItem_Common), RowWidth, RowHeight));
        MailItem_Reward.Dress(list.RowTemplate(nameof(MailItem_Reward), RowWidth, RowHeight));
        // Starts with no height, because MailLoadingItem.Show sets it with the status.
        MailLoadingItem.Dress(list.RowTemplate("LoadingTip", RowWidth, 0));
        view.backBtn = panel.CloseButton();
    });
}
