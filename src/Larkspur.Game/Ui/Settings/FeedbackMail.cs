namespace Larkspur.Ui;

/// <summary>Opens an e-mail to support, with a line about the game and the device at its end.</summary>
static class FeedbackMail
{
    public static void Send()
    {
        var text = App.Localization;
        var details = string.Format(
            text.TranslateUnshaped("TID_CODE_EMAIL_BODY1"),
            ProjectConfig.APP_VERSION, $"{ProjectConfig.VERSION_CODE}({App.UserData.GroupId})", App.Runtime.account.UserId,
            Platform.GetUDID(), "", "", Platform.GetPlatform(), Platform.GetPlatformVersion(), Platform.GetDeviceName(),
            GameUtils.GetTimeZone(), Screen.Width, Screen.Height, Platform.GetSystemLanguage());
        Platform.SendEmail(new()
        {
            title = text.TranslateUnshaped("TID_CODE_EMAIL_TITLE"),
            body = $"{text.TranslateUnshaped("TID_CODE_EMAIL_BODY")}\n{details}",
            to = ProjectConfig.CONTACT_US_ADDRESS,
        });
    }
}
