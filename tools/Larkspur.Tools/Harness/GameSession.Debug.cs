namespace Larkspur.Tools;

// The debug panel and the level browser.
sealed partial class GameSession
{
    public CommonDebugLayer DebugLayer => WaitFor<CommonDebugLayer>();

    /// <summary>A debug build on the home screen.</summary>
    public static GameSession Debugging(int level = 12, GameOptions? options = null, Action<UserData>? prepare = null) =>
        AtHome(level, (options ?? new()) with { BeforeStart = () => ProjectConfig.BUILD_MODE = BuildMode.Debug }, prepare);

    /// <summary>Opens the debug panel if it is shut, and clicks a command, after typing into its field if there is a text.</summary>
    public void Command(string label, string? typed = null)
    {
        if (!DebugLayer.panel.Active)
            Click(DebugLayer.debugButton);
        var button = Find<Button>(button => button.Node.Name == label) ?? throw new ArgumentException($"There is no command {label}.");
        if (typed != null)
            Retype(button.FindBelow<InputField>()!, typed);
        Click(button);
    }

    /// <summary>Replaces a field's text as a player would.</summary>
    public void Retype(InputField field, string text)
    {
        Click(field);
        while (field.Text != "")
            Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    /// <summary>Opens the level browser, and chooses its project and then a module.</summary>
    public SelectServerLevelDialog Browse(string module)
    {
        Command("选取服务器关卡");
        var browser = WaitForDialog<SelectServerLevelDialog>();
        ChooseRow(browser.View.projectListView, "Match3");
        ChooseRow(browser.View.moduleListView, module);
        return browser;
    }

    /// <summary>Turns the wheel over a list of the browser until a row is within reach, clicks it, and lets any reply come.</summary>
    public void ChooseRow(RecyclingList list, string name)
    {
        BrowserRow? Row() => list.FindAllBelow<BrowserRow>().Find(row => row.nameText.Text == name && PointOn(row.button) != null);
        WaitUntil(() => list.Shown.Count > 0 && PointOn(list) != null);
        while (Row() == null && list.Offset < list.MaxOffset)
            Scroll(PointOn(list)!.Value, -1);
        Click(Row()?.button ?? throw new ArgumentException($"There is no row {name}."));
        Wait(0.3);
    }
}
