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

    /// <summary>Pays it and marks it claimed, then shows it in the reward box, and calls back when that has closed.</summary>
    public void Claim(Action onClosed)
    {
        App.UserData.AddRewardsItem(Key);
        App.UserData.MarkDirty();
        TAManager.Instance.ClaimNuvraPass(IsFree ? "freepass" : "nuvrapass", App.UserData.MainRecord.Level, Level);
        RewardPayout.Grant(CommonRewardItem.ParseList(Items), "daily_task", onClosed, isDirectDisplay: true);
        SeasonPass.RedrawButton();
    }
}
