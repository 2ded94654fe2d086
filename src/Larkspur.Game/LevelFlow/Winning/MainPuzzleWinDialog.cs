/*
 * Shows the prizes of a won level and runs the way out of it. Init keeps the level's data, works
 * out the bar's starting balances and fills the view. Continue then sets three things going: a
 * loop that sends the running balances to the bar, the flights of coins and gems, and the delayed
 * departure. currentCoin and currentGen link the first two: landing pieces raise them and the loop
 * reads them, while the player's stored balances are left as they are.
 */
using System.Collections;
using GameWinningStreakModel;
using UIEvents;
using UISystem.Panel;

namespace Larkspur.LevelFlow;

/// <summary>
/// Ends a won level. The level screen has booked the win and paid its prizes before the dialog opens; going on flies them to the
/// bar, which counts up from the balances before them, and leads home behind the curtains.
/// </summary>
public sealed class MainPuzzleWinDialog : GameViewDialogBase<MainPuzzleWinView>
{
    const int PiecesPerFlight = 5;
    const float FlightDelay = 0.1f;
    const float FlightSeconds = 0.5f;
    const float PieceInterval = 0.1f;
    const float RefreshInterval = 0.1f;
    const float HomeDelay = 1.5f;

    static readonly Vector2 CoinShortfall = new(0, 1.3f);
    static readonly Vector2 GemShortfall = new(0, 1.5f);

    PuzzleType puzzleType;
    int level;
    MatchPuzzleData puzzleData = null!;
    List<BoosterType>? headstartBoosters;
    int rewardCoin;
    int rewardGen;

    // What the bar shows: the balances before the prizes, growing as the pieces land.
    int currentCoin;
    int currentGen;

    static UserData Player => App.UserData;

    /// <summary>
    /// The prizes must already be in the player's balances, since they are subtracted here: 500
    /// coins with a prize of 50 start the bar at 450. A result below zero is held at 0.
    /// </summary>
    public void Init(
        PuzzleType puzzleType, int level, bool firstPass, MatchPuzzleData lastpuzzleData, List<BoosterType>? lastheadstartBoosters,
        int rewardCoin, int rewardGen)
    {
        (this.puzzleType, this.level, puzzleData, headstartBoosters) = (puzzleType, level, lastpuzzleData, lastheadstartBoosters);
        (this.rewardCoin, this.rewardGen) = (rewardCoin, rewardGen);
        (currentCoin, currentGen) = (Math.Max(0, Player.Coin - rewardCoin), Math.Max(0, Player.Gem - rewardGen));
        HandOverCollectedPieces();
        InitUI();
        App.PlaySound("m_pass_en_1");
        if (Client.Get<GameWinningSteakManager>().IsOn())
            View.streakBadge.Show(Player.MainRecord.MaxWinningtreak);
    }

    public void OnRetryButtonClick() =>
        SceneEvents.SwitchToPuzzleDialog.Create(puzzleType, level, puzzleData, null, headstartBoosters, true, true, true).Send();

    public void OnContinueButtonClick()
    {
        View.FxSweepLight.Active = View.coinFlyObj.Active = View.diamondFlyObj.Active = false;
        StartRoutine(DelayRefreshUI());
        // Nothing here turns touch on again, so that Continue can't be pressed twice and start a
        // second set of flights and a second departure.
        SetTouchEnabled(false);
        CommonTopLayer.PushState(dialogName, TopFlags.ALL_SHOW);
        this.Delay(FlightDelay, FlyPrizes);
        // The fifth piece leaves about 0.1 + 4 × 0.1 = 0.5 seconds after the press and lands at
        // 1.0, so leaving at 1.5 gives the bar time to show the full balance. Longer flights need
        // a longer delay here.
        this.Delay(HomeDelay, () =>
        {
            OfferInterstitial();
            GoHome();
        });
    }

    static void HandOverCollectedPieces()
    {
        var collection = Client.Get<ElementsCollectionManager>();
        if (!Player.IsActive() || collection.GetTargetType() == ElementType.None)
            return;
        collection.OnGameOver();
        InsertPopTask.Create(PopType.ElementsCollectionAni).Send();
    }

    void InitUI()
    {
        View.levelText.Text = App.Translate("TID_PUZZLE_LEVEL", level);
        (View.coinCount.Text, View.diamondCount.Text) = ($"{rewardCoin}", $"{rewardGen}");
        View.continueButton.Clicked.Add(OnContinueButtonClick);
        View.retryButton.Clicked.Add(OnRetryButtonClick);
        View.retryButton.SetActive(ProjectConfig.IsDebug);
    }

    void FlyPrizes()
    {
        var coins = GameMoneyView.Current!.iconTrans.Position - CoinShortfall;
        var gems = GameGemView.Current!.iconTrans.Position - GemShortfall;
        StartRoutine(PlayFlyAnim(ReusableSceneObjectType.SettlementCoinFly, View.coin, coins, rewardCoin, worth => currentCoin += worth));
        StartRoutine(PlayFlyAnim(ReusableSceneObjectType.GemFly, View.diamond, gems, rewardGen, worth => currentGen += worth));
        App.PlaySound("m_diamond_fly");
        GameUtils.PlayAnimWithSuffix(this, "_close");
        App.PlaySound("m_pass_en_2");
    }

    IEnumerator PlayFlyAnim(ReusableSceneObjectType kind, SceneObject flyParent, Vector2 to, int reward, Action<int> onLanded)
    {
        var (pool, (share, rest)) = (ReusableSceneObjectManager.Instance, Math.DivRem(reward, PiecesPerFlight));
        for (var i = 1; i <= PiecesPerFlight; i++)
        {
            // The last piece carries the remainder, so the shares add up to the reward: 23 is
            // split into 4, 4, 4, 4 and 7. A reward of 3 gives four pieces worth 0 and one worth
            // 3.
            var (piece, worth) = (pool.Fetch(kind)!, i == PiecesPerFlight ? share + rest : share);
            piece.SetParent(flyParent);
            piece.At(0, 0).Scaled(1).MoveYTo(to.Y, FlightSeconds).Eased(Ease.InSine);
            piece.MoveXTo(to.X, FlightSeconds).Eased(Ease.OutSine);
            this.Delay(FlightSeconds, () =>
            {
                onLanded(worth);
                // The piece goes back to a pool, so its tweens are ended first, or they could
                // still move it in its next use.
                piece.KillTweens();
                pool.Recycle(kind, piece);
            });
            yield return Wait.Seconds(PieceInterval);
        }
    }

    /// <summary>
    /// Has no end of its own. It sends whole balances rather than changes, so a landing piece only
    /// has to raise its field and the next round shows it.
    /// </summary>
    IEnumerator DelayRefreshUI()
    {
        while (true)
        {
            UpdateCoinUI.Create(currentCoin, UpdateCoinUI.UpdateType.Immediately, isLast: false).Send();
            UpdateGemUI.Create(currentGen, UpdateGemUI.UpdateType.Immediately, isLast: false).Send();
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    void OfferInterstitial()
    {
        const int first = ProjectConfig.PlayInterstialLevel;
        // At exactly the first level the gap isn't checked. Past it, the levels since the last
        // offer must reach a number drawn afresh from Range(1, 3), so the same gap can pass one
        // time and fail another.
        if (level < first || (level > first && level - Player.LastPlayInterstitialLevel < Chance.Shared.Range(1, 3)))
            return;
        MediationAds.Instance.InterstitialAd?.CheckShow(() => TAManager.Instance.insert_ad_play_succ("settlement_insert"));
        Player.LastPlayInterstitialLevel = level;
    }

    // The next level is fetched while the curtains are shut, so that the home screen can show its difficulty.
    void GoHome()
    {
        var curtain = WaitDialoge.Push();
        curtain.DirectClose(null, FetchNextLevel, puzzleData);

        // The callback ignores what was fetched and just opens the curtain on the way home, so the
        // departure waits for this call to answer.
        void FetchNextLevel() => LevelJourney.Levels.GetLevelDataAsync(
            Player.GroupId, Player.MainRecord.MaxLevel, _ => curtain.Open(LevelJourney.GoHome), LevelDataManager.ServerTimeOut);
    }
}
