namespace UIEvents;

/// <summary>A dialog is about to be pushed.</summary>
public sealed class DialogWillPush : GameEventBase<DialogWillPush>
{
    public string dialogName = "";

    public static DialogWillPush Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}

/// <summary>A dialog's push is complete, opening animation included.</summary>
public sealed class DialogPushFinish : GameEventBase<DialogPushFinish>
{
    public string dialogName = "";

    public static DialogPushFinish Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}

/// <summary>A dialog is about to be popped.</summary>
public sealed class DialogWillPop : GameEventBase<DialogWillPop>
{
    public string dialogName = "";

    public static DialogWillPop Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}

/// <summary>A dialog's pop is complete.</summary>
public sealed class DialogPopFinish : GameEventBase<DialogPopFinish>
{
    public string dialogName = "";

    public static DialogPopFinish Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}

/// <summary>The screen resolution changed.</summary>
public sealed class OnScreenResolutionEvt : GameEventBase<OnScreenResolutionEvt>
{
    public Vector2 resolution;

    public static OnScreenResolutionEvt Create(Vector2 resolution)
    {
        var e = Create();
        e.resolution = resolution;
        return e;
    }
}

/// <summary>Shows a floating line of already translated text.</summary>
public sealed class ShowPromptText : GameEventBase<ShowPromptText>
{
    public string text = "";

    public static ShowPromptText Create(string text)
    {
        var e = Create();
        e.text = text;
        return e;
    }
}
