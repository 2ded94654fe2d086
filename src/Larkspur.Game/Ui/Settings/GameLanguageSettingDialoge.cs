/*
 * Applies the player's choice of language. Start ties each toggle of the view to its language
 * code, and a toggle that turns on calls ChangeLanguage, which switches the localization, tells
 * the listeners, saves the code and passes it to the account manager. Both closing buttons shrink
 * the dialog before CloseDialog runs.
 */
using UISystem.View;

namespace UISystem.Panel;

/// <summary>Lets the player pick one of the nine languages. Every open screen follows at once.</summary>
public sealed class GameLanguageSettingDialoge : GameViewDialogBase<GameLanguageSettingView>
{
    public override void OnPush() => this.ZoomIn();

    public override void OnClose() => this.ZoomOut(View.m_CanvasGroup, CloseDialog);

    public static void ChangeLanguage(string newLanguage)
    {
        if (string.IsNullOrEmpty(newLanguage) || newLanguage == App.Localization.CurrentLang)
            return;
        App.Localization.CurrentLang = newLanguage;
        // The language is already switched here, so listeners that translate again get the new
        // one.
        UIEvents.RefreshLanguage.Create().Send();
        App.Prompt("TID_SETTINGS_SWITCHLANGUAGE");
        Prefs.SetString("LocalLanguage", newLanguage);
        Prefs.Save();
        VqAcountManager.Instance.VqSetLanguage(newLanguage);
    }

    protected override void Start()
    {
        foreach (var (code, toggle) in View.toggles)
        {
            toggle.IsOn = code == App.Localization.CurrentLang;
            toggle.Changed.Add(isOn =>
            {
                if (isOn)
                    ChangeLanguage(code);
            });
        }
        View.m_CloseBtn.Clicked.Add(OnClose);
        View.m_MaskBtn.Clicked.Add(OnClose);
    }
}
