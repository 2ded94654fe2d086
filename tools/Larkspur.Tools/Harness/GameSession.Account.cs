using Larkspur.Sandbox;
using UISystem.Panel;
using UISystem.View;

namespace Larkspur.Tools;

// The settings, and signing in through them.
sealed partial class GameSession
{
    const double ZoomSeconds = 0.35;

    public GameSettingView OpenSettings() => ClickToZoom<GameSettingDialoge>(Home.View.buttonSettings).View;

    public GameLanguageSettingView OpenLanguages(GameSettingView settings) =>
        ClickToZoom<GameLanguageSettingDialoge>(settings.m_LanguageBtn).View;

    /// <summary>Opens the account dialog from the settings, opening those first unless they are in front.</summary>
    public AccountView OpenAccount()
    {
        Click(((TopDialog as GameSettingDialoge)?.View ?? OpenSettings()).m_BindFaceBookBtn);
        return WaitForDialog<AccountDialog>().View;
    }

    /// <summary>Signs in as one of the sandbox's made-up people.</summary>
    public void SignIn(AccountView account, int person = 0)
    {
        Click(account.facebookButton);
        Click(WaitFor<SignInSheet>().PersonButtons[person]);
    }

    public void SignOut(AccountView account)
    {
        Click(account.facebookButton);
        Click(WaitForDialog<CommonMessageDialog>().View.confirmButton);
    }

    T ClickToZoom<T>(Button button) where T : GameDialogBase
    {
        Click(button);
        var dialog = WaitForDialog<T>();
        Wait(ZoomSeconds);
        return dialog;
    }
}
