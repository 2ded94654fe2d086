using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.LevelFlow;

/// <summary>
/// The way out of a level while its winning move still plays: a missile fired at the last goal, from the far corner, so that the
/// win is certain only as it lands, well after the player has reached the way out, or later still, as a flowerbed blooms.
/// </summary>
public class GiveUpTests
{
    const int Number = 30;
    const string Launcher = "a7";

    const string Source = """
        moves 3
        colours blue yellow green red pink
        goals wood all
        generators none
        board
          r g r b p y g wood1
          y r b p y g b g
          p b y g r b y r
          g y p r b p r y
          b p g y p r g b
          y r b g r b p g
          M g y b y g y p
        """;

    /// <summary>
    /// With a streak to lose, the player heads for the way out as the missile flies, and taps it twice, as the streak's warning would
    /// ask, once the win is booked: in the give-up dialog, which closes, or on the leave button of the settings that were open, which
    /// the win shuts, taking their button away, so that neither the leave button nor the settings button opens anything.
    /// </summary>
    [Theory]
    [InlineData("the give-up dialog")]
    [InlineData("the settings that the win shuts")]
    public void Once_the_win_is_booked_leaving_neither_warns_nor_leads_to_a_retry_and_the_win_is_kept_once(string wayOut)
    {
        using var game = Started();
        var (coins, gems, level) = (game.Player.Coin, game.Player.Gem, game.Level);
        var settings = game.PointOn(level.View.m_SettingBtn)!.Value;
        game.Fire(game.Cell(Launcher));
        var asked = wayOut == "the give-up dialog" ? game.AskToLeave() : null;
        if (asked is null)
        {
            game.Click(level.View.m_SettingBtn);
            game.Wait(0.5);
        }
        var leave = game.PointOn(asked?.View.leaveButton ?? level.View.leaveButton)!.Value;
        Assert.False(level.IsWinBooked);

        game.WaitUntil(() => level.IsWinBooked);
        if (asked is null)
            Assert.Equal((false, false), (level.View.m_SettingBtn.IsOn, level.View.m_SettingBtn.Interactable));
        game.ClickAt(leave);
        game.Step();
        game.ClickAt(leave);
        Assert.False(asked?.View.m_ActivitView.Node.Active ?? false);
        if (asked is null)
        {
            game.ClickAt(settings);
            game.Wait(0.5);
            Assert.Equal((false, null), (level.View.m_SettingBtn.IsOn, game.PointOn(level.View.leaveButton)));
        }
        var won = game.WaitForDialog<MainPuzzleWinDialog>(90).View;
        Assert.Equal((null, null), (game.Find<GiveUpDialog>(), game.Find<MainRetryDialog>()));
        // Only the win's own count of the moves, which says that the level was passed.
        Assert.Equal([true], game.Tracked("use_steps").Select(line => line["pass_level"]!.GetValue<bool>()));
        var paid = int.Parse(won.coinCount.Text);

        using var next = game.Restart(killed: true).WaitForHome();
        Flow.AssertWonOnce(next, Number, coins + paid, gems);
    }

    /// <summary>The player gives the level up while the missile that would win it is still in the air, and then closes the game.</summary>
    [Fact]
    public void A_level_given_up_before_its_win_is_certain_stays_given_up()
    {
        using var game = Started();
        var level = game.Level;
        game.Fire(game.Cell(Launcher));
        var asked = game.AskToLeave().View;
        game.Click(asked.leaveButton);
        game.Click(asked.leaveButton);
        var retry = game.WaitForDialog<MainRetryDialog>();
        game.WaitUntil(() => level.Counts.Missiles.Count == 0);
        // Long enough for a win to have shown its banner.
        game.Wait(2);
        Assert.Equal((retry, false, null), (game.TopDialog, level.IsWinBooked, game.Find<PuzzleCompleteDialog>()));

        using var next = game.Restart().WaitForHome();
        var record = next.Player.MainRecord;
        Assert.Equal((Number - 1, Number, 0), (record.MaxClearLevel, record.MaxLevel, record.MaxWinningtreak));
        Assert.Empty(next.Tracked("pass_level"));
    }

    /// <summary>
    /// The missile lands the last of the bed's five hits, and the player, who has the give-up dialog open and has seen the streak's
    /// warning, leaves at once: the bloom is still due, and it comes after the board has stopped. A player who stayed would have the
    /// win booked by it, as its cells hold bushes or are holes, so that it plants none and the bush goal stays met.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bloom_that_comes_after_the_level_is_given_up_books_no_win(bool leaves)
    {
        using var game = Started(Bloom, hammers: 4);
        var (level, board, coins) = (game.Level, game.LevelBoard, game.Player.Coin);
        for (var hits = 4; hits > 0; hits--)
        {
            game.Click(level.View.hammerBoosterView);
            game.Tap("a2");
            game.WaitForRest();
        }
        game.Fire(game.Cell("g6"));
        var asked = leaves ? game.AskToLeave().View : null;
        if (asked is not null)
            game.Click(asked.leaveButton);
        game.WaitUntil(() => board.mapData.flowerbedComps.Count == 0);
        Assert.False(level.IsWinBooked);
        if (asked is null)
        {
            game.AssertTakes(0.3, () => level.IsWinBooked);
            return;
        }

        game.Click(asked.leaveButton);
        var retry = game.WaitForDialog<MainRetryDialog>();
        game.Wait(2);
        Assert.Equal((false, State.Play), (level.IsWinBooked, level.state));
        Assert.Equal((retry, null, null), (game.TopDialog, game.Find<PuzzleCompleteDialog>(), game.Find<MainPuzzleWinDialog>()));
        Assert.Empty(game.Tracked("pass_level"));

        using var next = game.Restart(killed: true).WaitForHome();
        var record = next.Player.MainRecord;
        Assert.Equal((Number - 1, Number, 0, coins), (record.MaxClearLevel, record.MaxLevel, record.MaxWinningtreak, next.Player.Coin));
        Assert.Empty(next.Tracked("pass_level"));
    }

    /// <summary>
    /// A flowerbed in the corner, under which bushes stand, and holes round it, so that its bloom plants nothing. The bush goal asks
    /// for none of them, which no level that passes the content check does, for a bush goal counts every bush that the board holds:
    /// there the last bloom either plants on the bed's own cells, which raises the goal, or finds bushes there that it still asks for.
    /// This is as near as a board comes to a bloom that would complete a win after the level is given up.
    /// </summary>
    const string Bloom = """
        moves 3
        colours blue yellow green red pink
        goals flowerbed all, bush 0
        board
          F F - . . . .
          F F - . . . .
          - - - . . . .
          . . . . . . .
          . . . . . . .
          . . . . . . M

        F = flowerbed+bush2
        """;

    static GameSession Started(string source = Source, int hammers = 0)
    {
        var game = GameSession.BeforeLevel(source, Number, prepare: save =>
        {
            save.MainRecord.MaxWinningtreak = 2;
            save.AddBooster(BoosterType.Hammer, hammers);
        });
        game.StartLevel(Number);
        game.WaitForRest();
        return game;
    }
}
