/*
 * Wires up the buttons of the home screen and keeps their badges and looks up to date. Init calls
 * InitLevelButton, InitButtons, GetMailFromServer and InitChargeStation once per screen, and
 * RefreshRedDot runs again whenever gifts, activity or tasks change. Most clicks only push a
 * dialog or send an event; the level button first decides between starting, asking for energy and
 * showing the ready dialog. The decisions rest on the level field, which Init must set beforehand.
 */
using game.GameGiftSystem;
using game.GameTaskSystem;
using UISystem.Panel;

namespace Larkspur.Home;

// The hub's buttons, with their badges.
public sealed partial class MainRoomDialog
{
    /// <summary>
    /// Levels 1 and 2 start at a tap, without the energy check or the ready dialog; both apply from
    /// level 3.
    /// </summary>
    const int LastLevelStartedDirectly = 2;
    /// <summary>
    /// The charge widget goes once the stage has passed this one, so it is still there at 3 and
    /// hidden at 4.
    /// </summary>
    const int LastChargeStage = 3;
    const float BubbleScaleSeconds = 0.33f;
    const float BubbleSeconds = 2;

    bool HasTasks => level >= TableUtil.Feature.DailyTasksOpenLevel;

    public void OnLevelButtonClick()
    {
        App.PlaySound("click");
        if (level <= LastLevelStartedDirectly)
            StartLevel();
        else if (App.Energy.IsLackOfEnergy(false))
            SceneEvents.OpenRewardedAdToEnergyDialog.Create("game_energy_view", null, null).Send();
        else
            SceneEvents.OpenMainReadyDialog.Create(PuzzleType.Main, level, true).Send();
    }

    /// <summary>A step for a queued pop-up, which may wait through a level and show on a later home screen than this one.</summary>
    static Action OnCurrentHome(Action<MainRoomDialog> step) => () => UIManager.Instance.GetDialog<MainRoomDialog>()?.With(step);

    public void GiftShow(bool isGift) => View.GiftBtn.SetActive(isGift);

    public void InitMailBtnCount()
    {
        // The mail manager holds this method as a callback and may call it after the screen has
        // gone, when the button can no longer be touched.
        if (IsDestroyed)
            return;
        var count = Client.Get<EmailManager>().Mails.Count;
        var (badge, text) = (View.mailBtn.Node.ChildAt(0), View.mailBtn.Node.ChildAt(1));
        badge.Active = text.Active = count > 0;
        text.Get<Label>().Text = $"{count}";
    }

    /// <summary>Shows a bubble of rewards ("id*count,…") at a chest, for a moment.</summary>
    public void PreviewRewards(string rewards, SceneObject chest)
    {
        var bubble = View.m_GiftContentRect;
        bubble.Position = chest.Position;
        // A shrink still pending from an earlier chest would close this bubble too soon: after
        // taps at 0 and 1.5 seconds, the first shrink would begin at 2 seconds instead of 3.5.
        bubble.KillTweens();
        bubble.ScaleTo(1, BubbleScaleSeconds);
        bubble.ScaleTo(0, BubbleScaleSeconds).Delayed(BubbleSeconds);
        View.m_GiftContentView.Show(rewards);
    }

    public static void OnAccountButtonClick() => SceneEvents.OpenAccountDialog.Create(null).Send();

    /// <summary>The hub shows nothing of the account, so there is nothing to refresh.</summary>
    public static void RefreshAccountButton() { }

    /// <summary>
    /// The value is inverted on its way to the switch: true turns the music off, and OnSoundClick
    /// does the same for the sound.
    /// </summary>
    public static void OnBgmClick(bool value) => App.Switches.MusicEnabled = !value;

    public static void OnSoundClick(bool value) => App.Switches.SoundEnabled = !value;

    void InitLevelButton()
    {
        View.levelText.Text = $"{level}";
        var difficulty = Client.Get<LevelDataManager>().GetDifficultyLevel(PuzzleType.Main, App.UserData.GroupId, level);
        // For a difficulty outside the enum the number is already set, and the button keeps the
        // look that the template gave it, which is the normal one.
        if (!Enum.IsDefined(difficulty))
            return;
        View.levelbtn_normal.Active = difficulty == DifficultyLevel.Normal;
        View.levelbtn_hard.Active = difficulty == DifficultyLevel.Hard;
        View.levelbtn_arduous.Active = difficulty == DifficultyLevel.Arduous;
        // The search starts at the parent of the number, so the word beside it gets the same
        // outline.
        foreach (var word in View.levelText.Node.Parent!.FindAllBelow<Label>())
            word.Outlined(HomeTemplate.OutlineFor(difficulty));
    }

    void InitButtons()
    {
        View.GiftBtn.Clicked.Add(GiftBtnOnClick);
        View.FBFriendRankBtn.Clicked.Add(FBFriendRankButtonClick);
        View.WorldChatBtn.Hidden().Clicked.Add(WorldChatBtnClick);
        View.levelButton.Clicked.Add(OnLevelButtonClick);
        View.m_BluePrintBtn.Clicked.Add(OnBluePrintClick);
        View.paintButton.Clicked.Add(OnPaintButtonClick);
        View.paintBackButton.Clicked.Add(OnPaintBackButtonClick);
        View.homeButton.Clicked.Add(OnHomeButtonClick);
        View.buttonSettings.Clicked.Add(OnSettingClick);
        View.mailBtn.Clicked.Add(() => UIManager.Instance.PushDialog<MainMailDialog>("Main_Mail_Dialog")?.Init());
        View.m_MemorandumBtn.Clicked.Add(() => Push("MemorandumDialoge"));
        View.m_MemorandumBtn.SetActive(HasTasks);
    }

    void StartLevel()
    {
        var levels = Client.Get<LevelDataManager>();
        // Without puzzle data the tap ends here and the home screen stays. Guide data, by
        // contrast, is optional: a level that has none is started with a null guide.
        if (levels.GetPuzzleDataSync(PuzzleType.Main, App.UserData.GroupId, level, 0) is not { } puzzle)
            return;
        MatchGuideModel? guide = null;
        if (levels.GetGuideData(PuzzleType.Main, puzzle.group, level) is { } steps)
            (guide = new()).Init(steps);
        SceneEvents.SwitchToPuzzleDialog.Create(PuzzleType.Main, level, puzzle, guide, [], false, true, true).Send();
    }

    static void GiftBtnOnClick()
    {
        App.PlaySound("open");
        Push("GiftDialog");
    }

    static void FBFriendRankButtonClick() => Push("FBFriendDialog");

    static void WorldChatBtnClick() => Push("WorldChatDialog");

    static void OnSettingClick() => Push("GameSettingDialoge");

    void OnBluePrintClick()
    {
        // The room's assets may not be there yet; until they are, a tap does nothing.
        if (View.roomAssets != null)
            UIManager.Instance.PushDialog<BluePrintRoomDialoge>(nameof(BluePrintRoomDialoge))!.NormalDisPlay(mRoomID);
    }

    void OnHomeButtonClick()
    {
        CloseDialog();
        SceneEvents.OpenRoomChangeDialog.Create().Send();
    }

    void GetMailFromServer()
    {
        // The count arrives through the callback, while InitMailBtn decides from the player's
        // level alone whether the button shows.
        Client.Get<EmailManager>().Init(InitMailBtnCount);
        InitMailBtn();
    }

    void InitMailBtn() => View.mailBtn.SetActive(App.UserData.MainRecord.MaxLevel > TableUtil.GameConfig.MailUnlockLevel);

    void InitChargeStation()
    {
        var widget = View.chargeRewardWidget;
        // The inner callback belongs to the dialog, not to the click, so the widget is refreshed,
        // and perhaps hidden, only when the dialog reports back.
        widget.InitWidget(() => SceneEvents.OpenChargeAdRewardDialog.Create(() =>
        {
            widget.RefreshState();
            if (App.UserData.CurChargeStage > LastChargeStage)
                widget.SetActive(false);
        }).Send());
    }

    /// <summary>
    /// One dot stands for three sources, so it goes out only when no daily chest, no weekly chest
    /// and no finished task is left. That is why each event recomputes the whole condition instead
    /// of switching the dot off itself.
    /// </summary>
    void RefreshRedDot() => View.m_MemorandumNodeImage.Enabled = OnDailyGiftCheck() || OnWeeklyGiftCheck() || OnTaskChange();

    static bool OnDailyGiftCheck() => IsChestWaiting(GiftPackType.DailyActity);

    static bool OnWeeklyGiftCheck() => IsChestWaiting(GiftPackType.WeeklyActity);

    static bool IsChestWaiting(GiftPackType type)
    {
        var gifts = Client.Get<GameGiftManager>();
        return gifts.GetGiftEntries(type).Exists(gift => gifts.CanUnlockGift(type, gift.id) && !gifts.CheckGift(type, gift.id));
    }

    static bool OnTaskChange()
    {
        var tasks = Client.Get<TaskManager>();
        // A handle that no longer resolves gives null, which does not equal ReadyFinish and so
        // does not light the dot.
        return tasks.GetAllTaskHandles().Exists(id => tasks.GetTaskHandle(id)?.TaskState == TaskState.ReadyFinish);
    }

    void OnTaskStateChange(int taskId, TaskState state)
    {
        RefreshRedDot();
        // The dot follows every change of state, but the tip appears only for a task that is ready
        // to finish, and only from the level that opens the tasks.
        if (state == TaskState.ReadyFinish && HasTasks)
            UIManager.Instance.PushDialog<TaskTipDialoge>(nameof(TaskTipDialoge))?.Init(taskId);
    }
}
