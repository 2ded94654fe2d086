namespace Larkspur.Online;

// The version check.
public sealed partial class ServerManager
{
    const int UpdateCheckTimeOut = 5;
    const float UpdateRetrySeconds = 20;
    const int OptionalUpdate = 1;
    const int ForcedUpdate = 2;

    /// <summary>Asks whether this build may go on. The callback runs once: when the prompt closes, or as soon as none is needed.</summary>
    public void CheckGameUpdate(Action? onComplete)
    {
        var url = $"{ProjectConfig.CHECK_GAME_UPDATE_URL}/{ProjectConfig.VERSION_CODE}/{Platform.GetPlatform()}/-1";
        NetwrokManager.Instance.SendHttpRequest(url, "", encrypt: false, OnReply, HttpRequest.Method.GET, UpdateCheckTimeOut);

        void OnReply(bool isAnswered, string? text, HttpRequest request)
        {
            var advice = isAnswered ? ReadUpdateAdvice(text) : null;
            if (advice is null)
                RetryCheckGameUpdate(UpdateRetrySeconds);
            if (advice is OptionalUpdate or ForcedUpdate)
                UIManager.Instance.PushDialog<UpdateGameDialog>("UpdateGameDialog")?.Init(onComplete, advice == ForcedUpdate);
            else
                onComplete?.Invoke();
        }
    }

    public void RetryCheckGameUpdate(float delay) => this.Delay(delay, () => CheckGameUpdate(null));

    /// <summary>Null for a reply that cannot be read.</summary>
    static int? ReadUpdateAdvice(string? text)
    {
        var reply = Json.TryParse(text);
        if (reply.Field("code") is not { } code)
            return null;
        return code.AsInt() != 0 ? 0 : reply.Field("result")?.AsInt();
    }
}
