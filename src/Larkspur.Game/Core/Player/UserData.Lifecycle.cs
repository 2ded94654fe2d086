using System.Text.Json.Nodes;
using game.GameGiftSystem;
using game.GameHouseDecorationSystem;
using game.GameTaskSystem;
using GameActity;

namespace Larkspur.Core;

// A new game, the JSON form, and taking over a server copy.
public sealed partial class UserData
{
    public const int MergeTypeUseLocal = 1;
    public const int MergeTypeUseServer = 2;
    public const string UnknownCountry = "default";

    public override void GenNew()
    {
        UserAgree = AwaitsCloud = IsDamagedSaveRepaired = false;
        DamagedSaveKeptAs = "";
        GroupId = GameUtils.GenGroupId(ProjectConfig.AB_TEST_GROUP_DIVISION);
        ResetGameData();
        ResetVersion();
    }

    /// <summary>Puts the game back to its start. The account binding, orders, mail and the live events stay.</summary>
    public void ResetGameData()
    {
        ResetProfile();
        mainPuzzleRecord.Reset();
        guideRecord.Reset();
        ResetHoldings();
        ResetPurchases();
        ResetHome();
        ResetDailyProgress();
        MarkDirty();
    }

    public override JsonObject ToJSON()
    {
        var json = base.ToJSON();
        json["mainPuzzleRecord"] = mainPuzzleRecord.ToJSON();
        json["coin"] = Coin;
        json["energy"] = Energy;
        json["gem"] = Gem;
        return json;
    }

    public override bool FromJSON(JsonNode? json)
    {
        if (json is not JsonObject fields)
            return false;
        base.FromJSON(fields);
        // A copy that an older game wrapped round, or that was tampered with, holds nothing rather than a debt.
        Coin = ReadBalance(fields, "coin", Coin, ProjectConfig.AB_TEST_INIT_COIN);
        Energy = ReadBalance(fields, "energy", Energy, ProjectConfig.AB_TEST_INIT_ENERGY);
        Gem = ReadBalance(fields, "gem", Gem, ProjectConfig.AB_TEST_INIT_GEM);
        if (fields.ContainsKey("bindAccount"))
        {
            MarkDirty();
            Log.Info("服务端绑定状态：" + BindAccount);
        }
        if (fields.TryGetPropertyValue("mainPuzzleRecord", out var levels))
            mainPuzzleRecord.FromJSON(levels);
        return true;
    }

    /// <summary>
    /// With <see cref="MergeTypeUseServer"/>, takes everything from the other copy but the time of the last login and what this
    /// device knows of its own save file.
    /// </summary>
    public void Merge(UserData another, int mergeType)
    {
        if (mergeType == MergeTypeUseServer)
        {
            var (localLoginTime, awaitsCloud) = (lastLoginTime, AwaitsCloud);
            var (damagedSave, isRepaired) = (DamagedSaveKeptAs, IsDamagedSaveRepaired);
            FromJSON(another.ToJSON());
            RefreshLiveFeatures();
            firstEnterGame = false;
            (lastLoginTime, AwaitsCloud) = (localLoginTime, awaitsCloud);
            (DamagedSaveKeptAs, IsDamagedSaveRepaired) = (damagedSave, isRepaired);
        }
        MarkDirty();
    }

    // Until it meets the cloud, such a game must not be uploaded over a copy there without the player's word.
    protected override void OnNothingRead(string? damagedCopy)
    {
        AwaitsCloud = true;
        if (damagedCopy is not null)
            DamagedSaveKeptAs = damagedCopy;
    }

    // What could not be read is lost as a damaged save's progress is, and a cloud copy may still hold it.
    protected override void OnPartlyRead(string damagedCopy)
    {
        (AwaitsCloud, DamagedSaveKeptAs, IsDamagedSaveRepaired) = (true, damagedCopy, true);
    }

    // A login can finish while the modules are still starting. Those not yet awake read the merged record when they wake.
    static void RefreshLiveFeatures()
    {
        Client.GetModule<RoomManager>()?.MendRecord();
        // Otherwise the next buff save would write the old buffs over the merged ones.
        Client.GetStarted<GameBuffManager>()?.Init();
        Client.GetStarted<GameTaskActityManager>()?.RefreshAcitiy();
        Client.GetStarted<TaskManager>()?.RefreshTask();
        Client.GetStarted<GameGiftManager>()?.RefreshGameGift();
    }

    int ReadBalance(JsonObject json, string key, int current, IReadOnlyList<int> startValues) =>
        json.ContainsKey(key) ? JSDUtils.ReadInt(json, key, current, least: 0) : StartValue(startValues);

    int StartValue(IReadOnlyList<int> byGroup) => byGroup[GroupId >= 0 && GroupId < byGroup.Count ? GroupId : 0];

    void ResetProfile()
    {
        FirstInstallVersion = ProjectConfig.VERSION_CODE;
        NickName = ProjectConfig.DEFAULT_NICKNAME;
        avatarId = 0;
        isDefaultNickname = isDefaultAvatar = true;
        CreatedTimestamp = Clock.UtcNow;
        StreakVictoryCount = 0;
        Country = UnknownCountry;
    }

    void ResetHoldings()
    {
        Coin = StartValue(ProjectConfig.AB_TEST_INIT_COIN);
        Energy = StartValue(ProjectConfig.AB_TEST_INIT_ENERGY);
        Gem = StartValue(ProjectConfig.AB_TEST_INIT_GEM);
        isEnergyInCD = false;
        lastEnergyTime = DateTime.UnixEpoch;
        boosters.Clear();
        UnlockGifts.Clear();
        BuffData.Clear();
        statistics = new();
        statistics.AddProducedCoin(Coin, "init");
    }

    void ResetPurchases()
    {
        AdsCountForRemoveAds = 0;
        RemoveAdsWithTime = RemoveAdsForever = HasIAP = false;
        LastPlayInterstitialLevel = -1;
        GiftTime = PassStartTime = PassEndTime = DateTime.UnixEpoch;
        AllMoneyFromPay = 0;
        Gift_Id = 0;
        BoughtGift.Clear();
        List_boughtGift.Clear();
        BoughtIAP.Clear();
        BoughtItemIAP.Clear();
    }

    void ResetHome()
    {
        HouseDatas = new() { [1] = new() };
        RoomDatas = new() { [1] = new() };
        SlotData.Clear();
        FurnitureData.Clear();
        PlotDatas.Clear();
        GameGuideDics.Clear();
        CurrentRoomID = CurrentHouseID = 1;
    }

    void ResetDailyProgress()
    {
        lastLoginTime = lastCollectDailyBonusTime = lastWatchAdsAddLevelStepTime = lastShowRateUsTime = DateTime.UnixEpoch;
        LastOpenElementsCollectionTime = DateTime.UnixEpoch;
        taskResetDay = actityResetDay = giftResetDay = DateTime.UnixEpoch;
        TaskDailyInfos.Clear();
        GameGifts.Clear();
        dailyActity = weeklyActity = 0;
        SevenDayRewardProgress = ThirtyDayRewardProgress = ThirtyDayRewardCollectProgress = 0;
    }
}
