using PlotEvents;

namespace Larkspur.Home;

/// <summary>Plays story scenes above the dialog stack. This file: starting, advancing and closing a story.</summary>
public sealed partial class CommonPlotLayer : FloatLayerBase
{
    public const string dialogName = "common_plot_layer";

    const string Address = "Dialogs/Common_Plot_Layer";
    const int Order = 10001;
    const string EndOfStory = "0";
    const int UnskippableTask = -1;
    const string StartCountKey = "start_polt_num";
    const string SkipCountKey = "skip_polt_num";

    static readonly PerRun<CommonPlotLayer?> instance = new();

    public SceneObject dialogBox = null!;
    public DialogPerformance leftDialogBox = null!;
    public DialogPerformance rightDialogBox = null!;
    public Label speakingContentText = null!;
    public Label asideContentText = null!;
    public Button continueButton = null!;
    public SceneObject animRoot = null!;
    public SceneObject touchBlock = null!;
    public Button skipButton = null!;
    public SceneObject continueLeftGo = null!;
    public SceneObject continueRightGo = null!;
    public PlotBgView bgView = null!;
    public SceneObject telGo = null!;

    DialogState state;
    PlotData? lastData;
    PlotData? currentData;
    int curTaskId;
    string poltId = "";
    Action? onComplete;

    enum DialogState { Idle, PlayingAnim }

    public static CommonPlotLayer? Instance => instance.Value.IsAlive() ? instance.Value : null;

    public bool IsPlayingOver { get; private set; } = true;

    static int Level => App.UserData.MainRecord.Level;

    public static void Load() => UIManager.Instance.LoadFloatLayer(Address, Order);

    /// <summary>Does nothing: the layer sets itself up when it wakes.</summary>
    public static void Init() { }

    public void PlayPlot(string id, Action? onComplete)
    {
        poltId = id;
        CountUp(StartCountKey);
        IsPlayingOver = false;
        OnStoryShow.Create(dialogName).Send();
        this.onComplete = onComplete;
        touchBlock.Active = dialogBox.Active = true;
        (lastData, currentData) = (null, InitPlotDataFromTable(id));
        if (currentData is not { } first)
        {
            DoCloseAnim();
            return;
        }
        if (first.plotType != PlotType.Tel)
            telGo.Active = false;
        DoPlot(first);
        TAManager.Instance.StartStory(first.plotID, Level);
    }

    public void OnContinueButtonClick()
    {
        if (playingExtraAnim || currentData == null)
            return;
        if (state == DialogState.PlayingAnim && !IsTypedOut(currentData))
        {
            DoPlot_NoAnim(currentData);
            return;
        }
        EndReadingTime();
        (lastData, currentData) = (currentData, InitPlotDataFromTable(currentData.nextPlotID));
        if (currentData == null)
            DoCloseAnim();
        else
            DoPlot(currentData);
    }

    public void SkipPolt()
    {
        CountUp(SkipCountKey);
        TAManager.Instance.SkipStory(currentData?.plotID ?? poltId, Level);
        if (curTaskId != UnskippableTask)
            DoCloseAnim();
    }

    public void SkipPoltRate() =>
        TAManager.Instance.SkipPoltRate(Prefs.GetInt(SkipCountKey) / Math.Max(1, Prefs.GetInt(StartCountKey)), poltId, Level);

    /// <summary>Ends the story, if one is playing, and tells the screens below either way.</summary>
    public void DoCloseAnim()
    {
        ResetLayer();
        var finished = onComplete;
        onComplete = null;
        finished?.Invoke();
        IsPlayingOver = true;
        OnStoryClose.Create(dialogName).Send();
    }

    protected override void Awake()
    {
        base.Awake();
        instance.Value = this;
        ResetLayer();
        Listen<StartPlot>(start =>
        {
            curTaskId = start.taskId;
            ResetLayer();
            PlayPlot(start.id, start.onComplete);
        });
        continueButton.Clicked.Add(OnContinueButtonClick);
        touchBlock.Find<Button>()?.Clicked.Add(OnContinueButtonClick);
        skipButton.Clicked.Add(SkipPolt);
    }

    static void CountUp(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);

    static PlotData? InitPlotDataFromTable(string id)
    {
        if (id == EndOfStory)
            return null;
        if (TableManager.Instance.GetStoryByID(id) is { } row)
            return new(row);
        Log.Error($"The story has no line \"{id}\".");
        return null;
    }

    void ResetLayer()
    {
        DropPendingSteps();
        ClearStage();
        touchBlock.Active = dialogBox.Active = false;
        HideBoxes();
        (state, currentData) = (DialogState.Idle, null);
        ClearTexts();
        bgView.DoHide();
    }
}
