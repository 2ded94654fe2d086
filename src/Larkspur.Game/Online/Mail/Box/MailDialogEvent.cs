namespace MailDialogEvent;

/// <summary>Whether there is unread mail may have changed.</summary>
public sealed class RefreshMailTips : GameEventBase<RefreshMailTips>;

/// <summary>The mail box should be drawn again.</summary>
public sealed class RefreshMailDialogView : GameEventBase<RefreshMailDialogView>;

/// <summary>The mail at a place in the list is being deleted.</summary>
public sealed class DoDeleteMailAnimation : GameEventBase<DoDeleteMailAnimation>
{
    public int itemIndex;

    public static DoDeleteMailAnimation Create(int index)
    {
        var e = Create();
        e.itemIndex = index;
        return e;
    }
}
