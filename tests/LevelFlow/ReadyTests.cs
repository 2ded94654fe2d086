/*
 * Checks the step before a level: the ready dialog with its goals, head starts and guide, the
 * energy that play costs, and the offers made when boosters or energy run out. Most tests open the
 * dialog with OpenReady on a game from Before, after setting gems, boosters, buffs or guide data,
 * since the dialog and the level read these as they open. They then tap play and follow the start
 * of the level, or close the dialog and expect the home screen. The player begins with 5 energy,
 * which the tests that need none use up first.
 */
using SceneEvents;
using static Larkspur.Tests.LevelFlow.Flow;

namespace Larkspur.Tests.LevelFlow;

public class ReadyTests
{
    const int BombsBuff = 200701;

    [Fact]
    public void Play_takes_the_head_starts_and_one_energy_and_the_goal_banner_follows_the_curtains()
    {
        using var game = Before(15, Hopeless + "\ndifficulty hard", save => save.AddBooster(Bombs, 2));
        // This buff makes the second head start unlimited, which is why Lines is among the head
        // starts below without having been tapped. The third stays locked at level 15, and a tap
        // on it only tells when it unlocks.
        App.Buffs.AddBuff(200801, 1);
        var view = game.OpenReady(15).View;
        Assert.Equal([-120f, 0, 120], view.objectivesRoot.Children.Select(goal => goal.LocalPosition.X));
        Assert.Equal((false, true, false), (view.bg_normal.Active, view.bg_hard.Active, view.bg_adruous.Active));
        Assert.Equal("X15", view.genHardText.Text);
        Assert.Equal([BoosterUseLimit.Normal, BoosterUseLimit.Ultimate, BoosterUseLimit.Locked], view.Selectors.Select(one => one.limit));
        game.Click(view.boosterSelectView3.button);
        Assert.True(game.Sees("Unlocks at level 19"));
        game.Click(view.boosterSelectView1.button);

        List<BoosterType>? headStarts = null;
        // The listener must be in place before play is tapped, as the event comes once the
        // curtains have closed.
        App.Runtime.Listen<SwitchToPuzzleDialog>(e => headStarts = e.headstartBoosters);
        game.Click(view.playButton1);
        Assert.Null(game.PointOn(view.playButton1));
        // The tap takes the chosen bomb at once, 2 down to 1, but the energy only goes with the
        // switch to the level. The play button is out of reach in between, so a second tap cannot
        // start the level again.
        Assert.Equal((1, 5), (game.Player.BoosterCount(Bombs), game.Player.Energy));
        game.AssertTakes(1.7, () => headStarts != null);
        Assert.Equal([Bombs, Lines], headStarts);
        Assert.Equal(4, game.Player.Energy);

        var banner = game.WaitFor<ObjectiveDisplayDialog>();
        Assert.Equal(3, banner.View.superHardTran.ChildCount);
        var darkest = 0f;
        // The condition also samples the black mask each time it is asked, keeping the darkest
        // shade seen while the banner lives. A result of 0 means that the curtains were fully open
        // before the banner came, and stayed so.
        game.AssertTakes(2, () =>
        {
            darkest = MathF.Max(darkest, game.Find<BlackMask>()?.Shade.Alpha ?? 0);
            return !banner.IsAlive();
        });
        Assert.Equal(0, darkest);
        game.WaitForRest();
    }

    [Fact]
    public void Play_without_energy_offers_an_advert_and_changes_nothing_else()
    {
        using var game = Before(15, prepare: save => save.AddBooster(Bombs, 1));
        App.Energy.ConsumeEnergy("test", 5);
        var view = game.OpenReady(15).View;
        game.Click(view.boosterSelectView1.button);
        game.ClickAndDismiss<RewardedAdToEnergyDialog>(view.playButton1);
        // Longer than the 1.7 seconds that a start takes, so a level that was starting behind the
        // offer would show by now.
        game.Wait(3);

        Assert.Equal(1, game.Player.BoosterCount(Bombs));
        Assert.NotNull(game.PointOn(view.playButton1));
    }

    [Fact]
    public void Unlimited_energy_that_ends_behind_the_curtains_gives_the_offer_and_its_head_starts_back()
    {
        using var game = Before(15, prepare: save => save.AddBooster(Bombs, 1));
        App.Energy.ConsumeEnergy("test", 5);
        // With the energy already at 0, only this buff lets play begin. Removing it after the tap
        // makes the start fail halfway, when the bomb has been taken and must be returned.
        App.Buffs.AddBuff(201001, 1);
        var view = game.OpenReady(15).View;
        game.Click(view.boosterSelectView1.button);
        game.Click(view.playButton1);
        App.Buffs.RemoveBuff(BuffType.UnlimitedEnergy);
        game.WaitForDialog<RewardedAdToEnergyDialog>().OnClose();

        Assert.Equal(1, game.Player.BoosterCount(Bombs));
        game.Click(view.closeButton);
        game.WaitForDialog<MainRoomDialog>();
    }

    [Fact]
    public void The_shortcut_past_the_dialog_starts_the_level_for_one_energy()
    {
        using var game = Before(15);
        // Opens the level itself instead of the ready dialog, yet the energy must still fall from
        // 5 to 4.
        game.Open<MainPuzzleDialog>(SwitchToMainReadyDialog.Create(PuzzleType.Main, 15, true));
        Assert.Equal(4, game.Player.Energy);
    }

    [Fact]
    public void The_single_offer_sells_the_boosters_last_row()
    {
        using var game = Before(15, prepare: save => save.Gem = 100);
        var isBought = false;
        var view = game.Open<MainBuyOutBoosterDialog>(OpenBuyOutBoosterDialog.Create(Bombs, () => isBought = true)).View;
        game.Click(view.buyButton);
        // The row costs 90 of the 100 gems. The player held no bombs before, so the number on the
        // offer must equal the number now held.
        Assert.Equal((true, 10, view.boosterCount.Text), (isBought, game.Player.Gem, $"x{game.Player.BoosterCount(Bombs)}"));
    }

    [Fact]
    public void A_buff_that_starts_or_ends_changes_how_the_head_start_is_paid_for()
    {
        using var game = Before(15);
        var selector = game.OpenReady(15).View.boosterSelectView1;
        App.Buffs.AddBuff(BombsBuff, 1);
        game.Wait(1.5);
        // The buff runs for five minutes, of which a second and a half have passed. It selects the
        // head start by itself; once the six minutes away have outlasted it, the selection goes
        // too, and the add icon returns because the player owns no bombs.
        Assert.Equal((BoosterUseLimit.Ultimate, true, "04:58"), (selector.limit, selector.selected, selector.m_ByffTimeTxt.Text));
        game.Suspend(TimeSpan.FromMinutes(6));
        game.Wait(1);
        Assert.Equal((BoosterUseLimit.Normal, false, true), (selector.limit, selector.selected, selector.addIcon.Active));
    }

    [Fact]
    public void A_guide_holds_the_dialog_until_its_free_head_start_is_chosen()
    {
        using var game = GameSession.BeforeLevel(Source() + "\nguide TID_GUIDE_SWAP headstart bombs", 11);
        var view = game.OpenReady(11).View;
        game.Wait(0.2);
        Assert.True(view.guideView.handClickGo.Active && view.boosterSelectView1.freeGo.Active);
        // Play stays out of reach until the free head start is tapped, so the player cannot skip
        // the lesson. That one head start then puts two specials on the board.
        Assert.Null(game.PointOn(view.playButton1));
        game.Click(view.boosterSelectView1.button);
        game.Click(view.playButton1);
        game.WaitFor<MainPuzzleDialog>();
        game.WaitForRest();
        game.WaitUntil(() => game.LevelBoard.GetMapBoosterCount() == 2);
    }

    [Fact]
    public void An_empty_head_start_opens_two_offers_and_buying_selects_it()
    {
        using var game = Before(15, prepare: save => save.Gem = 10);
        var selector = game.OpenReady(15).View.boosterSelectView1;
        game.Click(selector.button);
        var offers = game.WaitForDialog<MainBuyInerBoosterDialog>();
        // With 10 gems the purchase leads to the shop and selects nothing, and the offers stay
        // open behind it. With 35 the same button takes 30, adds one booster and selects it.
        game.ClickAndDismiss<ShopDialog>(offers.View.left.buyButton);
        Assert.False(selector.selected);

        game.Player.Gem = 35;
        game.Click(offers.View.left.buyButton);
        Assert.Equal((5, 1, true), (game.Player.Gem, game.Player.BoosterCount(Bombs), selector.selected));
    }

    /// <summary>
    /// The gems decide the right-hand offer: 150 are enough for X6, while at 149 it becomes X12,
    /// paid for on the payment sheet. The furthest level reached decides the left-hand one, X3 at
    /// 40 and X6 at 200.
    /// </summary>
    [Theory]
    [InlineData(150, 40, "X3", "X6", "16% off")]
    [InlineData(149, 40, "X3", "X12", "50% off")]
    [InlineData(149, 200, "X6", "X12", "50% off")]
    public void The_offers_depend_on_gems_and_progress_and_buying_arms_the_booster(
        int gems, int reached, string left, string right, string off)
    {
        using var game = Playing(40);
        (game.Player.Gem, game.Player.MainRecord.MaxLevel) = (gems, reached);
        game.Click(game.Level.View.hammerBoosterView.boosterButton);
        var view = game.WaitForDialog<MainBuyInerBoosterDialog>().View;
        Assert.Equal((left, right, off), (view.left.boosterCount.Text, view.right.boosterCount.Text, view.right.discountText.Text));
        game.Click(view.right.buyButton);
        if (right == "X12")
            game.PayOnSheet();
        game.Wait(1);
        Assert.Equal(right, $"X{game.Player.BoosterCount(BoosterType.Hammer)}");
        // The hammer waits for its target straight after the purchase, without another tap on the
        // booster.
        Assert.Equal(MainPuzzleDialog.State.WaitSelectHammerTarget, game.Level.state);
    }

    [Fact]
    public void A_malformed_guide_is_logged_and_the_level_is_offered_without_it()
    {
        using var game = Before(11);
        // The step's tid is a number where a guide has text, which makes the guide unreadable but
        // must not stop the level from starting.
        var broken = System.Text.Json.Nodes.JsonNode.Parse("""{"stepList": [{"tid": 3}]}""")!;
        Client.Get<LevelDataManager>().mainBinaryLevelsData.AddGuideData(11, 0, "broken", broken);
        game.Click(game.OpenReady(11).View.playButton1);
        game.WaitFor<MainPuzzleDialog>();
        Assert.Contains(game.Entries, entry => entry.Message.StartsWith("The guide of level 11"));
    }

    // Beside a tall board the words stand under Wren's face; any mark but true leaves them beside it.
    [Theory]
    [InlineData("true", true, 0)]
    [InlineData("false", false, 0)]
    [InlineData("1", false, 1)]
    [InlineData("\"yes\"", false, 1)]
    [InlineData("null", false, 1)]
    [InlineData("{}", false, 1)]
    public void A_guide_step_reads_its_tall_mark_as_true_or_false_and_says_once_of_anything_else(string mark, bool tall, int warnings)
    {
        const string Guide = "\nguide TID_GUIDE_MOVES look moves";
        using var game = Before(11, Hopeless + Guide);
        var guide = new LevelSource(Source(Hopeless + Guide)).GuideJson!;
        // A mark of null is stored as a JSON null, so the property is present but neither true nor
        // false, and counts as a wrong mark.
        guide["stepList"]![0]!["tidTall"] = System.Text.Json.Nodes.JsonNode.Parse(mark);
        Client.Get<LevelDataManager>().mainBinaryLevelsData.AddGuideData(11, 0, "marked", guide);
        // Entries logged up to here are skipped, so that only warnings from opening and starting
        // the level are counted.
        var read = game.Entries.Count;

        game.Click(game.OpenReady(11).View.playButton1);
        var screen = game.WaitFor<MainPuzzleDialog>();
        game.WaitUntil(() => screen.GuideStep != null);

        Assert.Equal(("TID_GUIDE_MOVES", tall), (screen.GuideStep!.tid, screen.GuideStep.guidanceTall));
        Assert.Equal(warnings, game.Entries.Skip(read).Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("tidTall")));
    }

    [Theory]
    [InlineData("", 161, 76, 33)]
    [InlineData("\ndifficulty hard", 169, 5, 0)]
    [InlineData("\ndifficulty arduous", 128, 0, 203)]
    public void The_title_names_the_level_in_the_colour_of_its_difficulty_at_that_difficulty_s_anchor(string difficulty, int r, int g, int b)
    {
        using var game = GameSession.BeforeLevel(Source(Hopeless + difficulty), 12, new() { Language = "CHS" });
        var view = game.OpenReady(12).View;
        // Hard and arduous share one anchor and differ only in colour.
        var anchor = difficulty == "" ? view.transNormal : view.transHard;
        Assert.Equal("关卡 12", view.titleText.Text);
        var ink = Color.Bytes((byte)r, (byte)g, (byte)b);
        Assert.Equal([ink, ink], [view.titleText.Color, view.headBoosterText.Color]);
        Assert.Equal(anchor.AnchoredPosition, view.titleText.Node.AnchoredPosition);
    }

    [Fact]
    public void The_coin_tip_leads_to_the_current_level_and_closing_that_brings_the_bar_back()
    {
        using var game = Before(15);
        game.Click(GameMoneyView.Current!.coinButton);
        game.Wait(0.5);
        game.Click(game.WaitForDialog<UISystem.Panel.CoinTipDialoge>().View.m_Btn);
        var ready = game.WaitForDialog<MainReadyDialog>().View;
        // The top bar is hidden while the ready dialog is open, and must be back after it closes.
        Assert.Equal(("Level 15", false), (ready.titleText.Text, CommonTopLayer.IsShowing()));
        game.Click(ready.closeButton);
        game.WaitForDialog<MainRoomDialog>();
        Assert.True(CommonTopLayer.IsShowing());
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_can_still_be_closed()
    {
        using var game = GameSession.AtHome();
        // No level 9000 can be loaded, but the dialog must still open with a working close button,
        // or the player would be stuck in it.
        game.Click(game.OpenReady(9000).View.closeButton);
        game.WaitForDialog<MainRoomDialog>();
    }
}
