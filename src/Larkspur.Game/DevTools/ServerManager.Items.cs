// TODO: placeholder
using System.Text.Json.Nodes;

namespace Larkspur.Online;

public sealed partial class ServerManager
{
    public ItemData? itemData;

    /// <summary>
    /// Returns without invoking the callback and leaves itemData as it was.
    /// </summary>
    public void LoadItemData(string itemId, Action<bool, JsonNode?> callback) { }
}

public sealed record ItemData(string id, int level, int group);
