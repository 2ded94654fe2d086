/*
 * Runs a track of rewards, each paid for a watched advert. Init builds the rewards from the table,
 * shows them and sets the advert button by the player's progress. A finished advert reaches
 * OnWatchAdComplete, which stores the new stage and time, pays the reward, then redraws the
 * progress and checks availability again. CurChargeStage is both the number of claimed stages and
 * the index of the next.
 */
using SceneEvents;

namespace Larkspur.Live;

/// <summary>The charge station: four rewards a day, one for each advert watched, with a wait between them.</summary>
public sealed class ChargeAdRewardDialog : GameViewDialogBase<ChargeAdRewardView>
{
    List<CommonRewardItem> _rewardArr = [];
    Routine? _checker;

    static UserData Player => App.UserData;

    static bool HasAdvert => MediationAds.Instance.RewardedVideo is { Available: true };

    public void Init(Action? onDialogClose)
    {
        InitRewards();
        StartAvailableCheck();
        View.closeBtn.Clicked.Add(() => SceneEvents.CloseDialog.Create(this, onDialogClose).Send());
        View.adBtn.Clicked.Add(() => MediationAds.Instance.RewardedVideo?.CheckShow(OnWatchAdComplete));
    }

    void InitRewards()
    {
        if (ChargeStages.Rows.Count > ChargeStages.Count)
            Log.Error("charge station配表数据超过4条！最大奖励数必须为4！");
        // Take keeps the list within the view's arrays, which have ChargeStages.Count slots; a
        // shorter table gives a shorter list. Only the first item of a row is used, so a row must
        // hold at least one.
        _rewardArr = [.. ChargeStages.Rows.Take(ChargeStages.Count).Select(row => CommonRewardItem.ParseList(row.Reward)[0])
            .Select(reward => reward.Type == ItemType.Booster ? reward.Unpacked() : reward)];
        foreach (var (stage, reward) in _rewardArr.Index())
        {
            var amount = reward.Type == ItemType.Buff ? reward.Minutes() : reward.Count;
            View.rewards[stage].Show(reward, RewardAmounts.Caption(reward.Type, amount));
        }
        UpdateProgress();
    }

    void UpdateProgress()
    {
        View.progress.FillAmount = (float)Player.CurChargeStage / ChargeStages.Count;
        for (var stage = 0; stage < _rewardArr.Count; stage++)
        {
            var isClaimed = stage < Player.CurChargeStage;
            (View.brunchImgGoArr[stage].Active, View.greyBrunchImgGoArr[stage].Active) = (isClaimed, !isClaimed);
        }
    }

    void StartAvailableCheck()
    {
        _checker?.Stop();
        if (Player.CurChargeStage >= _rewardArr.Count)
            SetAdBtn(isActive: false, isHideTimer: true);
        else if (Player.CurChargeStage == 0 || (ChargeStages.SinceLastClaim < 0 && HasAdvert))
            SetAdBtn(isActive: true);
        else
        {
            SetAdBtn(isActive: false);
            var left = ChargeStages.CurrentWait - ChargeStages.SinceLastClaim;
            _checker = StartRoutine(ChargeStages.CountDown(View.timerText, left, () => SetAdBtn(isActive: true)));
        }
    }

    /// <summary>
    /// While the button is off the countdown shows, except after the last stage, where isHideTimer
    /// leaves both off.
    /// </summary>
    void SetAdBtn(bool isActive, bool isHideTimer = false) =>
        (View.adBtn.Interactable, View.timerGo.Active) = (isActive, !isActive && !isHideTimer);

    void OnWatchAdComplete()
    {
        // Kept in a local because the player's stage moves on before the payout: the first claim
        // stores and reports 1 but pays the reward at index 0.
        var stage = Player.CurChargeStage;
        if (stage >= _rewardArr.Count)
            return;
        (Player.CurChargeStage, Player.PrevRewardDate) = (stage + 1, App.Now);
        TAManager.Instance.BrunchRewardAdPlaySucceed(stage + 1);
        TAManager.Instance.rv_ad_play_succ("brunch");
        RewardPayout.Grant([_rewardArr[stage]], "ChargeStationReward", () =>
        {
            UpdateProgress();
            StartAvailableCheck();
        });
    }
}
