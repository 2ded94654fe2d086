/*
 * Finds a way from any screen back to the home screen, using only controls that a pointer could
 * hit at that moment. GoHome looks at the screen again and again, and MoveOn picks one action for
 * what it sees: skip a story, let the bot play out a level, press a button that leaves, or click
 * at random. The random clicks come from the given chance, so a seeded run can be repeated.
 */
using System.Text.RegularExpressions;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.WholeGame;

/// <summary>A player who finds their way through any screen by clicks alone.</summary>
sealed partial class Visitor(GameSession game, Chance chance)
{
    const int MostTries = 250;

    public List<Control> Reachable() => game.FindAll<Control>().FindAll(control => game.PointOn(control) != null);

    /// <summary>Plays out any level, and clicks through whatever is in the way, until the home screen is free.</summary>
    public void GoHome()
    {
        // Home must be seen four times in a row, 0.7 seconds apart, so a pop-up that arrives late
        // starts the count again. Of every eight tries, six are in earnest and two skip the
        // obvious way out, which breaks a loop where the same button keeps leading back to the
        // same screen.
        for (var (tries, calm) = (0, 0); calm < 4; tries++)
        {
            Assert.True(tries < MostTries, $"No way home from {Whereabouts()}.");
            calm = IsHome() ? calm + 1 : 0;
            if (calm == 0)
                MoveOn(inEarnest: tries % 8 < 6);
            game.Wait(0.7);
        }
    }

    public void ClickAnywhere() => game.ClickAt(AnyPoint());

    public Vector2 AnyPoint() => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));

    public void ClickAnything()
    {
        if (Reachable() is { Count: > 0 } controls)
            game.Click(controls[chance.Range(0, controls.Count)]);
        else
            ClickAnywhere();
    }

    public string Whereabouts() =>
        $"{game.TopDialog?.GetType().Name} ({(game.TopDialog as MainPuzzleDialog)?.state}), "
        + $"where the middle is {Input.HitTest(Screen.Size / 2)} "
        + $"and these can be clicked: {string.Join(", ", Reachable().Select(control => control.Node.Path))}";

    /// <summary>
    /// The dialog on top is not enough: the level button must be within reach and no guide may be
    /// showing.
    /// </summary>
    bool IsHome() =>
        game.TopDialog is MainRoomDialog home && game.PointOn(home.View.levelButton) != null && game.Find<PuGameGuideLayer>() == null;

    /// <summary>
    /// The order of the branches matters. A story is skipped before anything else, and a level goes
    /// to the bot only if touch is enabled and no control lies over the middle of the screen. On a
    /// home screen that is not yet free, an earnest try waits, as a random click could open
    /// something new.
    /// </summary>
    void MoveOn(bool inEarnest)
    {
        var reachable = Reachable();
        if (game.Find<CommonPlotLayer>() is { } story && reachable.Contains(story.skipButton))
            game.Click(story.skipButton);
        else if (game.TopDialog is MainPuzzleDialog { state: State.Play or State.Guiding } level
            && Input.HitTest(Screen.Size / 2)?.FindAbove<Control>() == null
            && level.IsTouchEnabled())
            new Bot(game).PlayOut();
        else if (inEarnest && WayOut(reachable) is { } way)
            game.Click(way);
        else if (inEarnest && game.TopDialog is MainRoomDialog && game.Find<PuGameGuideLayer>() == null)
            game.Wait(1);
        else if (game.Find<GameGuide.MaskButtonControllerView>() is { } tapArea && game.PointOn(tapArea) != null)
            game.Click(tapArea);
        else if (chance.Value < 0.7f)
            ClickAnything();
        else
            ClickAnywhere();
    }

    // The button that a view keeps under a name such as closeButton.
    Control? WayOut(List<Control> reachable) => game.FindAll<Component>()
        .SelectMany(view => view.GetType().GetFields().Where(field => Leaving().IsMatch(field.Name)).Select(field => field.GetValue(view)))
        .OfType<Control>().FirstOrDefault(reachable.Contains);

    /// <summary>
    /// Matches anywhere in a name, so a field called backdrop would pass too; WayOut therefore
    /// keeps only values that are Controls within reach.
    /// </summary>
    [GeneratedRegex("close|continue|confirm|back|cancel", RegexOptions.IgnoreCase)]
    private static partial Regex Leaving();
}
