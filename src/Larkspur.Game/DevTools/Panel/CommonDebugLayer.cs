using DebugEvents;

namespace Larkspur.DevTools;

/// <summary>The panel that floats over every screen of a debug build: information lines, exceptions and commands.</summary>
public sealed partial class CommonDebugLayer : FloatLayerBase
{
    const string Address = "Dialogs/Common_Debug_Layer";
    const int TopSpeedLevel = 40;

    public SceneObject panel = null!;
    public Button debugButton = null!;
    public Button buttonTemplate = null!;
    public Button labelButtonTemplate = null!;
    public Label logLabel = null!;
    public SceneObject debugInfoRoot = null!;
    public Label fpsLabel = null!;
    public Button GameControllerBtn = null!;

    DebugReadout readout = null!;
    int speedLevel;

    SceneObject CommandList => buttonTemplate.Node.Parent!;

    /// <summary>At 0 the toggle cannot be seen, but still takes clicks.</summary>
    float Opacity
    {
        set => Get<AlphaGroup>().Alpha = value;
    }

    public static void Load() => UIManager.Instance.LoadFloatLayerAsync(Address, UIManager.FLOAT_ORDER_ALL_UI_TOP);

    public void Show()
    {
        Opacity = 1;
        panel.Active = true;
        ClearLog();
    }

    public void Hide() => panel.Active = false;

    public void OnDebugButtonClick()
    {
        if (panel.Active)
            Hide();
        else
            Show();
    }

    public void ClearLog() => readout.Reset(
        ("tables Version", DebugReadout.TableVersion),
        ("LocalTime", DebugReadout.LocalTime),
        ("VqSDKInit", $"{VqAcountManager.Instance.Vq_Sdk_Init_Success}"),
        ("VqSDKLogin", $"{VqAcountManager.Instance.Vq_Sdk_Login_Success}"));

    public void UpdateDict() => readout.Render();

    public void UpdateFPS() => readout.UpdateFPS();

    public void AddButton(string label, Action onClick) => buttonTemplate.AddCommand(CommandList, label, _ => onClick());

    /// <summary>Adds a command with a number field. Anything but a number there is a format error, which the panel shows.</summary>
    public void AddIntButton(string label, Action<int> onClick) => labelButtonTemplate.AddCommand(CommandList, label, button =>
        onClick(button.FindBelow<InputField>()!.Text is { Length: > 0 } text ? int.Parse(text) : 0));

    public void HandleException(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            PrintException($"{entry.Message}\n{entry.StackTrace}");
    }

    public void PrintException(string message)
    {
        readout.Set("error", message);
        panel.Active = true;
    }

    public void NextSpeed() => SetSpeed(speedLevel + 1);

    public void PrevSpeed() => SetSpeed(speedLevel - 1);

    protected override void Awake()
    {
        base.Awake();
        readout = new(logLabel, fpsLabel);
        ClearLog();
        readout.ListenThrough(this);
        Listen<DebugException>(e => PrintException(e.value));
        Log.Written += HandleException;
        InitButtons();
        Hide();
        debugButton.Clicked.Add(OnDebugButtonClick);
        GameControllerBtn.Clicked.Add(() => GameControllerBtn.SetActive(false));
    }

    protected override void Start() => UpdateDict();

    protected override void Update()
    {
        UpdateFPS();

        // The tutorial's overlay has the same order and is loaded later, so it would cover the toggle.
        if (Node.Parent!.Children[^1] != Node)
            Node.BringToFront();
    }

    protected override void OnDestroy() => Log.Written -= HandleException;

    // The steps count up from the slowest, so the first "faster" slows the game down, and none gives exactly 1.
    void SetSpeed(int level)
    {
        speedLevel = Math.Clamp(level, 0, TopSpeedLevel);
        Time.Scale = 0.1f + 0.2f * speedLevel;
    }
}
