// TODO: placeholder
using System.Text.Json.Nodes;

namespace Larkspur.Online;

public sealed class VqAcountManager : Singleton<VqAcountManager>
{
    public bool Vq_Sdk_Init_Success { get; set; }

    public string Vq_OpenId { get; set; } = "";

    public void VqSyncCommitInfo() { }

    /// <summary>
    /// The success callback needs all three: an ok request, text that parses as JSON, and a "code"
    /// field that reads as 0. Anything else ends in fail, which is given no reason, so a caller
    /// can't tell a lost connection from a refusal.
    /// </summary>
    public void VqNetWorkRequest(string url, string body, bool encrypt, Action<JsonNode> success, Action fail) =>
        NetwrokManager.Instance.SendHttpRequest(url, body, encrypt, (ok, text, _) =>
        {
            if (ok && Json.TryParse(text) is { } reply && reply.Field("code").AsInt() == 0)
                success(reply);
            else
                fail();
        }, timeout: 30);

    // In place of the login chain.
    protected override void Start()
    {
        // On other platforms this method leaves the flag and both ids as they were.
        if (Device.Platform == DevicePlatform.Android)
            this.Delay(0.1f, () => (Vq_Sdk_Init_Success, Vq_OpenId, App.Runtime.account.UserId) = (true, "guest", "1"));
    }

    public void VqSetLanguage(string language) { }
}
