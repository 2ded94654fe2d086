namespace TopButtonEvents;

/// <summary>The back button of a top bar was pressed.</summary>
public sealed class BackButtonClick : GameEventBase<BackButtonClick>
{
    public string tag = "";

    public static BackButtonClick Create(string tag)
    {
        var e = Create();
        e.tag = tag;
        return e;
    }
}

/// <summary>The setting button of a top bar was pressed.</summary>
public sealed class SettingButtonClick : GameEventBase<SettingButtonClick>
{
    public string tag = "";

    public static SettingButtonClick Create(string tag)
    {
        var e = Create();
        e.tag = tag;
        return e;
    }
}

/// <summary>The menu button of a top bar was pressed.</summary>
public sealed class MenuButtonClick : GameEventBase<MenuButtonClick>
{
    public string tag = "";

    public static MenuButtonClick Create(string tag)
    {
        var e = Create();
        e.tag = tag;
        return e;
    }
}

/// <summary>The task button of a top bar was pressed.</summary>
public sealed class TaskButtonClick : GameEventBase<TaskButtonClick>
{
    public string tag = "";

    public static TaskButtonClick Create(string tag)
    {
        var e = Create();
        e.tag = tag;
        return e;
    }
}

/// <summary>The help button of a top bar was pressed.</summary>
public sealed class HelpButtonClick : GameEventBase<HelpButtonClick>
{
    public string tag = "";

    public static HelpButtonClick Create(string tag)
    {
        var e = Create();
        e.tag = tag;
        return e;
    }
}
