/*
 * Checks the queue that shows one pop-up after another. The first tests drive PopTaskQueue alone:
 * its callback just notes the type and the close action in shown, and the test calls that action
 * to bring up the next. xUnit builds the class anew for each test, so each starts with the four
 * inserts of the constructor. The last two tests go through ExecutePopTask and through a whole
 * game session.
 */
using Larkspur.Tests.Live;

namespace Larkspur.Tests.Core;

public class PopTaskQueueTests
{
    readonly List<(PopType Type, Action Close)> shown = [];
    readonly PopTaskQueue queue;

    public PopTaskQueueTests()
    {
        queue = new((task, close) => shown.Add((task.Type, close)));
        // SeasonPass goes in twice and out of order; it is to be shown once, and last.
        foreach (var type in (PopType[])[PopType.SeasonPass, PopType.DailyBonus, PopType.SeasonPass, PopType.Evaluation])
            queue.Insert(new(type));
    }

    [Fact]
    public void Pop_ups_come_one_at_a_time_in_the_order_of_their_types()
    {
        var completions = 0;
        queue.Run(() => completions++);
        // Ignored while the first run is under way; its callback would add 10.
        queue.Run(() => completions += 10);
        Assert.Single(shown);

        // Closing one adds the next to the list, so Count has to be read anew each time.
        for (var i = 0; i < shown.Count; i++)
            shown[i].Close();

        Assert.Equal([PopType.DailyBonus, PopType.Evaluation, PopType.SeasonPass], shown.Select(popUp => popUp.Type));
        Assert.Equal((1, false), (completions, queue.IsRunning));
    }

    [Fact]
    public void The_kinds_keep_their_numbers_and_the_word_of_a_failed_save_follows_the_update_check()
    {
        PopType[] numbered = [PopType.None, PopType.MandatoryUpdate, PopType.DailyBonus, PopType.Evaluation, PopType.ChangeAccountProgress,
            PopType.SeasonPass, PopType.PersonalRank, PopType.ElementsCollection, PopType.PersonalRankEnd, PopType.PersonalRankCupAnim,
            PopType.ElementsCollectionAni];
        Assert.Equal(Enumerable.Range(0, numbered.Length), numbered.Select(type => (int)type));

        // SaveFailed is not among the types numbered 0 to 10 above, yet comes out between 1 and 2:
        // the order is not that of the numbers alone.
        queue.Insert(new(PopType.SaveFailed));
        queue.Insert(new(PopType.MandatoryUpdate));
        queue.Run(null);
        for (var i = 0; i < shown.Count; i++)
            shown[i].Close();

        Assert.Equal([PopType.MandatoryUpdate, PopType.SaveFailed, PopType.DailyBonus], shown.Take(3).Select(popUp => popUp.Type));
    }

    [Fact]
    public void After_a_stop_the_rest_wait_for_the_next_run()
    {
        queue.Run(() => Assert.Fail("A stopped run does not complete."));
        queue.Stop();
        queue.Run(null);

        shown[0].Close();

        // SeasonPass is absent: the closing and the new run together bring up just one more.
        Assert.Equal([PopType.DailyBonus, PopType.Evaluation], shown.Select(popUp => popUp.Type));
    }

    [Fact]
    public void Nothing_pops_up_before_the_first_story_has_been_played()
    {
        using var host = new CoreHost();
        var completions = 0;

        // This callback must not run, or the count would be 11.
        ExecutePopTask.Create(() => completions += 10).Send();
        App.UserData.PlotDatas[TableManager.Instance.GetStoryConditionByID(1)!.StoryId] = new();
        ExecutePopTask.Create(() => completions++).Send();

        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_new_day_brings_bonus_rating_and_cup_in_turn_and_a_cup_level_does_not_end_the_pop_ups()
    {
        var yesterday = GameSession.AtHome(level: 60);
        (yesterday.Player.IsShowEvaluationDialog, yesterday.Player.PersonalRankActScore) = (true, -1);
        yesterday.Player.LastOpenElementsCollectionTime = DateTime.UnixEpoch;
        using var game = yesterday.Restart(TimeSpan.FromDays(1));

        game.Click(game.WaitForDialog<DailyBonusDialog>().View.receiveButton);
        game.Click(game.WaitForDialog<RateUsDialog>().View.m_Close);
        game.Click(game.WaitForDialog<NuvraCupEnterDialog>().View.playBtn);
        game.WaitForDialog<MainReadyDialog>();
        game.WinAndGoHome(60);

        game.WaitForDialog<ElementsCollectionDialog>();
    }
}
