/*
 * Checks that translated lines fit the boxes they are shown in, and that Arabic puts numbers on
 * the left. Language is a start option of the session, so each one is tested in a session of its
 * own. Misfits writes the translations into a live label one after another and returns the ids
 * that do not fit, so a failing test names the lines to shorten.
 */
namespace Larkspur.Tests.Ui;

public class LanguageTests
{
    /// <summary>
    /// A label may shrink its text to avoid overflow, so text shown below this size counts as a
    /// misfit too.
    /// </summary>
    const float SmallestReadable = 26;

    public static TheoryData<string> Languages => [.. TablePackStep.Languages.Select(code => code.ToUpperInvariant())];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_of_the_guides_and_the_story_fits_its_bubble_and_Skip_its_button(string language)
    {
        var guided = Puzzle.Boards.ThreeReds() + "\n\nguide TID_GUIDE_FOUR swap c4 c5";
        using var game = GameSession.InLevel(guided, options: new() { Language = language });
        game.Wait(1);
        // Found by its current text, so this must come before Misfits overwrites it; Single fails
        // unless exactly one label matches.
        var bubble = game.FindAll<Label>().Single(label => label.Text == App.Translate("TID_GUIDE_FOUR"));

        Assert.Empty(Misfits(bubble, "TID_GUIDE_"));
        Assert.Empty(Misfits(game.Level.View.guideView.guideTextTall, "TID_GUIDE_"));
        Assert.Empty(Misfits(bubble, "TID_TUTORIAL_"));
        Assert.Empty(Misfits(CommonPlotLayer.Instance!.speakingContentText.Get<Label>(), "TID_STORY_"));
        var skip = (KitButton)CommonPlotLayer.Instance.skipButton;
        // A scale of one means the caption was not shrunk to fit the button.
        Assert.Equal((Vector2.One, true), (skip.content!.Node.Scale, Screen.FromWorld(skip.Node.WorldRect.Max).X <= Screen.Width));
    }

    [Fact]
    public void In_Arabic_numbers_and_prices_stand_left_of_their_words()
    {
        using var game = GameSession.AtHome(level: 12, new() { Language = "AR" });
        var number = game.Home.View.levelText.Node;
        // The children include the number itself, hence "at or left of" and not strictly left.
        Assert.All(number.Parent!.Children, word => Assert.True(number.Position.X <= word.Position.X));

        var ready = game.OpenReady(12).View;
        Assert.Matches(@"^12\s", ready.titleText.Text);
        Assert.True(ready.playButton1.Price.Node.Position.X < ready.playButton1.Caption.Node.Position.X);
    }

    /// <summary>
    /// Leaves the last tested line in the box. The collection expression runs the query at once, so
    /// the result does not change with later texts.
    /// </summary>
    static List<string> Misfits(Label box, string prefix) =>
    [
        .. Sheet.LoadAll("text").SelectMany(sheet => sheet.Rows).Select(row => row.Key).Where(id => id.StartsWith(prefix)).Where(id =>
        {
            box.Text = App.Translate(id);
            return box.Overflows || box.ShownSize < SmallestReadable;
        }),
    ];
}
