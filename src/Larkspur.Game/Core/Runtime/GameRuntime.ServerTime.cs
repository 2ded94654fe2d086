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
        if (success)
            Log.Error("SyncServerTime " + text);

        // A reply that lay waiting while the app was paused would set the clock back by the whole pause.
        var isStale = Time.Real - timeAskedAt > TimeRequestSeconds;
        if (success && isStale)
            SyncServerTime();
        else if (!success || !ReadTimeReply(Json.TryParse(text)))
            this.Delay(TimeRetrySeconds, SyncServerTime);
    }

    /// <summary>False for a reply that cannot be read. A refusal, or a result without a time, is an answer all the same.</summary>
    static bool ReadTimeReply(JsonNode? reply)
    {
        var code = reply.Field("code").AsLong();
        if (code != 0)
            return code is not null;
        if (reply.Field("result") is not JsonObject result)
            return false;
        if (!result.ContainsKey("time"))
            return true;
        if (result["time"].AsLong() is not { } seconds || !TimeUtils.IsSecondStamp(seconds))
            return false;
        GameInfo.Instance.SetServerSecondStamp(seconds);
        return true;
    }
}
