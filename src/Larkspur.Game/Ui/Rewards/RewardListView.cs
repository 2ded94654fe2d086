namespace Larkspur.Ui;

/// <summary>A mail's attachments in a row, which grows to the right from where it is placed.</summary>
public sealed class RewardListView : Component
{
    /// <summary>The cells. The first comes with the template, and the others are copies of it.</summary>
    public List<RewardItem> items = [];

    public static RewardListView AddTo(SceneItem parent, float cellSize = 110) =>
        parent.AddPart<RewardListView>("Rewards", row => row.items.Add(RewardItem.AddTo(row, cellSize)));

    public void Init(IReadOnlyList<MailContent_System.MailAttach> attaches)
    {
        if (items is not [var first, ..])
            return;
        ClearList();
        for (var i = 0; i < attaches.Count; i++)
        {
            if (i > 0)
                items.Add(first.CopyTo(Node));
            items[i].Node.LocalPosition = first.Node.LocalPosition + new Vector2(first.Node.Size.X * i, 0);
            items[i].SetItem(attaches[i].GetItemType(), attaches[i].amount);
        }
    }

    public void ClearList()
    {
        for (; items.Count > 1; items.RemoveAt(items.Count - 1))
            items[^1].Node.DestroyNow();
    }
}
