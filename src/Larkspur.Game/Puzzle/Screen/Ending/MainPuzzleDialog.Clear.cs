using System.Collections;
using SceneEvents;
using static GameWinningStreakModel.GameWinningSteakManager;

namespace Larkspur.Puzzle;

// Books the win and hands over to the win dialog.
public sealed partial class MainPuzzleDialog
{
    const float ClearDelay = 0.5f;
    const float ObjectsHideDelay = 0.7f;
    const int LastTutorialLevel = 3;

    float taTime;
    Routine? taTimeRoutine;

    int RewardGems => Map.difficultyLevel switch
    {
        DifficultyLevel.Hard => TableUtil.GameConfig.LevelDifficultDiamondNum,
        DifficultyLevel.Arduous => TableUtil.GameConfig.LevelSuperDifficultDiamondNum,
        _ => TableUtil.GameConfig.LevelOrdinaryDiamondNum,
    };

    void OnLevelClear(float delay)
    {
        state = State.Clear;
        this.Delay(ObjectsHideDelay, () => View.objectsLayerTrans.Active = false);
        var triggers = Math.Max(settlementTriggerCount, precomSettlementTriggerCount);
        var coins = SettlementCoins.GetBaseCoin(level) + SettlementCoins.GetBoosterCoin(level, triggers);
        if (App.UserData.PersonalRankActId > 0)
            PersonalRankManager.Instance.AddPlayerScore(Map.difficultyLevel);
        View.tapToContinueButton.SetActive(false);
        UserDataEvents.OnLevelChangeEvt.Create(level).Send();
        this.Delay(delay, () => OpenWinDialog(coins));
        TAManager.Instance.settlement_page($"{coins}", $"{RewardGems}", $"{level}");
    }

    void OpenWinDialog(int coins)
    {
        GameUtils.PlayAnimWithSuffix(View, "close");
        var isMain = puzzleType == PuzzleType.Main;
        var firstPass = isMain && MainRecord.PassLevel(level);
        temgWinningSteak++;
        MainRecord.MaxWinningtreak = level > LastLevelWithout ? Math.Clamp(temgWinningSteak, 0, LongestStreak) : 0;
        var (boosters, gems) = isMain ? (headstartBoosters, RewardGems) : (null, 0);
        OpenPuzzleWinDialog.Create(puzzleType, level, firstPass, PuzzleData, boosters, coins, gems).Send();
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
