using System.Text.Json.Nodes;

namespace Larkspur.Core;

// Asks the server for its time until it answers. Meanwhile the game runs on the device's.
public sealed partial class GameRuntime
{
    const int TimeRequestSeconds = 5;
    const float TimeRetrySeconds = 20;

    double timeAskedAt;

    internal void SyncServerTime()
    {
        timeAskedAt = Time.Real;
        GameInfo.Instance.ResetServerSecondStamp();
        NetwrokManager.Instance.SendHttpRequest(
            ProjectConfig.GET_SERVER_TIME_URL, param: null, encrypt: false, OnTimeReply, HttpRequest.Method.GET, TimeRequestSeconds);
    }

    void OnTimeReply(bool success, string? text, HttpRequest request)
    {
        // A reply that lay waiting while the app was paused would set the clock back by the whole pause.
        var isStale = Time.Real - timeAskedAt > TimeRequestSeconds;
        if (success && isStale)
        {
            SyncServerTime();
            return;
        }
        switch (success ? ReadTimeReply(Json.TryParse(text)) : TimeReply.Unreadable)
        {
            case TimeReply.Taken:
                Log.Info("SyncServerTime " + text);
                break;
            case TimeReply.WithoutTime:
                Log.Warning($"SyncServerTime was answered without a time, and the game keeps the device's: {text}");
                break;
            default:
                if (success)
                    Log.Warning($"SyncServerTime cannot read the reply, and asks again in {TimeRetrySeconds} s: {text}");
                this.Delay(TimeRetrySeconds, SyncServerTime);
                break;
        }
    }

    enum TimeReply
    {
        Taken,

        /// <summary>A refusal, or a result without a time: an answer all the same, which is not asked again.</summary>
        WithoutTime,
        Unreadable,
    }

    static TimeReply ReadTimeReply(JsonNode? reply)
    {
        var code = reply.Field("code").AsLong();
        if (code != 0)
            return code is null ? TimeReply.Unreadable : TimeReply.WithoutTime;
        if (reply.Field("result") is not JsonObject result)
            return TimeReply.Unreadable;
        if (!result.ContainsKey("time"))
            return TimeReply.WithoutTime;
        if (result["time"].AsLong() is not { } seconds || !TimeUtils.IsSecondStamp(seconds))
            return TimeReply.Unreadable;
        GameInfo.Instance.SetServerSecondStamp(seconds);
        return TimeReply.Taken;
    }
}
