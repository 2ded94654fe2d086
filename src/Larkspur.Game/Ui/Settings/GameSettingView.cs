/*
 * Builds the settings panel and, over it, two hidden editors for the portrait and the name. Build
 * hands each region to its own Add method, which lays out the pieces and keeps those the dialog
 * needs in the fields. The view holds no behaviour: the dialog binds the buttons, fills the texts
 * and switches the editors on and off. The fields are null until Build has run, apart from the
 * array of portraits.
 */
using UISystem.Panel;

namespace UISystem.View;

/// <summary>The pieces of the settings, and of the two panels that edit the profile.</summary>
public sealed class GameSettingView : DialogViewBase
{
    /// <summary>
    /// Enforced by the input field itself, so the dialog only has to check for an empty name.
    /// </summary>
    const int LongestName = 14;

    public Label m_UIDText = null!;
    public Button m_UIDCopyBtn = null!;

    /// <summary>On means muted, as it does for <see cref="m_volumeToggle"/>.</summary>
    public Toggle m_MusicToggle = null!;
    public Toggle m_volumeToggle = null!;
    public Button m_PrivacyPolicyBtn = null!;

    /// <summary>Writes to support, whatever its name says.</summary>
    public Button m_RateUsBtn = null!;
    public Button m_LanguageBtn = null!;
    public Button m_CloseBtn = null!;
    public Button m_MaskBtn = null!;
    public Button m_BindFaceBookBtn = null!;
    public Label m_FaceBookText = null!;

    /// <summary>Never offered on this platform.</summary>
    public Button buttonAppleLogin = null!;
    public Label textButtonAppleLogin = null!;
    public AlphaGroup m_CanvasGroup = null!;

    public HeadIconWidget smallHeadIconWidget = null!;
    public Button editProfileBtn = null!;
    public SceneObject editProfilePanelGo = null!;
    public ToggleGroup headIconTglGroup = null!;
    public SceneObject headIconContentRt = null!;
    public SpriteArray headIconSpriteArr = SpriteArray.Portraits;
    public Button closeProfilePanelBtn = null!;
    public Button confirmProfilePanelBtn = null!;

    public Label nameText = null!;
    public Button editNameBtn = null!;
    public SceneObject editNamePanelGo = null!;
    public InputField nameInputField = null!;
    public Button confirmNameBtn = null!;
    public Button closeNamePanelBtn = null!;
    public Button invalidBtn = null!;

    // As wide as the language picker that opens over it, so that its close button is hidden behind the picker's.
    [Template("Dialogs/GameSettingDialoge")]
    static SceneObject Build() => Kit.Dialog<GameSettingDialoge, GameSettingView>(PanelSize.Wide, "TID_SETTINGS_TITLE", (view, panel) =>
    {
        // The dialog fades this group while it shrinks, so it must cover the whole view.
        view.m_CanvasGroup = view.Get<AlphaGroup>();
        view.m_MaskBtn = panel.TapAreaBehind();
        view.AddProfile(panel.Well(450, 480).At(-280, 22));
        view.AddOptions(panel.Group("Options").At(245, 70));
        view.m_PrivacyPolicyBtn = panel.SmallButton(Tone.Cream, "TID_SETTINGS_PRIVACY", 450).At(-280, -288);
        view.m_RateUsBtn = panel.SmallButton(Tone.Cream, "TID_SETTINGS_CONTACT", 520).At(245, -288);
        view.m_CloseBtn = panel.CloseButton();
        // The editors are added after the main panel's pieces because they open on top of them.
        view.AddPortraitPanel();
        view.AddNamePanel();
    }, DialogMotion.None);

    void AddProfile(SceneItem well)
    {
        well.Glow(330).At(0, 92);
        smallHeadIconWidget = HeadIconWidget.AddTo(well).At(0, 92).Scaled(1.35f);
        editProfileBtn = well.RoundButton(Tone.Offer, "icons/edit", 80).At(108, 0);

        var name = well.Card(400, 84, "row").At(0, -92);
        // Marked as player text because it shows a name typed by the player and not a text key.
        nameText = name.Text(size: 42, width: 280).At(-32, 2).With(label => label.IsPlayerText = true);
        editNameBtn = name.RoundButton(Tone.Offer, "icons/edit", 68).At(156, 1);

        var id = well.Group("Id").At(0, -182);
        id.Text("TID_SETTINGS_UID", 30, 80).Tinted(Palette.SoftInk).FlushLeft().At(-176, 0);
        m_UIDText = id.Text(size: 34, width: 204).At(12, 0);
        m_UIDCopyBtn = id.RoundButton(Tone.Brand, "icons/copy", 68).At(156, 0);
    }

    void AddOptions(SceneItem column)
    {
        // The button gets no caption here: the dialog's RefreshUI writes either the invitation to
        // bind or the bound id into m_FaceBookText.
        var account = column.Button(Tone.Go, width: 520, height: 112).WithIcon("icons/cloud").At(0, 136);
        (m_BindFaceBookBtn, m_FaceBookText) = (account, account.Caption);
        // Built but left hidden and without a place of its own, so that its two fields are still
        // filled.
        var otherAccount = column.Button(Tone.Cream, width: 520, height: 112).Hidden();
        (buttonAppleLogin, textButtonAppleLogin) = (otherAccount, otherAccount.Caption);
        m_LanguageBtn = column.Button(Tone.Brand, "TID_SETTINGS_LANGUAGE", 520, 112).WithIcon("icons/language").At(0, 14);
        // The well is added before the switches so that it lies behind them. They stand 120 to
        // either side of its middle.
        column.Well(520, 226).At(0, -175);
        m_MusicToggle = MuteSwitch(column, "icons/music", "TID_SETTINGS_MUSIC").At(-120, -192);
        m_volumeToggle = MuteSwitch(column, "icons/sound", "TID_SETTINGS_SOUND").At(120, -192);
    }

    static Toggle MuteSwitch(SceneItem parent, string glyph, string name)
    {
        const float size = 132;
        // The clear image draws nothing but gives the toggle a square of 132 by 132 to be touched.
        var area = parent.AddPart<Image>("Toggle").Tinted(Color.Clear).Sized(size, size);
        area.Text(name, 34, 220).Tinted(Palette.SoftInk).At(0, 94);
        // On means muted, so the grey disc is the OnMark and the coloured one the OffMark. Grey
        // starts hidden to match a toggle that is off.
        var (playing, muted) = (Disc(Tone.Go), Disc(Tone.Grey).Hidden());
        // Added after the disc's own glyph, so that it lies over it. It is also larger, about 95
        // against 79.
        muted.Picture("icons/mute", size * 0.72f).At(0, 4);
        return area.Node.Add<Toggle>(toggle => (toggle.OnMark, toggle.OffMark) = (muted.Node, playing.Node));

        Image Disc(Tone tone) => area.Picture(tone.Of("kit/round"), size).With(disc => disc.Picture(glyph, size * 0.6f).At(0, 4));
    }

    void AddPortraitPanel()
    {
        var panel = AddInnerPanel(new(800, 900), "TID_SETTINGS_PORTRAIT", out editProfilePanelGo);
        // The grid starts empty. The dialog adds one HeadIconWidget per portrait to it and puts
        // their toggles into the group made on the next line.
        headIconContentRt = panel.Grid(columns: 3, spacing: 12).At(0, 50);
        headIconTglGroup = headIconContentRt.Add<ToggleGroup>();
        confirmProfilePanelBtn = panel.Button(Tone.Go, "TID_CONFIRM").AtFoot();
        closeProfilePanelBtn = panel.CloseButton();
    }

    void AddNamePanel()
    {
        var panel = AddInnerPanel(new(840, 560), "TID_SETTINGS_NAME", out editNamePanelGo);
        var well = panel.Well(680, 210).At(0, 42);
        well.Text("TID_SETTINGS_NAME_TIP", 36, 600).At(0, 50);
        nameInputField = well.Input(width: 560, characterLimit: LongestName).At(0, -34);
        confirmNameBtn = panel.Button(Tone.Go, "TID_CONFIRM").AtFoot();
        // Shares its place and caption with the confirm button, so that swapping the two looks
        // like one button turning grey. Pressing it explains the refusal instead of saving.
        invalidBtn = panel.Button(Tone.Grey, "TID_CONFIRM").AtFoot().Hidden();
        closeNamePanelBtn = panel.CloseButton();
    }

    DialogPanel AddInnerPanel(PanelSize size, string title, out SceneObject whole)
    {
        // The caller gets the whole group and not just the panel, because switching the editor on
        // or off must take its shade along.
        whole = this.Group("Editor").Stretched().Hidden();
        // The panel is created inside the group, so it stays out of sight until the dialog
        // activates that group.
        var panel = whole.Panel(size, title).At(0, size.RestingHeight);
        panel.Shaded(0.6f);
        // Grows the panel from 0.8 of its size to full size in 0.2 seconds, overshooting a little
        // on the way.
        return panel.Playing(new Clip("pop", 0.2f).Scale("", (0, 0.8f), (0.2f, 1, Ease.OutBack)));
    }
}
