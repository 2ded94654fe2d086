/*
 * Links the chat manager's messages to a recycling list and asks for older ones after a long pull.
 * A drag past PullDistance lights the loading sign, and letting go turns the sign into a request.
 * IsLoadingChatData then stays true until one of the two callbacks runs.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>Feeds the chat's list: the newest line at the bottom, and older ones when it is pulled down.</summary>
public sealed class WorldPullLoadChatData : Component
{
    const float PullDistance = 80;

    public RecyclingList mListView = null!;
    public ChatDataMgr dataMgr = null!;
    public SceneObject loading = null!;

    public bool IsLoadingAfterDrag => loading.Active;

    public bool IsLoadingChatData { get; private set; }

    public void InitScroll(IEnumerable<JsonNode?> records)
    {
        dataMgr.DataInit(records);
        ShowFrom(dataMgr.TotalItemCount - 1);
    }

    public void AddItemChatData(JsonNode? record)
    {
        Log.Info("添加一条数据" + record?.ToCompactText());
        dataMgr.AddOneDataToList(record);
        ShowFrom(dataMgr.TotalItemCount - 1);
    }

    protected override void Awake()
    {
        mListView.Begin(0, RowAt);
        mListView.Dragged.Add(OnDragging);
        mListView.DragEnded.Add(OnEndDrag);
    }

    ListRow? RowAt(int index)
    {
        if (dataMgr.GetDataByIndex(index) is not { } message)
            return null;
        var row = mListView.NewRow(nameof(ChatItem));
        row.Node.Get<ChatItem>().SetChatItem(index, message);
        if (index == dataMgr.TotalItemCount - 1)
            row.Spacing = 0;
        return row;
    }

    void ShowFrom(int index)
    {
        mListView.SetCount(dataMgr.TotalItemCount + 1, resetPosition: false);
        // index is -1 for an empty chat. While older lines are loading, a new message lengthens
        // the list without moving it.
        if (index >= 0 && !IsLoadingChatData)
            mListView.ScrollTo(index);
    }

    /// <summary>
    /// Or-ed, so the sign stays lit if the finger moves back before letting go: an Offset of -81
    /// lights it, -80 does not.
    /// </summary>
    void OnDragging() => loading.Active |= mListView.Shown.Count > 0 && mListView.Offset < -PullDistance;

    void OnEndDrag()
    {
        if (!IsLoadingAfterDrag)
            return;
        (loading.Active, IsLoadingChatData) = (false, true);
        dataMgr.RequestLoadMoreDataList(
            count =>
            {
                // Must come before ShowFrom, which does not scroll while this is true.
                IsLoadingChatData = false;
                ShowFrom(count);
            },
            () =>
            {
                Log.Error("获取数据失败");
                IsLoadingChatData = false;
            });
    }
}
