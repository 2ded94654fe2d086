namespace Larkspur.Live;

/// <summary>The free or the paid reward of one level of the season pass.</summary>
/// <param name="Items">The table's "id*count,id*count"; empty where the level has none.</param>
public readonly record struct PassReward(int Level, string Items, bool IsFree)
{
    public bool IsReached => Level <= App.UserData.SeasonPassLevel;

    /// <summary>Whether its row is the player's: the paid one has to be bought.</summary>
    public bool IsOwned => IsFree || App.UserData.IsBuyNuvraPass;

    public bool IsClaimed => App.UserData.recievedRewardsList.Contains(Key);

    /// <summary>Whether it is still to come or to claim.</summary>
    public bool IsAhead => Items != "" && IsOwned && !IsClaimed;

    public bool IsClaimable => IsAhead && IsReached;

    string Key => $"{Items}_{Level}";

    public static PassReward[] Of(TableBattlePass.Entry row) => [new(row.Id, row.FreeReward, true), new(row.Id, row.PassReward, false)];

    /// <summary>Pays it through the reward box, and calls back when that has closed.</summary>
    public void Claim(Action onClosed)
    {
        var (reward, season) = (this, App.UserData.PassEndTime);
        SceneEvents.OpenCommonBoxRewardDialog.Create(CommonRewardItem.ParseList(Items), false, "daily_task", onClosed, true, Record).Send();

        void Record()
        {
            // A season that began while the box was open has rewards of its own.
            if (App.UserData.PassEndTime == season)
                App.UserData.AddRewardsItem(reward.Key);
            App.UserData.MarkDirty();
            TAManager.Instance.ClaimNuvraPass(reward.IsFree ? "freepass" : "nuvrapass", App.UserData.MainRecord.Level, reward.Level);
            SeasonPass.RedrawButton();
        }
    }
}
