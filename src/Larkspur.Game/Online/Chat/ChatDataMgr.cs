/*
 * Keeps the chat messages that the list shows and fetches older ones over HTTP. New messages go to
 * the end and older pages to the front, so the first entry is the oldest and its time marks where
 * the next page begins. The parsing methods throw on a bad record, except on the paging path,
 * which turns that into a failure.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The loaded messages, oldest first. A batch with one bad record throws a <see cref="FormatException"/> and adds none.</summary>
public sealed class ChatDataMgr : Component
{
    const int PageSize = 20;
    const int HistoryTimeOut = 10;

    readonly List<ChatData> dataList = [];
    bool isCanRequestChat = true;

    public int TotalItemCount => dataList.Count;

    /// <summary>
    /// Gives null for an index outside the list, negative ones included.
    /// </summary>
    public ChatData? GetDataByIndex(int index) => dataList.ElementAtOrDefault(index);

    public void DataInit(IEnumerable<JsonNode?> records) => dataList.AddRange(Build(records));

    public void AddOneDataToList(JsonNode? record) => dataList.Add(ChatData.CreateChatData(record));

    /// <summary>
    /// Moves every loaded message back: after a page of 20, the former index 0 is 20.
    /// </summary>
    public void LoadTopDataList(IEnumerable<JsonNode?> records) => dataList.InsertRange(0, Build(records));

    /// <summary>Loads the page before the oldest message, and gives its length. While one is on its way, nothing answers.</summary>
    public void RequestLoadMoreDataList(Action<int> success, Action fail)
    {
        if (!isCanRequestChat)
            return;
        // Without a message there is no time to page back from, so an empty list fails without a
        // request.
        if (dataList is not [var oldest, ..])
        {
            fail();
            return;
        }
        isCanRequestChat = false;
        var url = $"{Settings.Get("chat_host")}/v1/match3/chat/get/world/{oldest.time}/{PageSize}";
        NetwrokManager.Instance.SendHttpRequest(url, null, encrypt: false, OnReply, HttpRequest.Method.GET, HistoryTimeOut);

        void OnReply(bool arrived, string? text, HttpRequest request)
        {
            // Reopened before any early return, so that a failed request does not block the next
            // one.
            isCanRequestChat = true;
            if (!this.IsAlive())
                return;
            // An empty page counts as a failure, just like an unreadable one.
            if (arrived && TakePage(text) is > 0 and var moreCount)
                success(moreCount);
            else
                fail();
        }
    }

    static List<ChatData> Build(IEnumerable<JsonNode?> records) => [.. records.Select(ChatData.CreateChatData)];

    int TakePage(string? text)
    {
        if (Json.TryParse(text) is not JsonArray page)
            return 0;
        try
        {
            LoadTopDataList(page);
        }
        catch (FormatException)
        {
            return 0;
        }
        Log.Info("获取数据成功" + text);
        return page.Count;
    }
}
