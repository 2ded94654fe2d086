/*
 * Ranks the player among the robot rivals by points and lists them with the rewards of each place.
 * Init starts the countdown, has the rivals updated and then builds the rows, so the ranking is
 * fixed while the dialog is open. Scrolling moves a pinned player row between the foot of the view
 * and its slot in the list. Closing goes through an event, and OnPop then releases the timer and
 * runs the close callback.
 */
using SceneEvents;

namespace Larkspur.Live;

/// <summary>The cup contest's ranking. A player's row that is out of sight stays pinned to the foot of the list.</summary>
public sealed class NuvraCupDialog : GameViewDialogBase<NuvraCupView>
{
    const int LastUnpinnedPlace = 6;

    Action? _onStartBtnClick;
    Action? _onDialogClose;
    RewardBoxBtnWidget? _curBtnWidget;

    /// <param name="onActivityEnd">Given for a contest that is over, to pay its reward above the final ranking.</param>
    public void Init(Action? onStartBtnClick, Action? onDialogClose, Action? onActivityEnd)
    {
        (_onStartBtnClick, _onDialogClose) = (onStartBtnClick, onDialogClose);
        PersonalRankManager.Instance.AddTimer(View.timerText, null);
        View.startBtn.Clicked.Add(OnStartBtnClick);
        View.questionMarkBtn.Clicked.Add(OnQuestionMarkBtnClick);
        View.closeBtn.Clicked.Add(OnCloseBtnClick);
        RobotRankManager.Instance.UpdateRobotDate();
        InitRankList();
        View.scrollRect.Scrolled.Add(OnScrollViewDrag);
        if (onActivityEnd == null)
            return;
        onActivityEnd();
        // Written after the callback, so that the label reads as ended whatever the countdown has
        // put there.
        View.timerText.Text = PersonalRankManager.EndText;
        View.startBtn.SetActive(false);
        View.questionMarkBtn.SetActive(false);
    }

    public override void OnPop()
    {
        base.OnPop();
        // The rank manager is a singleton that holds the label until it is removed, and must not
        // go on writing to a closed dialog.
        PersonalRankManager.Instance.RemoveTimer(View.timerText, null);
        View.scrollRect.Scrolled.Remove(OnScrollViewDrag);
        _onDialogClose?.Invoke();
    }

    void InitRankList()
    {
        if (RobotRankManager.Instance.RobotJsonDataList?.RobotDataList is not [_, ..] rivals)
            return;
        var player = App.UserData;
        var ranked = rivals.OrderByDescending(rival => rival.RankScore).ToList();
        // Only strictly higher scores count, so the player wins ties. With rivals at 9, 7, 7 and 3
        // and the player at 7, ahead is 1 and the player is second.
        var ahead = ranked.Count(rival => rival.RankScore > player.PersonalRankActScore);
        player.PersonalRankLevel = ahead + 1;

        for (var i = 0; i < ahead; i++)
            AddRival(ranked[i], place: i + 1);
        var bar = NewRow(View.rankListContent);
        // From seventh place on, or with no rival behind, the row just added to the list stays as
        // a hidden slot that marks the player's place, and a second row at the foot shows the
        // player.
        if (ahead >= LastUnpinnedPlace || ahead == ranked.Count)
        {
            bar.rootRt.Active = false;
            View.contentPlayerBarT = bar.playerRt;
            bar = View.playerRankBar = NewRow(View.viewPortPlayerBarT);
        }
        Fill(bar, isPlayer: true, Nicknames.Shown(player.NickName).Readable(), ahead + 1, player.PersonalRankActScore);
        // The player has taken place ahead + 1, so these rivals move down by one: in the example
        // above, index 1 gets place 3.
        for (var i = ahead; i < ranked.Count; i++)
            AddRival(ranked[i], place: i + 2);
    }

    static RankBarWidget NewRow(SceneObject parent) => Assets.Instantiate(RankBarWidget.Address, parent).Get<RankBarWidget>();

    void AddRival(RobotRankData rival, int place) =>
        Fill(NewRow(View.rankListContent), isPlayer: false, rival.NickName, place, rival.RankScore);

    void Fill(RankBarWidget bar, bool isPlayer, string name, int place, int score)
    {
        bar.rewardBoxBtnWidget.boxBtn.Clicked.Add(() => OnRewardBtnClick(bar.rewardBoxBtnWidget));
        bar.Init(isPlayer, name, place, score, PersonalRankManager.Instance.GetRewardList(place));
    }

    void OnScrollViewDrag(float position)
    {
        OnRewardBtnClick(null);
        if (App.UserData.PersonalRankLevel > LastUnpinnedPlace)
            SetPlayerBarPos();
    }

    void SetPlayerBarPos()
    {
        // While the slot lies level with the foot or below it, the row stays pinned; once scrolled
        // higher, the row moves into the slot. Without a pinned row the fields are null and
        // nothing moves.
        if (View is { playerRankBar: { } bar, contentPlayerBarT: { } inList, viewPortPlayerBarT: var pinned })
            bar.Node.SetParent(pinned.Position.Y >= inList.Position.Y ? pinned : inList);
    }

    /// <summary>Folds the rewards of whichever other chest is open.</summary>
    void OnRewardBtnClick(RewardBoxBtnWidget? widget)
    {
        if (widget != _curBtnWidget)
            _curBtnWidget?.ShowRewardIcons(false);
        _curBtnWidget = widget;
    }

    void OnStartBtnClick()
    {
        App.Runtime.StopPopTask();
        _onStartBtnClick?.Invoke();
        OnCloseBtnClick();
    }

    void OnQuestionMarkBtnClick()
    {
        App.Runtime.StopPopTask();
        // Playing from that dialog runs this one's start handler, which closes the ranking too.
        OpenNuvraCupEnterDialog.Create(OnStartBtnClick, null).Send();
    }

    /// <summary>
    /// No callback is passed here, because OnPop runs it.
    /// </summary>
    void OnCloseBtnClick() => SceneEvents.CloseDialog.Create(this, null).Send();
}
