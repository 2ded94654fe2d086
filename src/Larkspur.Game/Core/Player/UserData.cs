using game.GameHouseDecorationSystem.NodeInfo;
using game.GameTaskSystem;
using Larkspur.Live;

namespace Larkspur.Core;

/// <summary>The player's progress and holdings. This file lists what is saved, in the order of the save file.</summary>
public sealed partial class UserData : UserDataBase
{
    // Profile
    [field: JSD("firstInstallVersion")] public int FirstInstallVersion { get; set => Change(ref field, value); }
    [JSD] public bool firstEnterGame = true;
    [field: JSD("createdTimestamp")] public DateTime CreatedTimestamp { get; set => Change(ref field, value); }
    [field: JSD("userAgree")] public bool UserAgree { get; set => Change(ref field, value); }
    [field: JSD("nickname")] public string NickName { get; set; } = ProjectConfig.DEFAULT_NICKNAME;
    [JSD] public int avatarId;
    [JSD] public bool isDefaultNickname = true;
    [JSD] public bool isDefaultAvatar = true;
    [JSD] public bool isFirstFBLogin = true;
    [JSD] public bool isFirstAppleLogin = true;
    [field: JSD("_headIconIndex")] public int HeadIconIndex { get; set; } = -1;
    [field: JSD("country")] public string Country { get; set; } = UnknownCountry;
    [field: JSD("groupId")] public int GroupId { get; set => Change(ref field, value); }

    // Holdings
    [JSD] public bool isEnergyInCD;
    [JSD] public DateTime lastEnergyTime = DateTime.UnixEpoch;
    [JSD, JSDRange(0, int.MaxValue)] public Dictionary<int, int> boosters = [];
    [field: JSD("buffDatas")] public Dictionary<int, BuffData> BuffData { get; set; } = [];

    // Daily dates
    [JSD] public DateTime lastLoginTime = DateTime.UnixEpoch;
    [JSD] public DateTime lastCollectDailyBonusTime = DateTime.UnixEpoch;
    [JSD] public DateTime lastShowRateUsTime = DateTime.UnixEpoch;
    [JSD] readonly GuideRecord guideRecord;

    // Adverts, rating and orders
    [field: JSD("adsCountForRemoveAds")] public int AdsCountForRemoveAds { get; set => Change(ref field, value); }
    [field: JSD("removeAdsEndTime")] public DateTime RemoveAdsEndTime { get; set => Change(ref field, value); }
    [field: JSD("removeAdsWithTime")] public bool RemoveAdsWithTime { get; set => Change(ref field, value); }
    [field: JSD("removeAdsForever")] public bool RemoveAdsForever { get; set => Change(ref field, value); }
    [field: JSD("isAlreadyRateUs")] public bool IsAlreadyRateUs { get; set => Change(ref field, value); }
    [field: JSD("isAlreadyShowRateUs")] public bool IsAlreadyShowRateUs { get; set => Change(ref field, value); }
    [field: JSD("isShowEvaluationDialog")] public bool IsShowEvaluationDialog { get; set; } = true;
    [JSD] public Dictionary<string, Order> orders = [];
    [field: JSD("hasIAP")] public bool HasIAP { get; set; }
    [JSD] StatisticsData statistics = new();

    // Home
    [field: JSD("houseDatas")] public OrderedDictionary<int, HouseInfo> HouseDatas { get => WithFirst(field); set; } = [];
    [field: JSD("roomDatas")] public OrderedDictionary<int, RoomData> RoomDatas { get => WithFirst(field); set; } = [];
    [field: JSD("slotDatas")] public OrderedDictionary<int, SlotInfo> SlotData { get; set; } = [];
    [field: JSD("furnitureDatas")] public OrderedDictionary<int, FurnitureInfo> FurnitureData { get; set; } = [];
    [field: JSD("plotDatas")] public OrderedDictionary<int, PlotSaveData> PlotDatas { get; set; } = [];
    [field: JSD("currentRoomID")] public int CurrentRoomID { get; set => Change(ref field, value); } = 1;
    [field: JSD("maxUnlockRoomID")] public int MaxUnlockRoomID { get; set => Change(ref field, value); } = 1;
    [field: JSD("currentHouseID")] public int CurrentHouseID { get; set => Change(ref field, value); } = 1;

    // Tasks, guides and free rewards
    [field: JSD("taskDailyInfos")] public OrderedDictionary<int, TaskStateInfo> TaskDailyInfos { get; set; } = [];
    [field: JSD("gameGuideDics")] public Dictionary<string, GameGuideStsteInfo> GameGuideDics { get; set; } = [];
    [JSD] int dailyActity;
    [JSD] int weeklyActity;
    [JSD] public DateTime taskResetDay = DateTime.UnixEpoch;
    [JSD] public DateTime actityResetDay = DateTime.UnixEpoch;
    [JSD] public DateTime giftResetDay = DateTime.UnixEpoch;
    [field: JSD("gameGifts")] public Dictionary<GiftPackType, GiftPackGroup> GameGifts { get; set; } = [];
    [field: JSD("sevenDayRewardProgress")] public int SevenDayRewardProgress { get; set => Change(ref field, value); }
    [field: JSD("thirtyDayRewardProgress")] public int ThirtyDayRewardProgress { get; set => Change(ref field, value); }
    [field: JSD("thirtyDayRewardCollectProgress")] public int ThirtyDayRewardCollectProgress { get; set => Change(ref field, value); }

    // Account and purchases
    [field: JSD("bindAccount")] public bool BindAccount { get; set => Change(ref field, value); }
    [field: JSD("lastSyncTime")] public DateTime LastSyncTime { get; set => Change(ref field, value); }

    /// <summary>
    /// A game that began because the save was missing or damaged, or that was read from a save only in part, and has not yet met the
    /// account's cloud copy.
    /// </summary>
    [field: JSD("awaitsCloud")] public bool AwaitsCloud { get; set => Change(ref field, value); }

    /// <summary>Where the damaged save was kept, until the player has been told; otherwise empty.</summary>
    [field: JSD("damagedSaveKeptAs")] public string DamagedSaveKeptAs { get; set => Change(ref field, value); } = "";

    /// <summary>Whether that save was read in part, what could not be read put back to its start, rather than a new game begun.</summary>
    [field: JSD("damagedSaveRepaired")] public bool IsDamagedSaveRepaired { get; set => Change(ref field, value); }

    [field: JSD("boughtIAP")] public Dictionary<int, int> BoughtIAP { get; set => Change(ref field, value); } = [];
    [field: JSD("boughtItemIAP")] public Dictionary<int, int> BoughtItemIAP { get; set => Change(ref field, value); } = [];
    [JSD] public DateTime lastWatchAdsAddLevelStepTime = DateTime.UnixEpoch;
    [field: JSD("lastPlayInterstitialAdLevel")] public int LastPlayInterstitialLevel { get; set; } = -1;
    [field: JSD("tavroUserId")] public string TavroUserId { get; set; } = "";
    [field: JSD("giftTime")] public DateTime GiftTime { get; set; } = DateTime.UnixEpoch;
    [JSD] public bool isLogin;
    [field: JSD("gift_Id")] public int Gift_Id { get; set; }
    [field: JSD("boughtGift")] public Dictionary<int, int> BoughtGift { get; set; } = [];
    [field: JSD("list_boughtGift")] public List<int> List_boughtGift { get; set; } = [];
    [field: JSD("allMoneyFromPay")] public float AllMoneyFromPay { get; set; }
    [field: JSD("streakVictoryCount")] public int StreakVictoryCount { get; set; }
    [field: JSD("watchAdsCountTotal")] public int WatchAdsCountTotal { get; set; }
    [field: JSD("unlockGifts")] List<int> UnlockGifts { get; set => field = value ?? field; } = [];
    [field: JSD("mailIds")] public List<string> MailIds { get; set => field = value ?? field; } = [];

    // Energy
    [field: JSD("energyCapacity")] public int EnergyCapacity { get; set => Change(ref field, value); }
    [field: JSD("lastGainEnergyTimestamp")] public long LastGainEnergyTimestamp { get; set => Change(ref field, value); }

    // Season pass
    [field: JSD("isUnlockSeasonPass")] public bool IsUnlockSeasonPass { get; set; }
    [field: JSD("isBuyNuvraPass")] public bool IsBuyNuvraPass { get; set; }
    [field: JSD("isBuyLastNuvraPass")] public bool IsBuyLastNuvraPass { get; set; }
    [field: JSD("passStartTime")] public DateTime PassStartTime { get; set; } = DateTime.UnixEpoch;
    [field: JSD("passEndTime")] public DateTime PassEndTime { get; set; } = DateTime.UnixEpoch;
    [field: JSD("seasonPassLevel")] public int SeasonPassLevel { get; set; }
    [field: JSD("currentLevelExp")] public int CurrentLevelExp { get; set; }
    [JSD] public List<string> recievedRewardsList = [];
    [field: JSD("currentDiamonds")] public int CurrentDiamonds { get; set; }
    [field: JSD("lastPassDiamonds")] public int LastPassDiamonds { get; set; }
    [field: JSD("getExpNum")] public int GetExpNum { get; set; }

    // Cup contest, charge station and elements collection
    [JSD] int _personalRankActId = -1;
    [JSD] int _personalRankActScore = -1;
    [field: JSD("_curChargeStage"), JSDRange(0, ChargeStages.Count)] public int CurChargeStage { get; set; }
    [field: JSD("_prevRewardDate")] public DateTime PrevRewardDate { get; set; }
    [field: JSD("isUnlockElementsCollection")] public bool IsUnlockElementsCollection { get; set => Change(ref field, value); }
    [field: JSD("isOpenActivity")] public bool IsOpenActivity { get; set => Change(ref field, value); }
    [field: JSD("currentRewardsLevel")] public int CurrentRewardsLevel { get; set => Change(ref field, value); }
    [field: JSD("currentCollectElementsNum")] public int CurrentCollectElementsNum { get; set => Change(ref field, value); }

    /// <summary>The start of the collection that the two counts belong to; unset in an older save.</summary>
    [field: JSD("collectionWindowStart")] public DateTime CollectionWindowStart { get; set => Change(ref field, value); }

    [field: JSD("lastOpenElementsCollectionTime")]
    public DateTime LastOpenElementsCollectionTime { get; set => Change(ref field, value); } = DateTime.UnixEpoch;

    // Written after the version, by hand: the level record, then the wallet.
    readonly PuzzleRecord mainPuzzleRecord;

    public UserData()
    {
        mainPuzzleRecord = new(this);
        guideRecord = new(this);
    }

    /// <summary>
    /// Whether this is the player's own record. Only that one tells the counters and the live features of its changes: a cloud copy
    /// or a friend's record, read into a record of its own, must not move the player's gems on the bar or count towards a task.
    /// </summary>
    public bool IsPlayers { get; init; }

    public PuzzleRecord MainRecord => mainPuzzleRecord;

    public PuzzleRecord? GetPuzzleRecord(PuzzleType puzzleType) => puzzleType == PuzzleType.Main ? mainPuzzleRecord : null;

    public GuideRecord GetGuideRecord() => guideRecord;

    public StatisticsData GetStatistics() => statistics;

    public int GetTotalPassedLevel() => mainPuzzleRecord.MaxClearLevel;
}
