/*
 * Sends game events by hand to bring up the task tip, then photographs the task book and its gift
 * previews.
 */
using game.GameTaskSystem;
using UISystem.Panel;

namespace Larkspur.Tools;

/// <summary>The task book, and the note that a task is done.</summary>
static class TaskShots
{
    [Shot("tasks")]
    static void Tasks(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        TestEvents.OnItemComposeEvt.Create(16, default).Send();
        TestEvents.OnChallengeLeveleEvt.Create(2).Send();
        TestEvents.OnLevelItemFuseEvt.Create(3, default).Send();
        game.WaitForDialog<TaskTipDialoge>();
        game.Wait(0.5);
        album.Take(game, "tip");
        // Waits until the main room is back before the next task is finished and the next event
        // sent.
        game.WaitForDialog<MainRoomDialog>();
        Client.Get<TaskManager>().FinishTask(6);
        TestEvents.OnWatchAdseEvt.Create(true).Send();
        game.WaitForDialog<MainRoomDialog>();
        // The weekly points are set before the book opens, so that the page is built with them.
        game.Player.WeeklyActity = 180;
        var page = game.OpenTaskBook().View.m_DailyTaskControllerView;
        album.Take(game);
        game.Click(page.m_WeeklyGiftViews[1].m_Btn);
        game.Wait(0.5);
        album.Take(game, "preview");
        // Each entry is an id, a star and a count. The ids starting with 2 are buffs, so this
        // preview mixes an item with two of them.
        page.m_GiftContentView.ShowCounts("100001*5,200701*2,201001*2");
        album.Take(game, "preview-buffs");
    }
}
