using System.Collections;
using SceneEvents;
using static GameWinningStreakModel.GameWinningSteakManager;

namespace Larkspur.Puzzle;

// Books the win as soon as it is certain, on the board itself, while the pieces still fall and before the boxes have counted it and
// the settlement plays, and hands over to the win dialog once it has played. A game that ends after the winning move so keeps the
// level, its prizes and the streak; the specials that the resting board holds, and those the settlement sets off beyond them, are
// paid as they come.
public sealed partial class MainPuzzleDialog
{
    const float ClearDelay = 0.5f;
    const float ObjectsHideDelay = 0.7f;
    const int LastTutorialLevel = 3;
    const string WinReason = "level_complete";
    const int UnseenQuietTicks = 15;
    const int UnseenLongestTicks = 60 * 60;

    float taTime;
    Routine? taTimeRoutine;
    bool firstPass;

    /// <summary>The coins of this win that are in the record already.</summary>
    int paidCoins;

    bool isWinBooked;

    int RewardGems => Map.difficultyLevel switch
    {
        DifficultyLevel.Hard => TableUtil.GameConfig.LevelDifficultDiamondNum,
        DifficultyLevel.Arduous => TableUtil.GameConfig.LevelSuperDifficultDiamondNum,
        _ => TableUtil.GameConfig.LevelOrdinaryDiamondNum,
    };

    int WonGems => puzzleType == PuzzleType.Main ? RewardGems : 0;

    bool IsSettling => state is State.Settelment or State.Anim or State.Skipping;

    /// <summary>Every goal is met on the board itself, whatever the boxes show yet, and no bloom that is due will add to one.</summary>
    bool IsWonOnBoard => Map.AreObjectivesMetOnBoard() && !(IsBloomDue && Map.HasObjective(ObjectiveType.OBJ_FLOWERBUSH));

    /// <summary>
    /// Whether a met jam goal may rise again: jam that is left spreads as the board rests, and counts again while the board's map or
    /// the box, which may still be counting, holds the goal open. Nothing else that a goal counts comes back once it is met.
    /// </summary>
    bool MayJamGoalRise => (Map.ObjectiveLeft(ObjectiveType.OBJ_JAM) > 0 || ShownCount(ObjectiveType.OBJ_JAM) > 0) && Map.HasJamLeft();

    /// <summary>
    /// Ends the play and books the win once the board holds it for good, while pieces still fall and fly to their boxes. Never for a
    /// level given up: a box that counts its last piece, or a bloom that was due, after the board stopped, books nothing.
    /// </summary>
    /// <param name="unseen">The board has been played out to rest without its views, so that its own count is all there is.</param>
    void BookWinOnBoard(bool unseen = false)
    {
        if (isGivenUp || isWinBooked || state is < State.Play or > State.Win || !IsWonOnBoard || (!unseen && MayJamGoalRise))
            return;
        OnWin();
        BookWin();
    }

    /// <summary>
    /// Everything that a win gives, once, in one step and saved at once: the energy back, the pass and the next level, the streak,
    /// the coins of a skipped settlement as far as they are certain and the gems, cup points, task and collection progress, season-pass
    /// experience and the report. The moves left are foreseen here; the specials only once the board rests.
    /// </summary>
    void BookWin()
    {
        if (isWinBooked)
            return;
        isWinBooked = true;
        ForeseeSettlement();
        RefundEnergy();
        var isMain = puzzleType == PuzzleType.Main;
        firstPass = isMain && MainRecord.PassLevel(level);
        var nextLevel = MathX.Clamp(level + 1, 1, Levels.GetMaxLevel(puzzleType));
        if (firstPass)
            MainRecord.UnlockTill(nextLevel, 0);
        if (isMain && MainRecord.MaxLevel < nextLevel)
            MainRecord.MaxLevel = nextLevel;
        temgWinningSteak++;
        MainRecord.MaxWinningtreak = level > LastLevelWithout ? Math.Clamp(temgWinningSteak, 0, LongestStreak) : 0;
        PayCoinsDue();
        App.UserData.AddGem(WonGems, WinReason);
        if (App.UserData.PersonalRankActId > 0)
            PersonalRankManager.Instance.AddPlayerScore(Map.difficultyLevel);
        UserDataEvents.OnLevelChangeEvt.Create(level).Send();
        if (App.UserData.IsActive() && Collection.GetTargetType() != ElementType.None)
            Collection.OnGameOver();
        AddSeasonExperience();
        if (CountsMoves)
            TaPassLevelCount();
        UserDataEvents.ForceSaveUserData.Create(UserDataEvents.ForceSaveUserData.SaveType.Local).Send();
        Log.Info($"Level {level} is won and saved");
    }

    /// <summary>
    /// Ticks the board without its views until it has rested for a while, long enough for what waits on a resting board and for the
    /// bows' recount, and books the win if it holds one, and pays a booked one for the specials that the resting board holds. What
    /// only the views set going, such as a missile in the air or a flowerbed's bloom, is left out.
    /// </summary>
    void SettleUnseen()
    {
        for (var (ticks, quiet) = (0, 0); quiet < UnseenQuietTicks && ticks < UnseenLongestTicks; ticks++)
        {
            IsAllStable = Board.Tick(Time.Step).stable;
            quiet = IsAllStable ? quiet + 1 : 0;
        }
        BookWinOnBoard(unseen: true);
        if (isWinBooked)
            ForeseeAtRest();
    }

    /// <summary>
    /// The moves left, which a skipped settlement pays for as the specials it turns them into: certain as soon as the win is, unlike
    /// a special on a board that still falls, which the chain may yet set off.
    /// </summary>
    void ForeseeSettlement() => precomSettlementTriggerCount = Math.Max(precomSettlementTriggerCount, Map.limitData.num);

    /// <summary>
    /// Counts what a skipped settlement pays for on the resting board, the specials that it holds and the moves left, and pays and
    /// saves what they add to the booking. The settlement pays the larger of this count and the specials that it sets off.
    /// </summary>
    void ForeseeAtRest()
    {
        var paid = paidCoins;
        precomSettlementTriggerCount = Math.Max(precomSettlementTriggerCount, Board.GetMapBoosterCount() + Map.limitData.num);
        if (PayCoinsDue() > paid)
            UserDataEvents.ForceSaveUserData.Create(UserDataEvents.ForceSaveUserData.SaveType.Local).Send();
    }

    /// <summary>Pays what the specials counted so far add to the coins already paid; the base and the moves left come first.</summary>
    int PayCoinsDue()
    {
        var due = SettlementCoins.GetBaseCoin(level)
            + SettlementCoins.GetBoosterCoin(level, Math.Max(settlementTriggerCount, precomSettlementTriggerCount));
        App.UserData.AddCoin(due - paidCoins, WinReason);
        return paidCoins = Math.Max(due, paidCoins);
    }

    void AddSeasonExperience()
    {
        if (!App.UserData.IsUnlockSeasonPass)
            return;
        var difficulty = Levels.GetDifficultyLevel(PuzzleType.Main, App.UserData.GroupId, level);
        App.UserData.GetExpNum = int.Parse(TableUtil.GameConfig.BattlePassDifficultyGetCount.Split(',')[(int)difficulty]);
        App.UserData.CurrentLevelExp += App.UserData.GetExpNum;
    }

    void OnLevelClear(float delay)
    {
        state = State.Clear;
        this.Delay(ObjectsHideDelay, () => View.objectsLayerTrans.Active = false);
        var coins = PayCoinsDue();
        View.tapToContinueButton.SetActive(false);
        this.Delay(delay, () => OpenWinDialog(coins));
        TAManager.Instance.settlement_page($"{coins}", $"{WonGems}", $"{level}");
    }

    void OpenWinDialog(int coins)
    {
        GameUtils.PlayAnimWithSuffix(View, "close");
        var boosters = puzzleType == PuzzleType.Main ? headstartBoosters : null;
        OpenPuzzleWinDialog.Create(puzzleType, level, firstPass, PuzzleData, boosters, coins, WonGems).Send();
    }

    IEnumerator TaCountTime()
    {
        for (var second = new Pause(); ; taTime++)
            yield return second.For(1);
    }

    void TaPassLevelCount()
    {
        VqEventAnalytics.Instance.VqStreakVictory($"{++App.UserData.StreakVictoryCount}", $"{level}");
        TAManager.Instance.PassLevel($"{level}", Map.limitData.num, taTime, Levels.TableVersion);
        taTime = 0;
        this.SafeKillRoutine(ref taTimeRoutine);
        if (level == LastTutorialLevel)
            VqSdkEventAnalytics.Instance.VqAFTutorialComplete();
        VqSdkEventAnalytics.Instance.VqAFLevelComplete($"{level}");
    }
}
