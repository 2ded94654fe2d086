/*
 * Runs the settings dialog on the pieces that its view builds. Start binds the buttons, lists the
 * portraits and then calls RefreshUI, which copies the saved state into the view and runs again as
 * the callback handed to the account dialog. Portraits and switches take effect as soon as they
 * are touched, while a typed name waits for its confirm button.
 */
using UISystem.View;

namespace UISystem.Panel;

/// <summary>The settings: the player's id, name and portrait, the two switches, and the ways to the account and the language.</summary>
public sealed class GameSettingDialoge : GameViewDialogBase<GameSettingView>
{
    int _curHeadIconIndex;

    public override void OnPush() => this.ZoomIn();

    public override void OnClose() => this.ZoomOut(View.m_CanvasGroup, CloseDialog);

    protected override void Start()
    {
        BindSettings();
        BindProfile();
        // The saved index has to be read before ListPortraits, which marks the portrait whose
        // index equals it.
        ReadHeadIcon();
        ListPortraits();
        Listen<UserDataEvents.OnPlayerUIDChangeEvt>(e => View.m_UIDText.Text = $"{e.uid}");
        RefreshUI();
    }

    void BindSettings()
    {
        View.m_UIDCopyBtn.Clicked.Add(OnUIDCopyOnClick);
        View.m_PrivacyPolicyBtn.Clicked.Add(() => Device.OpenAddress(ProjectConfig.PRIVACY_URL));
        View.m_RateUsBtn.Clicked.Add(FeedbackMail.Send);
        View.m_CloseBtn.Clicked.Add(OnClose);
        View.m_MaskBtn.Clicked.Add(OnClose);
        View.m_BindFaceBookBtn.Clicked.Add(() => SceneEvents.OpenAccountDialog.Create(RefreshUI).Send());
        View.m_MusicToggle.Changed.Add(isMuted => App.Switches.MusicEnabled = !isMuted);
        View.m_volumeToggle.Changed.Add(isMuted => App.Switches.SoundEnabled = !isMuted);
        View.m_LanguageBtn.Clicked.Add(() => UIManager.Instance.PushDialog<GameLanguageSettingDialoge>("GameLanguageSettingDialoge"));
    }

    void BindProfile()
    {
        View.editProfileBtn.Clicked.Add(() => ShowProfilePanel(true));
        View.closeProfilePanelBtn.Clicked.Add(LeaveProfilePanel);
        View.confirmProfilePanelBtn.Clicked.Add(LeaveProfilePanel);
        View.editNameBtn.Clicked.Add(OnEditNameBtnClick);
        View.closeNamePanelBtn.Clicked.Add(ShowSavedName);
        View.confirmNameBtn.Clicked.Add(OnConfirmNameBtnClick);
        View.invalidBtn.Clicked.Add(() => App.Prompt("The length of name is invalid!"));
        View.nameInputField.Changed.Add(OnNameInputFieldEditing);
    }

    void RefreshUI()
    {
        View.m_UIDText.Text = App.Runtime.account.UserId;
        // Both switches are on when muted, hence the negation here and in their handlers. With
        // sound enabled IsOn becomes false, and a handler that hears this writes back true, so a
        // refresh changes no setting.
        View.m_volumeToggle.IsOn = !App.Switches.SoundEnabled;
        View.m_MusicToggle.IsOn = !App.Switches.MusicEnabled;
        ShowSavedName();
        ShowProfilePanel(false);
        ReadHeadIcon();
        View.smallHeadIconWidget.ShowSmallIcon(View.headIconSpriteArr.GetSprite(_curHeadIconIndex));
        var facebookId = VqAcountManager.Instance.GetCurrentFBId();
        // An empty id means that no account is bound, and the label then gets the text key that
        // invites binding.
        LocalizeLabel.SetText(View.m_FaceBookText, facebookId == "" ? "TID_SETTINGS_BIND" : facebookId);
    }

    static void OnUIDCopyOnClick()
    {
        Device.Clipboard = App.Runtime.account.UserId;
        App.Prompt("TID_SETTINGS_COPYUID");
    }

    void ReadHeadIcon()
    {
        // An index of -1 stands for no choice yet, and is replaced in the record by the first
        // portrait.
        if (App.UserData.HeadIconIndex == -1)
            App.UserData.HeadIconIndex = 0;
        _curHeadIconIndex = App.UserData.HeadIconIndex;
    }

    void ListPortraits()
    {
        foreach (var index in Enumerable.Range(0, View.headIconSpriteArr.GetSpriteArrayLength()))
        {
            var widget = HeadIconWidget.AddTo(View.headIconContentRt);
            widget.iconTgl.Group = View.headIconTglGroup;
            // This comes before BindSelectEvent, which ignores a widget that isn't big yet. It
            // also sets the initial selection while the select handler is not yet attached, so
            // listing the portraits doesn't count as a choice.
            widget.ShowBigIcon(index == _curHeadIconIndex, View.headIconSpriteArr.GetSprite(index));
            widget.BindSelectEvent(index, () => _curHeadIconIndex = index);
        }
    }

    void ShowProfilePanel(bool isShown)
    {
        View.m_PrivacyPolicyBtn.SetActive(!isShown);
        View.editProfilePanelGo.Active = isShown;
    }

    void LeaveProfilePanel()
    {
        ShowProfilePanel(false);
        // Closing and confirming both end here, since the choice was saved when its toggle turned
        // on. Only the small portrait is left to catch up.
        View.smallHeadIconWidget.RefreshIcon(_curHeadIconIndex, View.headIconSpriteArr.GetSprite(_curHeadIconIndex));
    }

    void OnEditNameBtnClick()
    {
        View.editNamePanelGo.Active = true;
        View.nameInputField.Focus();
    }

    void OnNameInputFieldEditing(string name)
    {
        // Exactly one of the two buttons is active: confirm for any text, and its grey double for
        // an empty one.
        View.confirmNameBtn.SetActive(name != "");
        View.invalidBtn.SetActive(name == "");
    }

    void OnConfirmNameBtnClick()
    {
        App.UserData.NickName = View.nameInputField.Text;
        ShowSavedName();
    }

    /// <summary>Leaves the name panel, and forgets whatever was typed there.</summary>
    void ShowSavedName()
    {
        View.editNamePanelGo.Active = false;
        // The field is refilled from the record, which drops an unconfirmed edit. After a confirm
        // it shows the name just stored.
        View.nameInputField.Text = Nicknames.Shown(App.UserData.NickName);
        View.nameText.Text = View.nameInputField.Text.Readable();
        OnNameInputFieldEditing(View.nameInputField.Text);
    }
}
