/*
 * Photographs the settings panels, the account dialog before and after a sign-in, and the rating
 * request. Each shot starts at home in a fresh session, so a toggle or sign-in made in one does
 * not carry over through the session to the next.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tools;

/// <summary>The settings, the account and the request for a rating.</summary>
static class SettingsShots
{
    [Shot("settings")]
    static void Settings(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var settings = game.OpenSettings();
        game.Click(settings.m_MusicToggle);
        album.Take(game);
        TakePanel("portrait", settings.editProfileBtn, settings.closeProfilePanelBtn);
        TakePanel("name", settings.editNameBtn, settings.closeNamePanelBtn);
        game.OpenLanguages(settings);
        album.Take(game, "language");

        // Closes the panel again after its picture, so that the settings underneath can take the
        // next click.
        void TakePanel(string name, Button open, Button close)
        {
            game.Click(open);
            game.Wait(0.4);
            album.Take(game, name);
            game.Click(close);
        }
    }

    [Shot("settings-account")]
    static void Account(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var account = game.OpenAccount();
        album.Take(game);
        game.Click(account.facebookButton);
        var sheet = game.WaitFor<SignInSheet>();
        album.Take(game, "sheet");
        game.Click(sheet.PersonButtons[0]);
        game.Wait(3);
        // The dialog is opened again once the sign-in has had three seconds, and the variable is
        // replaced, so that the next click goes to the button of the dialog now on screen.
        account = game.OpenAccount();
        album.Take(game, "bound");
        game.Click(account.facebookButton);
        game.Wait(0.5);
        album.Take(game, "sign-out");
    }

    [Shot("settings-rate-us")]
    static void RateUs(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.Open<RateUsDialog>(SceneEvents.OpenEvaluationDialog.Create(null));
        game.Wait(1);
        album.Take(game);
    }
}
