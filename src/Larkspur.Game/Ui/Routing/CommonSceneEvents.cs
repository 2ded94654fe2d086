namespace SceneEvents;

/// <summary>Opens the template that is named after a dialog's class.</summary>
public sealed class OpenDialog : GameEventBase<OpenDialog>
{
    public Type dialogType = null!;
    public Action? onDialogOpened;

    public static OpenDialog Create<T>(Action? onDialogOpened = null) where T : GameDialogBase
    {
        var e = Create();
        e.dialogType = typeof(T);
        e.onDialogOpened = onDialogOpened;
        return e;
    }
}

/// <summary>Closes a dialog.</summary>
public sealed class CloseDialog : GameEventBase<CloseDialog>
{
    public GameDialogBase? dialogType;
    public Action? onDialogClosed;

    public static CloseDialog Create(GameDialogBase? dialogType, Action? onDialogClosed)
    {
        var e = Create();
        e.dialogType = dialogType;
        e.onDialogClosed = onDialogClosed;
        return e;
    }
}

/// <summary>Opens the message box. Its texts are already translated.</summary>
public sealed class OpenCommonMessageDialog : GameEventBase<OpenCommonMessageDialog>
{
    public string title = "";
    public string content = "";
    public int buttonsState;
    public string confirm = "";
    public Action? onConfirm;
    public string cancel = "";
    public Action? onCancel;
    public Action? onClose;

    public static OpenCommonMessageDialog Create(
        string title, string content, int buttonsState, string confirm,
        Action? onConfirm, string cancel, Action? onCancel, Action? onClose)
    {
        var e = Create();
        e.title = title;
        e.content = content;
        e.buttonsState = buttonsState;
        e.confirm = confirm;
        e.onConfirm = onConfirm;
        e.cancel = cancel;
        e.onCancel = onCancel;
        e.onClose = onClose;
        return e;
    }
}

/// <summary>Shows rewards and pays them.</summary>
public sealed class OpenCommonBoxRewardDialog : GameEventBase<OpenCommonBoxRewardDialog>
{
    public IReadOnlyList<CommonRewardItem> rewardItems = null!;
    public bool showButtons;
    public string reason = "";
    public Action? onClose;
    public bool isDirectDisplay;

    /// <summary>The rewards are in the record already, and the box only shows them.</summary>
    public bool isPaid;

    public static OpenCommonBoxRewardDialog Create(
        IReadOnlyList<CommonRewardItem> rewardItems, bool showButtons, string reason,
        Action? onClose, bool isDirectDisplay, bool isPaid = false)
    {
        var e = Create();
        e.rewardItems = rewardItems;
        e.showButtons = showButtons;
        e.reason = reason;
        e.onClose = onClose;
        e.isDirectDisplay = isDirectDisplay;
        e.isPaid = isPaid;
        return e;
    }
}

/// <summary>Opens the empty hall.</summary>
public sealed class SwitchToMainDialog : GameEventBase<SwitchToMainDialog>;

/// <summary>Opens the level editor in place of everything else.</summary>
public sealed class SwitchToPuzzleEditorDialog : GameEventBase<SwitchToPuzzleEditorDialog>;

/// <summary>Opens the list of the level server's levels.</summary>
public sealed class OpenSelectServerLevelDialog : GameEventBase<OpenSelectServerLevelDialog>;

/// <summary>Opens the diagnostics of a release build.</summary>
public sealed class OpenReleaseDebugDialog : GameEventBase<OpenReleaseDebugDialog>;

/// <summary>Opens the room picker.</summary>
public sealed class OpenRoomChangeDialog : GameEventBase<OpenRoomChangeDialog>;

/// <summary>The home screen has left the stack.</summary>
public sealed class MainRoomDialogOnPop : GameEventBase<MainRoomDialogOnPop>;
