using Larkspur.Sandbox;
using UISystem.Panel;

namespace Larkspur.Tests.Ui;

public class SettingsTests
{
    [Fact]
    public void Switches_name_portrait_and_language_apply_at_once_and_survive_a_restart()
    {
        using var first = GameSession.AtHome();
        var settings = first.OpenSettings();
        first.Click(settings.m_MusicToggle);
        first.Click(settings.m_volumeToggle);
        first.Click(settings.editProfileBtn);
        // Child 4 is the widget whose sprite is later expected at portrait/4.
        first.Click(settings.headIconContentRt.ChildAt(4).Get<HeadIconWidget>().iconTgl);
        first.Click(settings.confirmProfilePanelBtn);
        first.Click(settings.editNameBtn);
        // Typing adds to the name already in the field, so Player becomes Player Two.
        first.Type(" Two");
        first.Click(settings.confirmNameBtn);
        first.Click(first.OpenLanguages(settings).toggles["FR"]);
        Assert.True(first.Sees("maintenant en français"));
        AssertChanged();

        using var game = first.Restart().WaitForHome();
        // AssertChanged captures the variable and not its value, so from here it checks the dialog
        // of the restarted game.
        settings = game.OpenSettings();
        AssertChanged();
        Assert.Equal(["FR"], game.OpenLanguages(settings).toggles.Where(choice => choice.Value.IsOn).Select(choice => choice.Key));

        void AssertChanged()
        {
            Assert.Equal((false, false), (App.Switches.MusicEnabled, App.Switches.SoundEnabled));
            // The toggles work the other way round: IsOn means that music or sound is off.
            Assert.True(settings.m_MusicToggle.IsOn && settings.m_volumeToggle.IsOn);
            Assert.Equal(("Player Two", "Se connecter"), (settings.nameText.Text, settings.m_FaceBookText.Text));
            Assert.Equal("portrait/4", settings.smallHeadIconWidget.smallHeadImg.Sprite!.Address);
        }
    }

    [Fact]
    public void Each_of_the_nine_languages_can_be_picked_and_the_screen_beside_a_panel_closes_it()
    {
        using var game = GameSession.AtHome();
        var picker = game.OpenLanguages(game.OpenSettings());
        Assert.Equal(9, picker.toggles.Count);
        // Taking the entries in reverse goes through all nine, and each must be applied as soon as
        // it is clicked, with the picker still open.
        foreach (var (code, toggle) in picker.toggles.Reverse())
        {
            game.Click(toggle);
            Assert.Equal(code, App.Localization.CurrentLang);
        }
        game.Click(picker.toggles["CH"]);
        // The publisher gets a code of its own form: CH is passed on as zh_TW.
        Assert.Equal("zh_TW", game.Sandbox.StandIn<PublisherStandIn>().Language);

        // Home, settings and picker make three dialogs. The first click beside them leaves two,
        // the second leaves home alone.
        for (var open = 2; open > 0; open--)
        {
            game.ClickAt(new(100, 400));
            game.Wait(0.5);
            Assert.Equal(open, UIManager.Instance.dialogs.Count);
        }
    }

    [Fact]
    public void The_resource_bar_stays_away_from_the_settings_whatever_closes_over_them()
    {
        using var game = GameSession.AtHome();
        var settings = game.OpenSettings();
        game.Click(game.OpenLanguages(settings).m_CloseBtn);
        game.Wait(0.5);
        AssertBarHidden();

        // A second way back to the settings: signing in ends on them without the panel's close
        // button.
        game.SignIn(game.OpenAccount());
        game.WaitForDialog<GameSettingDialoge>();
        var account = game.OpenAccount();
        game.Click(account.facebookButton);
        // Cancelling the message box uncovers the account panel and not home, so the bar still has
        // to stay away.
        game.Click(game.WaitForDialog<CommonMessageDialog>().View.cancelButton);
        game.Wait(0.5);
        AssertBarHidden();

        game.Click(account.closeButton);
        game.Click(settings.m_CloseBtn);
        game.WaitForDialog<MainRoomDialog>();
        Assert.True(CommonTopLayer.IsShowing());

        // Checks the pointer as well as the flag, since a bar that counts as hidden could still
        // take clicks.
        void AssertBarHidden() =>
            Assert.Equal((false, null), (CommonTopLayer.IsShowing(), game.PointOn(CommonTopLayer.instance!.gemSlot.button)));
    }

    [Fact]
    public void An_empty_name_is_refused_and_closing_the_panel_forgets_what_was_typed()
    {
        using var game = GameSession.AtHome();
        var settings = game.OpenSettings();
        game.Click(settings.editNameBtn);
        // One backspace for each letter of the saved name, which typing in the field does not
        // change.
        foreach (var _ in game.Player.NickName)
            game.Press(Key.Backspace);

        Assert.Null(game.PointOn(settings.confirmNameBtn));
        // While the name is empty this button takes the click in place of the confirm button, and
        // explains why.
        game.Click(settings.invalidBtn);
        Assert.True(game.Sees("The length of name is invalid!"));

        game.Click(settings.closeNamePanelBtn);
        Assert.Equal(("Player", "Player"), (game.Player.NickName, settings.nameInputField.Text));
    }

    [Theory]
    [InlineData("EN", "Larkspur feedback")]
    [InlineData("AR", "ملاحظات")]
    public void The_id_is_copied_and_goes_into_the_mail_to_support(string language, string subject)
    {
        using var game = GameSession.AtHome(options: new() { Language = language });
        var settings = game.OpenSettings();
        var id = App.Runtime.account.UserId;
        game.Click(settings.m_UIDCopyBtn);
        game.Click(settings.m_PrivacyPolicyBtn);
        // Despite its name, this button opens the mail to support. The two clicks fill
        // OpenedAddresses in order: privacy page first, mail second.
        game.Click(settings.m_RateUsBtn);

        Assert.Matches(@"^\d+$", id);
        Assert.Equal((id, id), (settings.m_UIDText.Text, Device.Clipboard));
        Assert.Equal(ProjectConfig.PRIVACY_URL, Device.Host.OpenedAddresses[0]);
        // The address is percent-encoded, so it is decoded before the Arabic subject and the line
        // breaks can be matched.
        var mail = Uri.UnescapeDataString(Device.Host.OpenedAddresses[1]);
        Assert.StartsWith($"mailto:{ProjectConfig.CONTACT_US_ADDRESS}?subject={subject}", mail);
        // The pattern is tied to the end of the mail, so the language must be the last thing in
        // it.
        Assert.Matches($@"\n1\.0\.64\W+64\(\d\)\W+{id}\W.*UTC\+0\W+1920x1080\W+{language}$", mail);
    }

    [Theory]
    [InlineData("yes", "https:", false)]
    [InlineData("no", "mailto:", true)]
    [InlineData("close", "", true)]
    public void The_rating_is_asked_once_a_day_until_the_answer_is_yes(string answer, string opened, bool asksAgain)
    {
        using var game = GameSession.AtHome(level: 60);
        game.Player.IsShowEvaluationDialog = true;
        var isOver = false;
        App.Runtime.CheckShowRateUs(() => isOver = true);
        var view = game.WaitForDialog<RateUsDialog>().View;

        game.Click(answer switch { "yes" => view.m_GreatButton, "no" => view.m_StepOnButton, _ => view.m_Close });
        game.WaitUntil(() => isOver, 0.4);
        Assert.StartsWith(opened, Device.Host.OpenedAddresses.SingleOrDefault() ?? "");
        // Needed for the close row: every string starts with an empty one, so the check above
        // passes there. Here the count may not be one, and SingleOrDefault throws for more, which
        // leaves none.
        Assert.Equal(opened != "", Device.Host.OpenedAddresses.Count == 1);
        Assert.False(IsAsked());

        // Moves the last showing back a day, so that the daily limit no longer hides what the
        // answer decided.
        game.Player.UpdateShowRateUsTime(App.Now.AddDays(-1));
        Assert.Equal(asksAgain, IsAsked());

        // Asking is not a plain read: it runs the check, which opens the dialog if it is due.
        bool IsAsked()
        {
            App.Runtime.CheckShowRateUs(null);
            return game.TopDialog is RateUsDialog;
        }
    }
}
