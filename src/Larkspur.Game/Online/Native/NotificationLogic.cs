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
        var plan = new NotifyObjectList();
        Log.Info("===- Scheduled Notifications -===");
        DateTime[] reminders = [Day(0, Evening), Day(1, Noon), Day(1, Evening)];
        AddGroup("TID_NOTIFICATION_TITLE", "TID_NOTIFICATION_NORMAL{0}", reminders.Where(time => time > now));
        var recalls = Enumerable.Range(2, TIMES_OF_NOTIFICATIONS_TO_AWAKE_INACTIVE_USERS).Select(days => Day(days, Evening));
        AddGroup("TID_NOTIFICATION_RECALL_TITLE", "TID_NOTIFICATION_RECALL{0}", recalls);
        Log.Info("===- The End -===");
        return plan;

        DateTime Day(int days, int hour) => now.Date.AddDays(days).AddHours(hour);

        void AddGroup(string titleId, string contentId, IEnumerable<DateTime> times)
        {
            var wording = 0;
            foreach (var time in times)
            {
                wording = DrawWording(unlike: wording);
                var (id, seconds) = (plan.list.Count + 1, Math.Max(1, (long)(time - now).TotalSeconds));
                var (title, content) = (Showable(titleId), Showable(string.Format(contentId, wording)));
                plan.list.Add(new() { type = id, title = title, content = content, time = seconds * 1000 });
                Log.Info($"{id} {time:s} {seconds} {title} {content}");
            }
        }
    }

    static int DrawWording(int unlike) => Chance.Shared.Range(1, Wordings + 1) is var drawn && drawn != unlike ? drawn : DrawWording(unlike);

    /// <summary>The translation, without its emoji on a system that cannot show them.</summary>
    static string Showable(string textId)
    {
        var text = App.Translate(textId);
        var isOld = int.TryParse(LeadingNumber().Match(Platform.GetPlatformVersion()).ValueSpan, out var major)
            && major < ANDROID_VERSION_TO_SUPPORT_EMOJ;
        return isOld ? string.Concat(text.Where(unit => !char.IsSurrogate(unit))) : text;
    }

    [GeneratedRegex("^[0-9]+")]
    private static partial Regex LeadingNumber();
}
