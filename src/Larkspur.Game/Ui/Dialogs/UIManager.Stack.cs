/*
 * Keeps two lists of dialogs, the main stack and the overlays, where the last entry is on top. A
 * push loads the dialog, adds it to its list, tells the one below, and plays the opening; a pop
 * takes it off the list first and plays the closing afterwards. Main dialogs get their sorting
 * order from their index, and the black mask is placed from those orders. On the main stack the
 * touch blocker is raised over everything during a movement and dropped again when the callback
 * arrives.
 */
namespace Larkspur.Ui;

// Pushing, popping and sorting.
public sealed partial class UIManager
{
    int TopOrder => dialogs.Count * ORDER_GAP;

    /// <summary>
    /// Dialogs that ignore the mask are passed over: if the top one of three does, the mask lies
    /// under the second.
    /// </summary>
    int MaskOrder => (dialogs.FindLast(static dialog => !dialog.IsIgnoreBlackBG)?.SortingOrder ?? 0) - ORDER_RANGE;

    /// <summary>Opens the template "Dialogs/" + name on the main stack. Null when there is no such template.</summary>
    public T? PushDialog<T>(string name) where T : GameDialogBase => PushDialog(name, typeof(T)) as T;

    public GameDialogBase? PushDialog(string name, Type type) => Push(name, FindTemplate(name), type);

    public void PushDialogByType(string name, Type type) => PushDialog(name, type);

    public T? PushOverlayDialog<T>(string name, int orderOffset = 0) where T : GameDialogBase =>
        PushOverlayDialog(name, typeof(T), orderOffset) as T;

    public GameDialogBase? PushOverlayDialog(string name, Type type, int orderOffset = 0)
    {
        if (LoadDialog(name, FindTemplate(name), type, overlayTrans) is not { } dialog)
            return null;
        AddDialog(overlayDialogs, dialog);
        Open(dialog, whenOpen: null);
        // The order comes from the offset alone, not from the place in the list, so overlays with
        // the same offset share an order.
        Sort(dialog, ORDER_BASE_OVERLAY + orderOffset);
        return dialog;
    }

    /// <summary>Closes any dialog. The callback runs when it has gone, or at once if there is nothing to close.</summary>
    public void PopDialog(GameDialogBase? dialog, Action? callback = null)
    {
        if (dialog is null or { IsClosing: true })
        {
            callback?.Invoke();
            return;
        }
        PageTracker.PagePop(dialog.dialogName);
        if (dialogs.Contains(dialog))
            PopMain(dialog, callback);
        else if (overlayDialogs.Contains(dialog))
            PopOverlay(dialog, callback);
        else
            callback?.Invoke();
    }

    public void PopDialogByType(GameDialogBase? dialog, Action? callback = null) => PopDialog(dialog, callback);

    /// <summary>Removes the main stack from the top down to an index, without any dialog events.</summary>
    public void ClearDialogsTillLevel(int level, bool withAnim)
    {
        // A pop-up that is cleared away never reports back, and would hold its queue for good.
        App.Runtime.StopPopTask();
        // The level is the number of dialogs to keep: with four open, level 1 removes indexes 3, 2
        // and 1.
        while (dialogs.Count > level)
        {
            var dialog = dialogs[^1];
            dialog.OnPop();
            dialogs.Remove(dialog);
            // Its own close already sees to destroying it, so it is only taken off the list.
            if (dialog.IsClosing)
                continue;
            if (withAnim)
                dialog.HideWithAnimation(dialog.Node.Destroy);
            else
                dialog.Node.Destroy();
        }
        // The new top is told once, after the loop, and not for each dialog uncovered on the way.
        GetTop()?.OnBecomeTop();
        ResetOrder();
        if (!withAnim)
            blackMask.Remove();
    }

    public void ClearAllDialogs(bool withAnim = false)
    {
        ClearDialogsTillLevel(0, withAnim);
        // The loop above does not pop pages one by one, so their stack is emptied here at once.
        PageTracker.PageClear();
    }

    static void AddDialog(List<GameDialogBase> list, GameDialogBase dialog)
    {
        UIEvents.DialogWillPush.Create(dialog.dialogName).Send();
        // Read before the new dialog is added, or it would find that dialog itself.
        var below = list.LastOrDefault();
        list.Add(dialog);
        below?.OnLoseTop();
        dialog.OnPush();
    }

    static void RemoveDialog(List<GameDialogBase> list, GameDialogBase dialog)
    {
        // Set before OnPop, so that a second pop made from inside it stops at the check in
        // PopDialog.
        dialog.IsClosing = true;
        dialog.OnPop();
        list.Remove(dialog);
        list.LastOrDefault()?.OnBecomeTop();
        UIEvents.DialogWillPop.Create(dialog.dialogName).Send();
    }

    static void Open(GameDialogBase dialog, Action? whenOpen)
    {
        // Set before the animation starts, because without an open clip the callback runs at once
        // and must have the last word.
        dialog.IsOpening = true;
        dialog.ShowWithAnimation(() =>
        {
            dialog.IsOpening = false;
            whenOpen?.Invoke();
            UIEvents.DialogPushFinish.Create(dialog.dialogName).Send();
        });
    }

    GameDialogBase? Push(string name, Template? template, Type type)
    {
        PageTracker.PagePush(name);
        Log.Info($"PushDialog: {name}");
        if (LoadDialog(name, template, type, contentTrans) is not { } dialog)
            return null;
        AddDialog(dialogs, dialog);
        // Must come before Open, whose callback may run at once and lower the blocker; raised
        // later, it would stay over the dialog.
        touchBlocker.SortingOrder = TopOrder + 1;
        Open(dialog, LetPointerReachTop);
        // The mask reads its opacity when ResetOrder raises it, so this is set first.
        blackMask.Opacity = dialog.BlackMaskOpacity;
        ResetOrder();
        return dialog;
    }

    void PopMain(GameDialogBase dialog, Action? callback)
    {
        RemoveDialog(dialogs, dialog);
        // The dialog has already left the list, so the extra gap restores the height used while it
        // was counted.
        touchBlocker.SortingOrder = TopOrder + ORDER_GAP + 1;
        blackMask.Opacity = ORIGIN_MASK_OPACITY;
        var duration = Close(dialog, callback);
        blackMask.Lower(MaskOrder, duration);
    }

    void PopOverlay(GameDialogBase dialog, Action? callback)
    {
        RemoveDialog(overlayDialogs, dialog);
        // Overlays are sorted from a base of their own, so the blocker is placed from the dialog's
        // order and not from the stack's size.
        touchBlocker.SortingOrder = dialog.SortingOrder + 1;
        Close(dialog, callback);
    }

    float Close(GameDialogBase dialog, Action? callback) => dialog.HideWithAnimation(() =>
    {
        ResetOrder();
        LetPointerReachTop();
        UIEvents.DialogPopFinish.Create(dialog.dialogName).Send();
        // Comes last, so that a dialog pushed by the callback finds the stack settled and keeps
        // its raised touch blocker.
        callback?.Invoke();
    });

    void LetPointerReachTop() => touchBlocker.SortingOrder = TopOrder - 1;

    void ResetOrder()
    {
        // Orders follow the index, so taking out the middle one of three moves the top one down by
        // one gap.
        for (var i = dialogs.Count - 1; i >= 0; i--)
            Sort(dialogs[i], ORDER_BASE_NORMAL + i * ORDER_GAP);
        // MaskOrder reads the dialogs' orders, so the mask is raised only after they are sorted.
        blackMask.Raise(MaskOrder);
    }

    void Sort(GameDialogBase dialog, int order)
    {
        dialog.SetSortingLayer(rootCanvas.SortingLayer);
        dialog.SortingOrder = order;
    }
}
