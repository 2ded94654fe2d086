/*
 * Lays pages side by side under one content node and moves that node so that the current page
 * fills the window. Start places the pages, copies one dot for each and jumps to the first page.
 * Swipes and arrows go through SlideTo, while ShowPage jumps without a slide. Both use MakeCurrent
 * to update the index, dots and arrows.
 */
namespace Larkspur.Ui;

/// <summary>Equal pages, one at a time, turned by a swipe or by the arrows, over a row of dots.</summary>
public sealed class PageSwitchView : Component, IPressHandler, IDragHandler
{
    const float ITEM_DELTA_X = 40;
    const float SlideSeconds = 0.3f;

    public SceneObject maskTrans = null!;
    public SceneObject content = null!;
    public Vector2 pageSize;

    /// <summary>The margin on each side of the window.</summary>
    public Vector2 pagePending;
    public Vector2 pageSpace;
    public PageView[] pages = null!;
    public PageSwitchItem itemTemp = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;

    /// <summary>How far a swipe must go to turn a page.</summary>
    public float dragLimit = 100;

    readonly List<PageSwitchItem> items = [];
    Tween? slide;
    bool isTouchValid;

    public int CurIndex { get; private set; }

    /// <summary>
    /// With pages 600 wide and a space of 20, page 2 sits at 1240 and content moves to -1240.
    /// </summary>
    float Stride => pageSize.X + pageSpace.X;

    /// <summary>Jumps to a page.</summary>
    public void ShowPage(int index)
    {
        // A slide still running would go on moving content after the jump.
        GameUtils.SafeKillTween(ref slide);
        // Needs at least one page, as Math.Clamp throws when its upper bound is -1.
        MakeCurrent(Math.Clamp(index, 0, pages.Length - 1));
        pages[CurIndex].PlayAnim();
        content.LocalPosition = new(-Stride * CurIndex, 0);
    }

    public void ShowNext() => SlideTo(CurIndex + 1);

    public void ShowPrev() => SlideTo(CurIndex - 1);

    public void OnPointerDown(PointerEvent pointer) => isTouchValid = true;

    public void OnDrag(PointerEvent pointer)
    {
        var swiped = Node.ScreenToLocal(pointer.Position).X - Node.ScreenToLocal(pointer.PressPosition).X;
        if (!isTouchValid || MathF.Abs(swiped) <= dragLimit)
            return;
        // One press turns at most one page, however far the drag goes on.
        isTouchValid = false;
        // A swipe to the right is positive and so leads to the previous page.
        SlideTo(CurIndex - MathF.Sign(swiped));
    }

    protected override void Start()
    {
        maskTrans.Size = pageSize + 2 * pagePending;
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].Node.LocalPosition = new(Stride * i, 0);
            // Centres the row: three dots stand at -40, 0 and 40.
            items.Add(itemTemp.CopyTo(itemTemp.Node.Parent).At(ITEM_DELTA_X * (i - (pages.Length - 1) / 2f), 0));
            items[i].SetActive(true);
        }
        ShowPage(0);
        leftBtn.Clicked.Add(ShowPrev);
        rightBtn.Clicked.Add(ShowNext);
    }

    void SlideTo(int index)
    {
        if (slide is { IsActive: true } || index < 0 || index >= pages.Length)
            return;
        MakeCurrent(index);
        // The index has already changed here, but the page's clip waits until the slide ends.
        slide = content.MoveXTo(-Stride * index, SlideSeconds, Space.Local).OnComplete(pages[index].PlayAnim);
    }

    void MakeCurrent(int index)
    {
        CurIndex = index;
        foreach (var page in pages)
            page.StopAnim();
        for (var i = 0; i < items.Count; i++)
            items[i].SetState(i == index ? PageSwitchItem.State.On : PageSwitchItem.State.Off);
        leftBtn.SetActive(index > 0);
        rightBtn.SetActive(index < pages.Length - 1);
    }
}
