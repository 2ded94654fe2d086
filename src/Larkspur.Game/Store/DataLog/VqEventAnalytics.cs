/*
 * Sends each event record as JSON text to the data-log address, and holds what cannot go out in
 * one of three queues kept as files in the data folder. Awake must create the queues before Start
 * loads them or a save touches them. A record with both ids is posted and also sets the stored
 * queues moving: two drains feed their records back towards SendEventToService, and a retry
 * routine resends the posts that failed. No timer looks at the queues on its own, so stored events
 * wait until such a record or a failed post comes.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Store;

/// <summary>
/// The client of the publisher's data-log. An event that cannot go out waits for the SDK, for the player's ids or for the network;
/// none is ever dropped. This file: the sending.
/// </summary>
public sealed partial class VqEventAnalytics : Singleton<VqEventAnalytics>
{
    const string ReceiverPath = "/datalog/70001";
    const float RetrySeconds = 10;
    const float DrainSeconds = 2;

    EventQueue waitingForSdk = null!;
    EventQueue waitingForIds = null!;
    EventQueue waitingForRetry = null!;
    Routine? sdkDrain;
    Routine? idsDrain;
    Routine? retry;
    bool canResend = true;

    public string EventAnalyticsUrl { get; private set; } = "";

    protected override void Awake()
    {
        waitingForRetry = new(this, DataFolder.PathOf("vq_event_analytics.json"));
        waitingForIds = new(this, DataFolder.PathOf("vq_event_analytics_waiting_to_full.json"));
        waitingForSdk = new(this, DataFolder.PathOf("vq_event_analytics_waiting_init.json"));
        // The host follows the build: a debug build reports to the test host, so its events stay
        // out of the live log.
        EventAnalyticsUrl = Settings.Get(ProjectConfig.IsDebug ? "datalog_test_host" : "datalog_host") + ReceiverPath;
        Log.Info(EventAnalyticsUrl);
    }

    protected override void Start() => StartRoutine(ReadQueues());

    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "进入后台" : "进入前台");
        if (paused)
            SaveQueues();
    }

    protected override void OnQuit() => SaveQueues();

    // Dialogs that credit rewards on the way out make events after the quit; this object goes after them.
    protected override void OnDestroy()
    {
        SaveQueues();
        base.OnDestroy();
    }

    void SaveQueues()
    {
        foreach (var queue in (EventQueue[])[waitingForRetry, waitingForIds, waitingForSdk])
            queue.SaveNow();
    }

    /// <summary>
    /// Loads one queue per step of the routine, which spreads the file reading instead of doing it
    /// all at once.
    /// </summary>
    IEnumerator ReadQueues()
    {
        foreach (var queue in (EventQueue[])[waitingForRetry, waitingForIds, waitingForSdk])
        {
            queue.Load();
            yield return null;
        }
    }

    void SendEventToService(JsonObject record)
    {
        var text = record.ToCompactText();
        if (Lacks(record, OpenIdField) || Lacks(record, UserIdField))
        {
            waitingForIds.Add(text);
            return;
        }
        // A record that has both ids shows that they are known now, so records stored without them
        // can be filled in and sent.
        StartDrain(ref idsDrain, waitingForIds, SendWithIds);
        StartDrain(ref sdkDrain, waitingForSdk, CommonFieldEventAnalytics);
        StartRetry();
        if (GameUtils.IsNetValid())
            Post(text);
        else
        {
            Log.Info("SendEventToService Net Invalid");
            KeepForRetry(text);
        }
    }

    void SendWithIds(JsonObject record)
    {
        Fill(record, OpenIdField, OpenId);
        Fill(record, UserIdField, UserId);
        SendEventToService(record);
    }

    void Post(string text, Action? onAccepted = null) => VqAcountManager.Instance.VqNetWorkRequest(
        EventAnalyticsUrl, text, encrypt: false, _ => onAccepted?.Invoke(), () => KeepForRetry(text));

    void KeepForRetry(string text)
    {
        // Any failed post ends the chain of resends; only RetryWhenReachable opens it again.
        canResend = false;
        waitingForRetry.Add(text);
        Log.Info($"Data-log events to send again: {waitingForRetry.Count}");
        StartRetry();
    }

    void StartRetry()
    {
        // Starts a routine only when none is running, so repeated failures share one wait.
        if (waitingForRetry.Count > 0 && retry is not { IsDone: false })
            retry = StartRoutine(RetryWhenReachable());
    }

    IEnumerator RetryWhenReachable()
    {
        yield return null;
        // The wait comes before the check, so a resend is at least ten seconds away. If the
        // network returns after 25 seconds, the checks at 10 and 20 fail and the one at 30 passes.
        do
            yield return Wait.Seconds(RetrySeconds);
        while (!GameUtils.IsNetValid());
        canResend = true;
        CheckAndRetrySend();
    }

    void CheckAndRetrySend()
    {
        // Resends one text at a time: the next leaves when this one is accepted. Take removes the
        // text, and a failed post puts it back through KeepForRetry.
        if (canResend && waitingForRetry.Take() is { } text)
            Post(text, CheckAndRetrySend);
    }

    void StartDrain(ref Routine? drain, EventQueue queue, Action<JsonObject> send)
    {
        if (queue.Count > 0 && drain is not { IsDone: false })
            drain = StartRoutine(Drain(queue, send));
    }

    static IEnumerator Drain(EventQueue queue, Action<JsonObject> send)
    {
        // Waits before each record, so three records take about six seconds. A record that send
        // puts back in this queue keeps the loop going.
        while (queue.Count > 0)
        {
            yield return Wait.Seconds(DrainSeconds);
            if (Json.TryParse(queue.Take()) is JsonObject record)
                send(record);
        }
    }
}
