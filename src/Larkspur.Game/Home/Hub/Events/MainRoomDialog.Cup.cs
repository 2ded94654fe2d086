/*
 * Runs the timed cup contest on the home screen. InitPersonalRankActivity either settles a saved
 * contest whose time is up or looks for an open one, which CheckActivityTableList enters and puts
 * on the button. When the timer runs out, OnPersonalRankEnd pays at once under an open cup dialog,
 * or else queues a pop-up that pays and then tries to move on. App.UserData.PersonalRankActId ties
 * these steps together: above zero it blocks the move to the next contest, and
 * GetPersonalRankReward clears it as it pays.
 */
using SceneEvents;

namespace Larkspur.Home;

// The cup contest: finding the one that runs, its button, and paying for one that has ended.
public sealed partial class MainRoomDialog
{
    const int HomeDigits = 1;

    /// <summary>
    /// Guards the listener in CheckActivityTableList, which can run again on the same screen when
    /// one contest follows another; a second registration would play the jump twice for one event.
    /// </summary>
    bool hearsCupScores;

    static PersonalRankManager Contest => PersonalRankManager.Instance;

    static Action PlayFromCurrentHome => OnCurrentHome(home => home.OnLevelButtonClick());

    static Action PayOnCurrentHome => OnCurrentHome(home => home.PayEndedContest());

    void InitPersonalRankActivity()
    {
        var player = App.UserData;
        View.personalRankWidget.SetActive(false);
        // The limit itself is still closed: with an open level of 10, the cup first shows at a
        // MaxLevel of 11.
        if (player.MainRecord.MaxLevel <= TableUtil.GameConfig.ActivityPersonalRankingOpenLevel)
            return;
        if (player.PersonalRankActId > 0)
        {
            if (TableManager.Instance.GetActivityPersonalRankingByID(player.PersonalRankActId) is not { } row)
                player.PersonalRankActId = 0;
            else if (WindowOf(row).End <= PersonalRankManager.Now)
            {
                // An ended contest is entered all the same, because PayEndedContest reads the rank
                // and the rewards from the manager. It gets no end callback, since the pop-up
                // queued below already carries the payment.
                Enter(row, onEnd: null);
                var moveOn = OnCurrentHome(home => home.MoveOnToNextContest());
                InsertPopTask.Create(PopType.PersonalRankEnd, PayOnCurrentHome, null, moveOn).Send();
                return;
            }
        }
        // Reached with no saved id, with one whose row is gone, or with one whose end still lies
        // ahead. If no contest is open now, the id is dropped as well.
        if (!CheckActivityTableList())
            player.PersonalRankActId = 0;
    }

    /// <summary>
    /// The manager is a shared instance that does not end with this screen, so OnPop has to take
    /// the label and the callback back from it.
    /// </summary>
    void LeavePersonalRank() => Contest.RemoveTimer(View.personalRankTimerText, OnPersonalRankEnd);

    static (long Start, long End) WindowOf(TableActivityPersonalRanking.Entry row)
    {
        TimeUtils.CalcStartAndEndTime(row.StartAndEndTime, out long start, out var end);
        return (start, end);
    }

    void Enter(TableActivityPersonalRanking.Entry row, Action? onEnd)
    {
        var (start, end) = WindowOf(row);
        Contest.Init(row.Id, end);
        Contest.AddTimer(View.personalRankTimerText, onEnd);
        RobotRankManager.Instance.Init(start, end);
    }

    /// <summary>Enters the contest that is running, if one is. In the second in which one ends, that is already the next.</summary>
    bool CheckActivityTableList()
    {
        var now = PersonalRankManager.Now;
        var contests = TableManager.Instance.GetActivityPersonalRanking().entries;
        // The start is included and the end is not. With windows of 100 to 200 and 200 to 300, a
        // time of 200 fails the first and matches the second, so back-to-back contests leave
        // neither a gap nor an overlap.
        if (contests.Find(row => WindowOf(row) is var (start, end) && start <= now && now < end) is not { } running)
            return false;

        Enter(running, OnPersonalRankEnd);
        View.personalRankWidget.SetActive(true);
        View.personalRankWidget.enterBtn.Clicked.Set(OnPersonalRankBtnClick);
        InsertPopTask.Create(PopType.PersonalRank, null, PlayFromCurrentHome, OnCurrentHome(home => home.SetRankLevelText())).Send();
        if (!hearsCupScores)
            Listen<UIEvents.AddCupScoreAnim>(AddCupScoreAnim);
        hearsCupScores = true;
        View.rankLevelWidget.SetActive(App.UserData.PersonalRankActScore >= 1);
        SetRankLevelText();
        return true;
    }

    void SetRankLevelText() => View.rankLevelWidget.SetRank(Contest.GetPlayerRankLevel(), HomeDigits);

    void AddCupScoreAnim(UIEvents.AddCupScoreAnim evt) => View.personalRankWidget.PlayCupJumpAnim(evt.cupScoreNum, evt.onComplete);

    void OnPersonalRankBtnClick()
    {
        switch (App.UserData.PersonalRankActScore)
        {
            case < 0:
                Log.Error("检查UI初始化是否存在逻辑错误！");
                break;
            case 0:
                OpenNuvraCupEnterDialog.Create(OnLevelButtonClick, null).Send();
                break;
            default:
                OpenNuvraCupDialog.Create(OnLevelButtonClick, SetRankLevelText, null).Send();
                break;
        }
    }

    void OnPersonalRankEnd()
    {
        if (UIManager.Instance.GetTop() is NuvraCupDialog)
        {
            PayEndedContest();
            return;
        }
        InsertPopTask.Create(PopType.PersonalRankEnd, PayOnCurrentHome).Send();
        // If the callback enters a next contest, CheckActivityTableList has just queued that
        // contest's own pop-up, so the queue has to be run once more to show it.
        ExecutePopTask.Create(() =>
        {
            if (MoveOnToNextContest())
                ExecutePopTask.Create(null).Send();
        }).Send();
    }

    // Never while the ended contest is unpaid, whose points would move into the new one, nor from a screen that has gone.
    bool MoveOnToNextContest()
    {
        if (IsDestroyed || IsClosing || App.UserData.PersonalRankActId > 0)
            return false;
        View.personalRankWidget.SetActive(CheckActivityTableList());
        return View.personalRankWidget.Node.Active;
    }

    void PayEndedContest()
    {
        if (Contest.CurPersonalRankRewardDict.Count == 0)
            Contest.InitRewardList(App.UserData.PersonalRankActId);
        // GetPersonalRankReward sets the id to 0, so a second call for the same contest stops
        // here. Rewards that are still empty after loading stop it too, with the id kept and
        // nothing granted.
        if (App.UserData.PersonalRankActId < 1 || Contest.CurPersonalRankRewardDict.Count == 0)
        {
            Log.Error("奖励未初始化！");
            return;
        }
        // The count of a buff is divided by its duration, so 1800 with a duration of 900 is
        // granted as 2; other rewards pass unchanged.
        GetPersonalRankReward(Contest.GetRewardList(Contest.GetPlayerRankLevel())
            .ConvertAll(reward => reward.Type == ItemType.Buff ? reward with { Count = reward.Count / reward.Duration() } : reward));
    }

    void GetPersonalRankReward(List<CommonRewardItem> rewardList)
    {
        var items = string.Join(',', rewardList.Select(item => $"{item.Id}_{item.Count}"));
        TAManager.Instance.GetRankReward(Contest.GetPlayerRankLevel(), items);
        // Cleared before the grant, so that a repeated PayEndedContest stops at its check and
        // MoveOnToNextContest is free to go on.
        App.UserData.PersonalRankActId = 0;
        RewardPayout.Grant(rewardList, "PersonalRankReward", () => View.personalRankWidget.SetActive(false));
    }
}

public sealed partial class MainRoomView
{
    public NuvraCupWidget personalRankWidget = null!;
    public Label personalRankTimerText = null!;
    public RankLevelWidget rankLevelWidget = null!;
}

static partial class HomeTemplate
{
    static void AddCup(MainRoomView view, SceneObject column)
    {
        var button = column.EventButton("icons/cup_gold", out view.personalRankTimerText).Named("Cup").Hidden();
        view.rankLevelWidget = RankLevelWidget.AddTo(button, "kit/round_brand", 56).At(50, 44);
        view.personalRankWidget = NuvraCupWidget.AddTo(button);
    }
}
