using System.Collections;
using System.Globalization;
using game.GameHouseDecorationSystem;
using GameGuide;

namespace Larkspur.Core;

// From launch to the home screen.
public sealed partial class GameRuntime
{
    public const string FirstEnterKey = "isFirstEnterGame";
    const string HomeGuide = "MainRoom";
    const int RoomFinishedGuideStep = 8;

    MainLoadingDialog? loadingDialog;
    Routine? startUp;
    bool isLaunched;

    /// <summary>Whether this is the first start on this device.</summary>
    public bool isFirstEnterGame { get; private set; }

    public bool loadingComplete { get; private set; }

    /// <summary>Whole seconds spent in the app.</summary>
    public float InAppAllTime { get; private set; }

    static int? FirstStoryId => TableManager.Instance.GetStoryConditionByID(1)?.StoryId;

    /// <summary>Starts the game with the next step. Without this the runtime only holds its records, which suits small tests.</summary>
    public void Launch()
    {
        isLaunched = true;
        Log.Threshold = ProjectConfig.IsDebug ? LogLevel.Info : LogLevel.Fault;
        isFirstEnterGame = Prefs.GetInt(FirstEnterKey, 1) == 1;
        if (isFirstEnterGame)
        {
            Prefs.SetInt(FirstEnterKey, 0);
            userData.firstEnterGame = false;
        }
        Log.Info($"当前网络环境：{GameUtils.IsNetValid()}");
        StartRoutine(CountTimeInApp());
    }

    /// <summary>Called by the loading screen once its bar is full.</summary>
    public void OnLoadingFinished()
    {
        loadingComplete = true;

        // Left set, it would make every later start wipe the tasks and reopen the claimed chests.
        userData.firstEnterGame = false;
        if (ProjectConfig.IsDebug)
            CommonDebugLayer.Load();
        BIEvents.LogLoadingEnd.Create((float)Time.Real).Send();
        userData.GetStatistics().AddAppTimes();
        userData.MarkDirty();
        CheckNewDay();
        StartEnterMain();
        if (loadingDialog.IsAlive())
            UIManager.Instance.PopDialog(loadingDialog);
    }

    /// <summary>Whether the opening story of the game is still to be seen.</summary>
    public bool IsFirstStoryAhead => FirstStoryId is { } storyId && !userData.PlotDatas.ContainsKey(storyId);

    /// <summary>
    /// Opens the home screen, with the first story or the home guide where one is due. A new game that began from a damaged or
    /// missing save first hears of it, and chooses between itself and a cloud copy that is waiting, before its story: whoever takes
    /// the cloud copy goes home at once, and is not walked through the opening again.
    /// </summary>
    public void StartEnterMain()
    {
        var accounts = Client.GetModule<AccountLogic>();
        var asksFirst = false;
        if (FirstStoryId is not { } storyId)
            Log.Fault("The story conditions have no row 1.");
        else if (userData.PlotDatas.ContainsKey(storyId))
            ResumeHomeGuide();
        else if (accounts is { HasQuestion: true })
            asksFirst = true;
        else
            PlayFirstStory(storyId);
        Client.GetModule<RoomManager>()?.SwitchRoom();
        if (asksFirst)
            accounts!.CheckSelectAccount(PlayFirstStoryIfDue);
    }

    // A cloud copy that has been taken may have seen the story already, or may have had it started when its home screen was built.
    void PlayFirstStoryIfDue()
    {
        if (IsFirstStoryAhead && FirstStoryId is { } storyId && CommonPlotLayer.Instance is not { IsPlayingOver: false })
            PlayFirstStory(storyId);
    }

    protected override void Awake()
    {
        Listen<AccountEvents.SyncAccountSuccess>(_ => OnSyncAccountSuccess());
        Listen<InsertPopTask>(e => popTasks.Insert(new(e.Type, e.OnStart, e.OnComplete, e.Param)));
        Listen<ExecutePopTask>(OnExecutePopTask);
        Listen<UserDataEvents.UserDataNotSaved>(_ => OnUserDataNotSaved());
        Listen<GameEvents.OnSeasonPassExpChanged>(SeasonPassExpAdd);
    }

    protected override void Start()
    {
        if (isLaunched)
            StartImpl();
    }

    void StartImpl()
    {
        TAManager.Instance.Init();
        TAManager.Instance.LoginUserSet();
        loadingDialog = UIManager.Instance.PushDialog<MainLoadingDialog>("Main_Loading_Dialog")!;
        StartRoutine(this.DelayFrame(() => Bridge.Activity.Call("hideSplash")));
        SyncServerTime();
        Client.OnGameLoadingEnter += loadingDialog.SetLoadingProgress;
        Client.OnGameLoadingFinish += loadingDialog.OnLoadComplete;
        LoadRecords();
        startUp = StartRoutine(Client.Init());
    }

    void LoadRecords()
    {
        account.Init(ProjectConfig.AccountFilePath);
        var shown = account.ToJSON().AsObject();
        shown.Remove("token");
        shown.Remove("identifier");
        Log.Info(shown.ToCompactText());

        userData.Init(ProjectConfig.UserDataFilePath);
        if (userData.Country == UserData.UnknownCountry && Bridge.Activity.Call<string>("GetSystemCountryCode") is { Length: > 0 } country)
            userData.Country = country;
    }

    void PlayFirstStory(int storyId) => PlotEvents.StartPlot.Create(storyId.ToString(CultureInfo.InvariantCulture), 0, () =>
    {
        userData.PlotDatas[storyId] = new();
        userData.MarkDirty();
        GameGuideManager.Instance.StartGuide(HomeGuide, 1);
    }).Send();

    static void ResumeHomeGuide()
    {
        var guides = GameGuideManager.Instance;
        var lastStep = guides.GetLashGuideStep(HomeGuide);
        if (lastStep <= 0)
            guides.StartGuide(HomeGuide, lastStep);
        else if (Client.GetModule<RoomManager>() is { } rooms && rooms.GetSlotsFinish(rooms.CurUnlockRoomID))
            guides.StartGuide(HomeGuide, RoomFinishedGuideStep);
    }

    IEnumerator CountTimeInApp()
    {
        for (var second = new Pause(); ; InAppAllTime++)
            yield return second.For(1);
    }
}
