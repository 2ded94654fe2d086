/*
 * Runs the out-of-moves offer on top of the level screen. Init reads the counters kept on
 * MainPuzzleDialog and App.UserData, sets up the advert and gem offers, lists the goals, and picks
 * the background once the level record arrives. A purchase or a watched advert pops the dialog and
 * passes the extra moves to onAddSteps; closing goes on to the retry dialog instead, after a
 * possible streak warning. Because the counters live outside this dialog, they carry over to the
 * next time it opens in the same level.
 */
using UISystem.Panel.Controller.GiveUpController;

namespace Larkspur.LevelFlow;

/// <summary>Out of moves: offers more for gems, at a rising price, or for an advert. Closing it gives the level up.</summary>
public sealed class MainPuzzleFailDialog : GameViewDialogBase<MainPuzzleFailView>
{
    /// <summary>
    /// Purchases beyond this row keep its price and contents.
    /// </summary>
    const int LastPriceRow = 3;
    const string AdvertPlace = "step_rv";

    PuzzleType puzzleType;
    int level;
    int usedSteps;
    int winningSteakCount;
    Action<int, List<BoosterType>>? onAddSteps;
    MainPuzzleDialog mainPuzzleDialog = null!;
    TablePurchaseLife.Entry buyEntry = null!;
    ActivityWinningSteakController m_ActivityWinningSteakController = null!;

    static UserData Player => App.UserData;

    static int AdsAddSteps => TableUtil.GameConfig.LevelWatchAdsAddStep;

    /// <summary>
    /// Takes the item id before each star, so "12*1,14*2" gives 12 and 14; the number after the
    /// star is not read. The text is parsed afresh on each enumeration, and an id that is not a
    /// number throws.
    /// </summary>
    IEnumerable<int> ExtraItems =>
        buyEntry.Item.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => int.Parse(entry.Split('*')[0]));

    public void Init(
        PuzzleType puzzleType, int usedSteps, int level, MatchPuzzleModel puzzleModel, Action<int, List<BoosterType>>? onAddSteps,
        int winningSteakCount)
    {
        (this.puzzleType, this.usedSteps, this.level) = (puzzleType, usedSteps, level);
        (this.onAddSteps, this.winningSteakCount) = (onAddSteps, winningSteakCount);
        // The level screen must be open, and this must come before the two offers are set up,
        // since both read its counters.
        mainPuzzleDialog = UIManager.Instance.GetDialog<MainPuzzleDialog>()!;
        m_ActivityWinningSteakController = new(View.m_ActivitView);
        InitAdvertOffer();
        InitGemOffer();
        InitObjetives(puzzleModel.mapModel.mapData);
        View.buyButton.Clicked.Add(OnBuyButtonClick);
        View.watchButton.Clicked.Add(OnWatchButtonClick);
        View.closeButton.Clicked.Add(OnCloseButtonClick);
        CommonTopLayer.PushState(dialogName, TopFlags.GEM_SHOW);
        // The record may be handed over at once or later. Until it comes, all three backgrounds
        // stay hidden, as they were built.
        this.GetPuzzleData(puzzleType, level, InitBgPanel);
    }

    public void OnBuyButtonClick()
    {
        if (App.Energy.ConsumeGem(buyEntry.Cost, "buy_step"))
        {
            // Turns the row's item ids into booster types, which go to onAddSteps together with
            // the moves.
            var boosters = ExtraItems.Select(BoosterFactory.GetBoosterTypeById).ToList();
            UIManager.Instance.PopDialog(this, () => onAddSteps?.Invoke(buyEntry.Life, boosters));
            LogPurchase("cost_diamond");
            // Raises the next offer by one row, as InitGemOffer looks up buyStepCount + 1.
            mainPuzzleDialog.buyStepCount++;
        }
        else
            App.Runtime.OnDiamondNotEnough();
        HideTopBar();
    }

    public void OnWatchButtonClick()
    {
        TAManager.Instance.tap_rv_ad(AdvertPlace);
        // Moves are granted only through OnAdvertWatched. When showing fails, the player gets a
        // prompt and neither advert counter changes.
        MediationAds.Instance.RewardedVideo?.CheckShow(OnAdvertWatched, onShowFailed: () => App.Prompt("TID_AD_NOT_AVAILABLE"));
        HideTopBar();
    }

    public void OnCloseButtonClick()
    {
        Log.Info($"游戏失败时所用总步数：{usedSteps}当前关卡：{level}");
        TAManager.Instance.use_steps(level, usedSteps, false, LevelJourney.Levels.TableVersion);
        // With a streak at stake, the first click only brings up the warning and the dialog stays.
        // WarnOnce returns false once the warning is showing, so the second click goes through.
        if (m_ActivityWinningSteakController.WarnOnce(winningSteakCount))
            return;
        LevelJourney.DropCollectedPieces();
        SceneEvents.OpenMainRetryDialog.Create(puzzleType, level).Send();
        CloseDialog();
        HideTopBar();
    }

    void InitAdvertOffer()
    {
        // The refill has to come before isOffered is worked out, because that reads the same
        // total.
        if (Player.WeatherRefreshAdsCount(App.Now))
            Player.WatchAdsCountTotal = TableUtil.GameConfig.LevelWatchAdsCountTotal;
        // Two limits apply together: the player's total and the level screen's own count. With a
        // total of 4 but adsCount at 0, the advert disappears and the wide gem card takes over.
        var isOffered = Player.WatchAdsCountTotal >= 1 && mainPuzzleDialog.adsCount >= 1;
        View.watchButton.Node.Active = View.advertCard.Active = View.cloudThingsLeft.Active = isOffered;
        View.cloudThingsRight.Active = !isOffered;
        View.watchAds.Text = Label.Followed(App.Translate("TID_LEVEL_WATCH_ADS_COUNT"), $"{mainPuzzleDialog.adsCount}", gap: "");
        View.watchAdsAddStepText.Text = $"{AdsAddSteps}";
    }

    void InitGemOffer()
    {
        // Rows count from 1: no purchases yet gives row 1, two give row 3, and five still give row
        // 3.
        buyEntry = TableManager.Instance.GetPurchaseLifeByID(Math.Min(mainPuzzleDialog.buyStepCount + 1, LastPriceRow))!;
        // Both gem cards are filled, whichever of them InitAdvertOffer has made visible.
        View.buyAddStepText.Text = View.buyAddStepTextRight.Text = $"{buyEntry.Life}";
        View.priceText.Text = $"{buyEntry.Cost}";
        if (mainPuzzleDialog.buyStepCount == 0)
            return;
        // Zip stops at the shorter side, so a single item lights only the first holder on each
        // card. The caption is hidden because the narrow card's holders take up its place.
        foreach (var (item, holder) in ExtraItems.Zip(View.spritesLeft).Concat(ExtraItems.Zip(View.spritesRight)))
        {
            (holder.Active, View.movesCaption.Active) = (true, false);
            holder.ChildAt(0).Get<Image>().Sprite = Assets.Sprite("Texture/" + TableManager.Instance.GetItemByID(item)!.Icon);
        }
    }

    void InitObjetives(MapData board)
    {
        // Entries with type 0 are not goals to list.
        foreach (var (type, left) in board.objectiveLeftNumMap.Where(goal => goal.Key != 0))
        {
            var entry = View.objectiveView.CopyTo(View.objectiveRoot);
            // A flower bush goal is not done while flowerbeds remain on the board: with 0 left but
            // 2 flowerbeds, it shows the number 0 instead of the tick.
            var isDone = left < 1 && !(type == ObjectiveType.OBJ_FLOWERBUSH && board.flowerbedComps.Count > 0);
            (entry.Node.Active, entry.completeGo.Active, entry.numText.Node.Active) = (true, isDone, !isDone);
            GoalEntries.Fill(entry, type, left);
        }
    }

    void InitBgPanel(MatchPuzzleData data) => DifficultyLook.Show(data.difficultyLevel, View.BgNormal, View.BgHard, View.BgArduous);

    void OnAdvertWatched()
    {
        TAManager.Instance.rv_ad_play_succ(AdvertPlace);
        Player.UpdateWatchAdsAddLevelStepTime(App.Now);
        UIManager.Instance.PopDialog(this, () =>
        {
            onAddSteps?.Invoke(AdsAddSteps, []);
            LogPurchase(" watch_vedio");
        });
        // One advert uses up one from each limit that InitAdvertOffer checks.
        mainPuzzleDialog.adsCount--;
        Player.WatchAdsCountTotal--;
    }

    void LogPurchase(string reason) => TAManager.Instance.BuyStep($"{level}", reason, LevelJourney.Levels.TableVersion);

    /// <summary>
    /// Must pop under the same name that Init pushed.
    /// </summary>
    void HideTopBar() => CommonTopLayer.PopState(dialogName);
}
