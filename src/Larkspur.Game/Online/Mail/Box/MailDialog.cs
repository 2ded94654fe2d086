/*
 * Runs the scrolling mail box on top of the mails that MailManager holds. Init empties the held
 * box, starts the list with no rows and asks for the first page, whose answer sets the row count.
 * The list then calls OnGetItemByIndex for its rows, with a loading tip at the first and last
 * index. Dragging past an end moves mLoadingTipStatus from None to WaitRelease, letting go moves
 * it to WaitLoad and starts a request, and OnDataLoadMoreFinished returns it to None.
 */
using MailDialogEvent;

namespace Larkspur.Online;

/// <summary>The received mails, between two tips: pulling the list up loads more, and pulling it down starts afresh.</summary>
public sealed class MailDialog : GameViewDialogBase<MailDialogView>
{
    const float ScrollDelay = 0.6f;
    const string Box = MailBoxType.MAIL_BOX;

    float mStartPosition;

    public enum LoadingTipStatus { None, WaitRelease, WaitLoad, Loaded }

    public LoadingTipStatus mLoadingTipStatus { get; private set; }

    static MailManager Mails => MailManager.Instance;

    /// <summary>
    /// The top tip takes index 0, so mail n of the manager sits at row n + 1. With 5 mails the rows
    /// are 0 for the top tip, 1 to 5 for mails and 6 for this tip, which makes a count of 7.
    /// </summary>
    static int BottomTip => Mails.MailCount + 1;

    RecyclingList List => View.mailListView;

    /// <summary>The height of a tip, and how far the list must be pulled.</summary>
    float mLoadingTipItemHeight => List.Node.Size.Y / 8;

    /// <summary>
    /// Compares with the offset at the start of the drag, so it tells the direction of the current
    /// drag and not the place in the list.
    /// </summary>
    bool IsPulledUp => List.Offset > mStartPosition;

    public void Init()
    {
        // The first page is added to what is held, so the old mails must go first or they would be
        // listed twice.
        Mails.DeleteAllByType(Box);
        List.Begin(0, OnGetItemByIndex);
        List.DragBegan.Add(OnDragStart);
        List.Dragged.Add(OnDrag);
        List.DragEnded.Add(OnEndDrag);
        View.backBtn.Clicked.Add(CloseDialog);
        Listen<RefreshMailDialogView>(_ => RefreshDialog());
        Listen<DoDeleteMailAnimation>(_ => DoDeleteMailAnimation());
        InitNoMailImage();
        Mails.GetMailsFromServer("", Box, MailManager.PageSize, OnFirstPage, freshMailBox: false);
        List.CanScroll = false;
        this.Delay(ScrollDelay, () => List.CanScroll = true);
    }

    public void RefreshDialog()
    {
        List.SetCount(BottomTip + 1);
        InitNoMailImage();
    }

    // A deleted row simply goes when the list is drawn again.
    static void DoDeleteMailAnimation() { }

    void InitNoMailImage() => View.noMailImg.Active = Mails.MailCount == 0;

    void OnFirstPage(bool isOk, bool hasMail)
    {
        if (!isOk)
            App.Prompt("TID_NO_INTERNET");
        else if (this.IsAlive())
            RefreshDialog();
        RefreshMailTips.Create().Send();
    }

    ListRow? OnGetItemByIndex(int index)
    {
        if (index == 0 || index == BottomTip)
            return UpdateLoadingTip(List.NewRow("LoadingTip"), isTop: index == 0);
        if (Mails.GetMailDataByIndex(index - 1, Box) is not { Type: MailTpye.SYSTEM } mail)
            return null;
        var row = List.NewRow(mail.GetContent<MailContent_System>().HasAttach() ? nameof(MailItem_Reward) : nameof(MailItem_Common));
        row.Node.Get<MailBoxItem>().Init(mail);
        // The last mail has no gap below it, as the bottom tip follows.
        if (index == Mails.MailCount)
            row.Spacing = 0;
        return row;
    }

    ListRow UpdateLoadingTip(ListRow row, bool isTop)
    {
        row.Node.Get<MailLoadingItem>().Show(mLoadingTipStatus, mLoadingTipItemHeight, isTop);
        // While the list is held, the tip hangs outside it, so that the rows do not jump under the pointer.
        row.Spacing = mLoadingTipStatus == LoadingTipStatus.WaitRelease ? -mLoadingTipItemHeight : 0;
        return row;
    }

    void SetStatus(LoadingTipStatus status, bool isTop)
    {
        mLoadingTipStatus = status;
        if (List.ShownAt(isTop ? 0 : BottomTip) is { } tip)
            UpdateLoadingTip(tip, isTop);
    }

    void OnDragStart() => mStartPosition = List.Offset;

    void OnDrag()
    {
        // Relies on the order of the enum: WaitLoad and Loaded both come after WaitRelease, so a
        // drag cannot disturb the tip while a request is out.
        if (List.Shown.Count == 0 || mLoadingTipStatus >= LoadingTipStatus.WaitLoad)
            return;
        var pastTheEnd = IsPulledUp ? List.Offset - List.MaxOffset : -List.Offset;
        var status = pastTheEnd >= mLoadingTipItemHeight ? LoadingTipStatus.WaitRelease : LoadingTipStatus.None;
        if (status == mLoadingTipStatus)
            return;
        // Both calls write the one shared status. The tip at the other end is cleared first, so
        // that the second call leaves the real status behind.
        SetStatus(LoadingTipStatus.None, isTop: IsPulledUp);
        SetStatus(status, isTop: !IsPulledUp);
    }

    void OnEndDrag()
    {
        if (mLoadingTipStatus != LoadingTipStatus.WaitRelease)
            return;
        SetStatus(LoadingTipStatus.WaitLoad, isTop: !IsPulledUp);
        if (IsPulledUp)
        {
            Mails.GetNextFiveMailsFromServer(Box, OnDataLoadMoreFinished);
            return;
        }
        // The top tip stops hanging outside and takes up its height in the list, which pushes the
        // rows on by that much; the offset follows by the same amount.
        List.Offset += mLoadingTipItemHeight;
        Log.Error("RefreshMailBoxByType");
        Mails.RefreshMailBoxByType(Box, OnDataLoadMoreFinished);
    }

    void OnDataLoadMoreFinished(bool suc, bool hasMail)
    {
        if (!this.IsAlive())
            return;
        // Must come before the count is set, so that tips drawn from then on are collapsed.
        mLoadingTipStatus = LoadingTipStatus.None;
        List.SetCount(BottomTip + 1, resetPosition: false);
        InitNoMailImage();
        Log.Error($"OnDataLoadMoreFinished{Mails.MailCount}");
    }
}
