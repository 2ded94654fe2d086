namespace Larkspur.Engine;

/// <summary>A scroll view of many rows, of which only those in sight exist. Rows may differ in template and in length.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<ListRow> shown = [];
    readonly List<ListRow> spare = [];
    readonly List<float> lengths = [];
    Func<int, ListRow?>? provide;
    int? snapTarget;

    /// <summary>Inactive objects that rows are copied from, known by their names.</summary>
    public List<SceneObject> RowTemplates { get; set; } = [];

    public float Spacing { get; set; }

    /// <summary>Whether the list comes to rest with a row in its middle.</summary>
    public bool Snaps { get; set; }

    /// <summary>Raised when another row has become the nearest to the middle of a snapping list.</summary>
    public Signal<int> NearestChanged { get; } = new();

    public int NearestIndex { get; private set; } = -1;

    public int Count => lengths.Count;

    /// <summary>The rows in sight, in order.</summary>
    public IReadOnlyList<ListRow> Shown => shown;

    float ViewLength => Along(Node.Size);

    float UsualLength => Along(RowTemplates[0].Size) + Spacing;

    /// <param name="provider">Takes a row with <see cref="NewRow"/> and fills it for an index. None leaves no gap.</param>
    public void Begin(int count, Func<int, ListRow?> provider)
    {
        provide = provider;
        SetCount(count);
    }

    public void SetCount(int count, bool resetPosition = true)
    {
        lengths.Clear();
        lengths.AddRange(Enumerable.Repeat(UsualLength, count));
        if (resetPosition)
            (Offset, NearestIndex, snapTarget) = (0, -1, null);
        Redraw();
    }

    /// <summary>A recycled or new row, for the provider to fill.</summary>
    public ListRow NewRow(string? templateName = null)
    {
        var template = templateName == null ? RowTemplates[0] : RowTemplates.Find(each => each.Name == templateName);
        var row = spare.FindLast(each => each.Template == template);
        if (row != null)
            spare.Remove(row);
        row ??= new(template?.CopyTo(Content) ?? throw new ArgumentException($"{Node.Path} has no row \"{templateName}\"."), template);
        row.Spacing = Spacing;
        row.Node.Active = true;
        return row;
    }

    public ListRow? ShownAt(int index)
    {
        foreach (var row in shown)
        {
            if (row.Index == index)
                return row;
        }
        return null;
    }

    /// <summary>Has the provider fill every row in sight again.</summary>
    public void Redraw()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            Recycle(i);
        Fill();
    }

    /// <summary>Brings a row to the start of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        // Rows are measured as they come into sight, which moves the goal a little each time.
        for (var pass = 0; pass < 4; pass++)
        {
            JumpTo(StartOf(index));
            Fill();
        }
    }

    /// <summary>Brings a row to the middle of the view.</summary>
    public void SnapTo(int index, bool atOnce = false)
    {
        snapTarget = MathX.Clamp(index, 0, Count - 1);
        if (atOnce && Count > 0)
            Offset = SnapOffset(snapTarget.Value);
        Fill();
    }

    /// <summary>How far a row's middle lies past the view's, along the list.</summary>
    public float DistanceFromCenter(ListRow row) => MiddleOf(row.Index) - Offset - ViewLength / 2;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        snapTarget = null;
        base.OnBeginDrag(pointer);
    }

    public override void OnWheel(float notches)
    {
        if (Snaps && CanScroll)
            SnapTo((snapTarget ?? NearestIndex) - Math.Sign(notches));
        else
            base.OnWheel(notches);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Fill();
    }

    private protected override void Coast()
    {
        if (snapTarget is { } target && target >= 0 && target < Count)
            SpringTo(SnapOffset(target));
        else if (Snaps && !IsCoasting && NearestIndex >= 0 && NearestIndex < Count)
            SpringTo(SnapOffset(NearestIndex));
        else
            base.Coast();
    }

    float StartOf(int index)
    {
        var start = 0f;
        for (var i = 0; i < index && i < Count; i++)
            start += lengths[i];
        return start;
    }

    float MiddleOf(int index) => StartOf(index) + (lengths[index] - Spacing) / 2;

    float SnapOffset(int index) => MathX.Clamp(MiddleOf(index) - ViewLength / 2, 0, MaxOffset);

    void Recycle(int shownIndex)
    {
        var row = shown[shownIndex];
        shown.RemoveAt(shownIndex);
        row.Node.Active = false;
        spare.Add(row);
    }

    void Fill()
    {
        var (start, next) = (0f, 0);
        for (var index = 0; provide != null && index < Count; start += lengths[index++])
        {
            var isInSight = start + lengths[index] > Offset && start < Offset + ViewLength;
            var isShown = next < shown.Count && shown[next].Index == index;
            if (isShown && !isInSight)
                Recycle(next);
            else if (isInSight && (isShown || Provide(index, next)))
                Place(shown[next++], start);
        }
        Content.SizeDelta = Axis == Axis.Vertical ? new(0, start) : new(start, 0);
        if (Snaps)
            FindNearest();
    }

    bool Provide(int index, int shownIndex)
    {
        if (provide!(index) is not { } row)
        {
            lengths[index] = 0;
            return false;
        }
        row.Index = index;
        shown.Insert(shownIndex, row);
        return true;
    }

    void Place(ListRow row, float start)
    {
        var node = row.Node;
        lengths[row.Index] = Along(node.Size) + row.Spacing;
        node.AnchorMin = node.AnchorMax = Content.Pivot;
        var toPivot = node.Size * (node.Pivot - Content.Pivot);
        node.AnchoredPosition = toPivot + (Axis == Axis.Vertical ? new Vector2(0, -start) : new(start, 0));
    }

    void FindNearest()
    {
        ListRow? nearest = null;
        foreach (var row in shown)
        {
            if (nearest == null || MathF.Abs(DistanceFromCenter(row)) < MathF.Abs(DistanceFromCenter(nearest)))
                nearest = row;
        }
        if (nearest == null || nearest.Index == NearestIndex)
            return;
        NearestIndex = nearest.Index;
        NearestChanged.Raise(NearestIndex);
    }
}

/// <summary>A row of a <see cref="RecyclingList"/>. Its length is measured anew in every step.</summary>
public sealed class ListRow(SceneObject node, SceneObject template)
{
    public SceneObject Node => node;

    public int Index { get; internal set; }

    /// <summary>The gap after this row.</summary>
    public float Spacing { get; set; }

    internal SceneObject Template => template;
}
