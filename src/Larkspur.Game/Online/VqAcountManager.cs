// TODO: placeholder
using System.Text.Json.Nodes;

namespace Larkspur.Online;

public sealed class VqAcountManager : Singleton<VqAcountManager>
{
    public bool Vq_Sdk_Init_Success { get; set; }

    public string Vq_OpenId { get; set; } = "";

    public void VqSyncCommitInfo() { }

    public void VqNetWorkRequest(string url, string body, bool encrypt, Action<JsonNode> success, Action fail) => this.Delay(0, fail);

    public void VqSetLanguage(string language) { }
}
