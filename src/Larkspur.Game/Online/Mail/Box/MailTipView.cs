namespace Larkspur.Online;

/// <summary>Shows a marker while the mail box holds an unread mail. Any template may carry it.</summary>
public sealed class MailTipView : ComponentBase
{
    public SceneObject tipsGo = null!;

    public void ShowTips() => tipsGo.Active = MailManager.Instance.HaveMailsToRead(MailBoxType.MAIL_BOX);

    protected override void Awake()
    {
        base.Awake();
        Listen<MailDialogEvent.RefreshMailTips>(_ => ShowTips());
    }
}
