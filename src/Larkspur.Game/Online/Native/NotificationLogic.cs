/*
 * Turns each pause of the game into a fresh schedule of local notifications. OnPause cancels the
 * old schedule and, if the player's switch is on, sends the list from Plan to Platform. Plan makes
 * up to three near reminders and then 30 daily recalls, with DrawWording varying the texts. Apart
 * from that, turning the switch on checks the permission, and a refusal turns it off again.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Online;

/// <summary>Plans the reminders that the player gets while the game is in the background.</summary>
public sealed partial class NotificationLogic : Module
{
    public const int TIMES_OF_NOTIFICATIONS_TO_AWAKE_INACTIVE_USERS = 30;
    const int ANDROID_VERSION_TO_SUPPORT_EMOJ = 6;
    const int Noon = 12;
    const int Evening = 20;
    const int Wordings = 3;

    public override void OnAwake()
    {
        base.OnAwake();
        EventManager.Instance.Listen<PropertyEvents.NotificationEnabled>(OnNotificationEnabled);
        OnAwakeComplete();
    }

    public void OnPause(bool isPaused)
    {
        Log.Info($"NotificationLogic paused = {isPaused}");
        // Runs on resume too, so a returning player's reminders are dropped and a new plan does
        // not add to an old one.
        Platform.CancelNotifications();
        if (isPaused && App.Switches.NotificationEnabled)
            Platform.ScheduleNotifications(Plan(Clock.Now));
    }

    static void OnNotificationEnabled(PropertyEvents.NotificationEnabled e)
    {
        Log.Info($"Notification State = {e.enabled}");
        if (!e.enabled)
            return;
        Platform.GetNotificationStatus(status =>
        {
            if (status != NotifyStatus.Authorized)
                Platform.RequestNotificationPermission(OnPermissionAnswer);
        });
    }

    static void OnPermissionAnswer(NotifyStatus status)
    {
        if (status != NotifyStatus.Authorized)
            App.Switches.NotificationEnabled = false;
    }

    static NotifyObjectList Plan(DateTime now)
    {
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        var (plan, showsEmoji) = (new NotifyObjectList(), SystemShowsEmoji());
        Log.Info("===- Scheduled Notifications -===");
        // At 13:00 all three are still ahead; at 21:00 today's is past and the filter below leaves
        // tomorrow's two.
        DateTime[] reminders = [Day(0, Evening), Day(1, Noon), Day(1, Evening)];
        AddGroup("TID_NOTIFICATION_TITLE", "TID_NOTIFICATION_NORMAL{0}", reminders.Where(time => time > now));
        // Range takes a start and a count, so these fall on days 2 to 31, after the last reminder
        // on day 1.
        var recalls = Enumerable.Range(2, TIMES_OF_NOTIFICATIONS_TO_AWAKE_INACTIVE_USERS).Select(days => Day(days, Evening));
        AddGroup("TID_NOTIFICATION_RECALL_TITLE", "TID_NOTIFICATION_RECALL{0}", recalls);
        Log.Info("===- The End -===");
        return plan;

        DateTime Day(int days, int hour) => now.Date.AddDays(days).AddHours(hour);

        // The system draws these, and shapes Arabic by itself.
        string Showable(string textId) =>
            string.Concat(App.Localization.TranslateUnshaped(textId).Where(unit => showsEmoji || !char.IsSurrogate(unit)));

        void AddGroup(string titleId, string contentId, IEnumerable<DateTime> times)
        {
            var wording = 0;
            foreach (var time in times)
            {
                // No draw gives 0, so the first wording is free and each later one differs from
                // the one before.
                wording = DrawWording(unlike: wording);
                // Ids count the whole plan and so run on across both groups. At 18:30 the 20:00
                // reminder is 5400 seconds away, stored as 5400000 milliseconds.
                var (id, seconds) = (plan.list.Count + 1, Math.Max(1, (long)(time - now).TotalSeconds));
                var (title, content) = (Showable(titleId), Showable(string.Format(contentId, wording)));
                plan.list.Add(new() { type = id, title = title, content = content, time = seconds * 1000 });
                Log.Info($"{id} {time:s} {seconds} {title} {content}");
            }
        }
    }

    /// <summary>
    /// Draws again until the number differs from the last one, so Wordings must stay above 1.
    /// </summary>
    static int DrawWording(int unlike) =>
        Chance.Shared.Range(1, Wordings + 1) is var drawn && drawn != unlike ? drawn : DrawWording(unlike);

    static bool SystemShowsEmoji()
    {
        var version = Platform.GetPlatformVersion();
        // "5.1" gives 5 and no emoji, "13" gives 13 and emoji. A version without a leading number
        // counts as showing them.
        if (int.TryParse(LeadingNumber().Match(version).ValueSpan, out var major))
            return major >= ANDROID_VERSION_TO_SUPPORT_EMOJ;
        if (version.Length > 0)
            Log.Info($"The system version \"{version}\" does not start with a number.");
        return true;
    }

    [GeneratedRegex("^[0-9]+")]
    private static partial Regex LeadingNumber();
}
