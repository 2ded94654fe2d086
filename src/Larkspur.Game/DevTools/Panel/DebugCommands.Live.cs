/*
 * Changes the player's standing in the timed events. Where a screen has to follow, the stored
 * value is set first and an event is sent after it, so that listeners can read the new state.
 */
namespace Larkspur.DevTools;

// The timed events.
static partial class DebugCommands
{
    const int LastPassLevel = 30;
    const int LastBonusDay = 6;

    public static void CollectElements(int count)
    {
        Player.CurrentCollectElementsNum += count;
        // The animation is put in as a pop-up task first, and the second event then has the tasks
        // carried out.
        InsertPopTask.Create(PopType.ElementsCollectionAni).Send();
        ExecutePopTask.Create(null).Send();
    }

    public static void FinishSeasonPass()
    {
        Player.SeasonPassLevel = LastPassLevel;
        GameEvents.OnSeasonPassExpChanged.Create(0).Send();
        GameEvents.OnSeasonPassExpChanged.Create(0).Send();
    }

    public static void AddSeasonExperience(int points)
    {
        Player.CurrentLevelExp += points;
        SceneEvents.OpenSeasonPassDialog.Create(points, isOpenAni: false, null).Send();
    }

    public static void BuySeasonPass()
    {
        Player.IsBuyNuvraPass = true;
        OnSeasonPassRefreash.Create().Send();
        UIEvents.RefreashNotRecievedNum.Create(0).Send();
    }

    public static void ResetCup()
    {
        Player.PersonalRankActId = 0;
        RobotRankManager.Instance.ResetRobotDate();
    }

    public static void AdvanceDailyBonus()
    {
        // The seven-day progress runs from 0 to 6 and starts over: 5 becomes 6, and 6 becomes 0.
        // The thirty-day count only rises here.
        Player.SevenDayRewardProgress = Player.SevenDayRewardProgress < LastBonusDay ? Player.SevenDayRewardProgress + 1 : 0;
        Player.ThirtyDayRewardProgress++;
    }
}
