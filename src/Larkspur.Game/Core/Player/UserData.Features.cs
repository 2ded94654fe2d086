using UserDataEvents;

namespace Larkspur.Core;

// The members of purchases, home and live events that have a rule of their own.
public sealed partial class UserData
{
    public int DailyActity
    {
        get => dailyActity;
        set
        {
            dailyActity = value;
            if (IsPlayers)
                OnDailyActityChangeEvt.Create(value).Send();
        }
    }

    public int WeeklyActity
    {
        get => weeklyActity;
        set
        {
            weeklyActity = value;
            if (IsPlayers)
                OnWeekklyActityChangeEvt.Create(value).Send();
        }
    }

    /// <summary>The cup contest joined. Leaving it, by writing 0, also forgets the score.</summary>
    public int PersonalRankActId
    {
        get => _personalRankActId;
        set
        {
            _personalRankActId = value;
            if (value == 0)
                _personalRankActScore = -1;
        }
    }

    public int PersonalRankActScore
    {
        get => _personalRankActId < 0 ? -1 : _personalRankActScore;
        set => _personalRankActScore = value;
    }

    /// <summary>The player's place in the cup ranking. Not saved.</summary>
    public int PersonalRankLevel { get; set; }

    /// <summary>Whether the elements collection is running for this player.</summary>
    public bool IsActive() => IsOpenActivity && IsUnlockElementsCollection;

    public int IncreaseGroupId() => GroupId = (GroupId + 1) % ProjectConfig.AB_TEST_GROUP_DIVISION.Count;

    public void AddBoughtIAP(int id)
    {
        GameUtils.Tally(BoughtIAP, id, 1);
        MarkDirty();
    }

    public void AddBoughtItemIAP(int id)
    {
        GameUtils.Tally(BoughtItemIAP, id, 1);
        MarkDirty();
    }

    public void AddBoughtGift(int id) => GameUtils.Tally(BoughtGift, id, 1);

    public void AddList_boughtGift(int id) => AddOnce(List_boughtGift, id);

    public void AddShippedOrder(Order order)
    {
        orders[order.orderId] = order;
        MarkDirty();
    }

    public bool HasShippedOrder(string orderId) => orders.GetValueOrDefault(orderId)?.state == Order.Shipped;

    public void RmoveShippedOrder(string orderId) => orders.Remove(orderId);

    public void AddRewardsItem(string key) => AddOnce(recievedRewardsList, key);

    /// <summary>Starts a season. What is owed from the last one stays.</summary>
    public void ResetSeasonPass(DateTime startTime, DateTime endTime)
    {
        IsBuyNuvraPass = false;
        PassStartTime = startTime;
        PassEndTime = endTime;
        SeasonPassLevel = CurrentLevelExp = CurrentDiamonds = 0;
        recievedRewardsList.Clear();
    }

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    // The first house and the first room are always unlocked.
    OrderedDictionary<int, T> WithFirst<T>(OrderedDictionary<int, T> unlocked) where T : new()
    {
        if (!unlocked.ContainsKey(1))
        {
            unlocked[1] = new();
            MarkDirty();
        }
        return unlocked;
    }
}
