/*
 * Fills the debug panel with its commands and holds the actions that touch the panel itself.
 * InitButtons, which Awake calls once the readout exists, pairs captions with actions, and
 * AddButton and AddIntButton make the buttons from the hidden templates. Many actions are joined
 * by Then, so that a change to the game is followed by Hide, Vanish or a refreshed information
 * line. AddStoryButtons ends the list with commands taken from the story table.
 */
using game.GameHouseDecorationSystem;
using GameActity;
using SceneEvents;
using static Larkspur.DevTools.DebugCommands;

namespace Larkspur.DevTools;

// The commands, in the panel's order. Those of more than a line are in DebugCommands, unless they work on the panel itself.
public sealed partial class CommonDebugLayer
{
    const float GemFlightDelay = 0.5f;
    const float StoryDelay = 1;
    const string EndOfStory = "0";

    /// <summary>
    /// Needs the templates and the readout in place. It adds to the list on each call, so a second
    /// call would double the commands.
    /// </summary>
    public void InitButtons()
    {
        AddButton("隐藏Debug按钮", Then(() => ShowLevelButtons(false), Vanish));
        AddButton("显示Debug按钮", () => ShowLevelButtons(true));
        AddButton("Vq账号设置", OpenAccountPage);
        AddButton("Vq切换FB", () => VqAcountManager.Instance.VqSwitchAccount(VqLoginType.TYPE_FACEBOOK, null));
        AddButton("Vq切换Google", () => VqAcountManager.Instance.VqSwitchAccount(VqLoginType.TYPE_GOOGLE, null));
        AddButton("Vq支付", BuyTestProduct);
        AddButton("mediationDebugger", MediationAds.ShowDebugger);
        AddButton("切换账号Test", BindTestToken);
        AddButton("设备数据", () => GameControllerBtn.SetActive(true));
        AddButton("清空数据", StartOver);
        AddButton("清空Log", ClearLog);
        AddButton("GetUDID", () => DEBUG.INFO("UDID", Platform.GetUDID(), true));
        // OnAwake has to come second, so that the level data manager runs it with the new group
        // already joined.
        AddButton("ABTest++", Then(JoinNextGroup, () => Client.Get<LevelDataManager>().OnAwake()));
        AddButton("关闭Debug", CloseForGood);
        AddButton("收集元素+350", Then(() => CollectElements(350), Hide));
        AddButton("打开通行证", () => UIEvents.ShowSeasonPassButton.Create().Send());
        AddButton("通行证满级", FinishSeasonPass);
        AddButton("通行证经验+10", Then(() => AddSeasonExperience(10), Hide));
        AddIntButton("增加积分\n(个人排行榜)", AddCupScore);
        AddButton("清除个人\n排行榜数据", Then(ResetCup, Hide));
        AddButton("清除充电站\n活动数据", Then(() => (Player.CurChargeStage, Player.PrevRewardDate) = (0, DateTime.MinValue), Hide));
        AddButton("购买通行证", BuySeasonPass);
        AddButton("金币清零", ClearCoins);
        AddButton("钻石清零", Then(() => Player.ClearGem(), ShowGems));
        AddButton("道具清零", () => Player.ClearAllBooster());
        AddButton("加10000金币", Then(() => AddCoins(10000), Hide));
        AddButton("加1000钻石", () => AddGems(1000));
        AddButton("所有道具+10", () => AddBoosters(10));
        AddButton("添加10点活跃度", () => Client.Get<GameTaskActityManager>().AddActity(10));
        AddButton("清空活跃度", () => (Player.DailyActity, Player.WeeklyActity) = (0, 0));
        AddButton("清空礼包", () => Player.GameGifts.Clear());
        AddButton("解锁下一个房间", () => Client.Get<RoomManager>().DebugUnLockRoom());
        AddButton("清空当前房间", EmptyRoom);
        AddButton("清空所有解锁家具", () => Player.FurnitureData.Clear());
        AddButton("DebugInfo", () => debugInfoRoot.Active = !debugInfoRoot.Active);
        AddButton("测试机器人", ToggleAutoPlay);
        AddButton("加速", NextSpeed);
        AddButton("减速", PrevSpeed);
        AddIntButton("跳转关卡", JumpToLevel);
        AddIntButton("进入关卡", EnterLevel);
        AddButton("减1关", StepLevelBack);
        AddButton("加1关", StepLevelOn);
        // The count in the caption is read while the list is built. A click raises the stored
        // value and leaves the caption alone.
        AddButton($"{Progress.MaxWinningtreak}增加连胜次数", () => Progress.MaxWinningtreak++);
        AddButton("登陆时间减一天", () => Player.RecordLoginTime(App.Runtime.GetServerTimeUTC().AddDays(-1)));
        AddButton("加1天", Then(() => App.Runtime.AddDebugDay(1), ShowTime));
        AddButton("加1小时", Then(() => App.Runtime.AddDebugHour(1), ShowTime));
        AddButton("加1分钟", Then(() => App.Runtime.AddDebugMinutes(1), ShowTime));
        AddButton("减1天", Then(() => App.Runtime.AddDebugDay(-1), ShowTime));
        AddButton("隐藏UI", Then(UIManager.Instance.Hide, Vanish));
        AddButton("显示UI", Then(UIManager.Instance.Show, () => Opacity = 1));
        AddButton("仅隐藏Debug", Vanish);
        AddButton("增加去广告计数", () => AdsEvents.AddAdsCountForRemoveAds.Create().Send());
        AddButton("统计信息", ShowUserProperties);
        AddButton("UI统计", ShowPageStatistics);
        AddButton("家具选择界面", () => OpenRoomChangeDialog.Create().Send());
        AddButton("选取服务器关卡", Then(() => OpenSelectServerLevelDialog.Create().Send(), Hide));
        AddButton("重新接任务", Then(() => Player.TaskDailyInfos.Clear(), MarkChanged));
        AddButton("清空新手引导", Then(() => Player.GameGuideDics.Clear(), MarkChanged));
        AddButton("清空剧情", Then(() => Player.PlotDatas.Clear(), MarkChanged));
        AddButton("游客登陆", LogInAsGuest);
        AddButton("绑定facebook", () => BindGuest(AccountType.Facebook, "fb_test_user1"));
        AddButton("绑定Apple", () => BindGuest(AccountType.Apple, "apple_test_user1"));
        AddButton("5min 开局炸弹组合", () => App.Buffs.AddBuff(200701, 1));
        AddButton("5分钟无限冲击钻组合", () => App.Buffs.AddBuff(200801, 1));
        AddButton("5分钟无限彩虹消", () => App.Buffs.AddBuff(200901, 1));
        AddButton("5min 无限体力buff", () => App.Buffs.AddBuff(201001, 1));
        AddButton("清除所有Buff", () => App.Buffs.ClearAllBuff());
        AddButton("解锁下10关", () => Progress.MaxLevel += 10);
        AddButton("打开通用宝箱奖励页面", Then(OpenRewardBox, Hide));
        AddButton("最后登录时间", LogLastLogin);
        AddButton("每日签到进度加1", AdvanceDailyBonus);
        AddStoryButtons();
    }

    /// <summary>
    /// Adding delegates gives one that calls both in order. If the first throws, the second does
    /// not run.
    /// </summary>
    static Action Then(Action first, Action second) => first + second;

    void AddStoryButtons()
    {
        // A line opens a story when it is the first in the table or follows one whose next id is
        // 0, so the lines of a story must stand together. Next ids of 2, 3, 0, 5, 0 give buttons
        // for the first and the fourth line.
        var isFirstLine = true;
        foreach (var line in TableManager.Instance.GetStory().entries)
        {
            // Each pass of foreach has its own line variable, so the delayed action plays the
            // story that its caption names.
            if (isFirstLine)
                AddButton($"播放剧情{line.TxtId}", () => this.Delay(StoryDelay, () => PlayStory(line.TxtId)));
            isFirstLine = line.NextTxtId == EndOfStory;
        }
    }

    /// <summary>
    /// The toggle fades with the panel but can still be clicked, and Show then makes both visible
    /// again.
    /// </summary>
    void Vanish()
    {
        Hide();
        Opacity = 0;
    }

    /// <summary>
    /// Writes under the key that ClearLog uses for the time, so that the shown clock follows a
    /// debug shift.
    /// </summary>
    void ShowTime() => readout.Set("LocalTime", DebugReadout.LocalTime);

    void CloseForGood()
    {
        // Without the main room's dialog the command does nothing and the panel stays.
        if (UIManager.Instance.GetDialog<MainRoomDialog>() is not { } home)
            return;
        home.SetUI(false);
        Node.Destroy();
    }

    void AddCupScore(int points)
    {
        // The points come from the number field: an empty one gives 0, and a negative number
        // lowers the score.
        Player.PersonalRankActScore += points;
        Hide();
    }

    void AddGems(int count)
    {
        // The flight is given the counts on both sides of the addition, so 200 gems and 1000 more
        // give it 200 and 1200. The panel stays up through the delay and hides right after the
        // flight is started.
        var before = Player.Gem;
        Player.AddGem(count, Reason);
        var after = Player.Gem;
        ShowGems();
        this.Delay(GemFlightDelay, Then(() => App.Runtime.FlyGemCommon(before, after, 1, Vector2.Zero), Hide));
    }

    // The ready dialog is closed again at once, so the level has to be at hand before it opens.
    void EnterLevel(int level) => this.GetPuzzleData(PuzzleType.Main, level, _ =>
    {
        // The loaded data itself is ignored, since the callback only marks that it is there.
        // Progress is moved to the level before the dialog is sent for it.
        Progress.MaxLevel = level;
        SwitchToMainReadyDialog.Create(PuzzleType.Main, level, canClose: true).Send();
        ShowLevelButtons(false);
        Hide();
    });
}
