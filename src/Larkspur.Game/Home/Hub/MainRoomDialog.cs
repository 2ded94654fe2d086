using game.GameHouseDecorationSystem;
using GameGuide;

namespace Larkspur.Home;

/// <summary>
/// The home screen: the room being decorated (see Furnishing/), and around it the way to everything else. Each return home builds
/// a new one. This file: its set-up and its end.
/// </summary>
public sealed partial class MainRoomDialog : GameViewDialogBase<MainRoomView>
{
    readonly Material uiDefault = new(Shader.Default);

    /// <summary>The level that the level button starts.</summary>
    public int level = 1;

    public int mRoomID = -1;

    /// <summary>Where won boosters fly to.</summary>
    public SceneObject LevelButton => View.levelButton.Node;

    static RoomManager Rooms => Client.Get<RoomManager>();

    TableRoom.Entry Room => TableManager.Instance.GetRoomByID(mRoomID)!;

    public void Init(int roomId, AssetHandle<RoomAssets> handle)
    {
        mRoomID = roomId;
        App.Audio.PlayBGM(Room.RoomBgm);
        LocalizeLabel.SetText(View.roomName, Room.Name);
        level = MathX.Clamp(App.UserData.MainRecord.MaxLevel, 1, Client.Get<LevelDataManager>().GetMaxLevel(PuzzleType.Main));
        if (level >= 2)
            GameGuideManager.Instance.StartGuide(HomeTutorial.Id, (int)HomeStep.FirstWin);

        InitLevelButton();
        InitButtons();
        UnlockSeasonPass();
        UnlockCollection();
        RefreshRedDot();
        GetMailFromServer();
        InitChargeStation();
        InitPersonalRankActivity();
        InitElementsCollection();
        InitSeasonPass();
        foreach (var popUp in (PopType[])[PopType.DailyBonus, PopType.Evaluation, PopType.SeasonPass])
            InsertPopTask.Create(popUp).Send();

        InitPanels();
        InitListeners();
        Log.Error($"Main room dialog Init {handle.Status}");
        DoInitFurniture(handle);

        Log.Info($"IsShowEvaluationDialog: {App.UserData.IsShowEvaluationDialog}");
        VqAcountManager.Instance.VqSyncCommitInfo();
        VqAcountManager.Instance.VqSetLanguage(App.Localization.CurrentLang);
        GiftShow(LimitGiftManager.Instance.GetGiftId() != null);
        ExecutePopTask.Create(null).Send();
    }

    public override void OnPop()
    {
        base.OnPop();
        SceneEvents.MainRoomDialogOnPop.Create().Send();
        LeavePersonalRank();

        // The celebration switches off the resource bar, which outlives this screen.
        if (!View.uiRootGo.Active)
            SetUI(true);

        // This screen lasts until the end of the step, and must not answer the events of the one that replaces it.
        GetEventComp().ClearListeners();
    }

    static void Push(string template) => UIManager.Instance.PushDialog<GameDialogBase>(template);

    void InitListeners()
    {
        Listen<UIEvents.PlayEnterLevelButtonShakeAnim>(_ => GameUtils.PlayAnim(View.levelButton, HubClips.Feedback.Name));
        Listen<UIEvents.OnScreenResolutionEvt>(e => OnScreenResolutionChange(e.resolution));
        Listen<GiftEvents.GiftUnlockEvt>(_ => RefreshRedDot());
        Listen<UserDataEvents.OnCoinChangeEvt>(_ => OnCointChange());
        Listen<UserDataEvents.OnDailyActityChangeEvt>(_ => RefreshRedDot());
        Listen<UserDataEvents.OnWeekklyActityChangeEvt>(_ => RefreshRedDot());
        Listen<TaskEvents.OnTaskStateChangeEvt>(e => OnTaskStateChange(e.taskId, e.taskState));
        Listen<RooomEvents.OnSlotChangeEvt>(e => FlyCoinToSlot(e.slotId));
        Listen<RooomEvents.OnFurnitureSwitchEvt>(_ => ShowSavedRoom());
        Listen<PlotEvents.OnStoryShow>(_ => SwitchSlotType(SlotType.None));
        Listen<PlotEvents.OnStoryClose>(_ => RestoreMode());
        Listen<UIEvents.DialogWillPush>(e => OnDialogWillPush(e.dialogName));
        Listen<UIEvents.DialogWillPop>(e => OnDialogWillPop(e.dialogName));
    }

    void UnlockCollection()
    {
        if (level > TableUtil.GameConfig.CollectionUnlockLevel && !App.UserData.IsUnlockElementsCollection)
            App.UserData.IsUnlockElementsCollection = true;
    }

    void TaEnterMain(int unlock_slot) => TAManager.Instance.EnterMain(
        TableManager.Instance.GetRoomByID(mRoomID) is { } room ? App.Translate(room.Name) : "未知房间名字", unlock_slot);
}
