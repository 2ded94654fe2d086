using System.Globalization;

namespace Larkspur.Live;

/// <summary>The rules of the season pass: a track of levels for each calendar month. Its state is in the player's record.</summary>
public static class SeasonPass
{
    /// <summary>The store row that sells the paid pass.</summary>
    public const int ProductId = 23;

    /// <summary>Past the last row, this much experience adds one bonus to the gem box.</summary>
    public const int ExpPerBonus = 10;

    public static OrderedDictionary<int, TableBattlePass.Entry> Rows => App.Runtime.seasonLevelInfoDic;

    public static TableBattlePass.Entry? NextRow => Rows.GetValueOrDefault(Player.SeasonPassLevel + 1);

    /// <summary>The experience that the next step takes; 0 at the top of the track.</summary>
    public static int Requirement => NextRow?.ElementCount ?? (Player.IsBuyNuvraPass ? ExpPerBonus : 0);

    public static bool IsLevelUpDue => Requirement > 0 && Player.CurrentLevelExp >= Requirement;

    public static bool FillsGemBox => Player.IsBuyNuvraPass && NextRow == null;

    public static int UnclaimedCount => Rows.Values.SelectMany(PassReward.Of).Count(reward => reward.IsClaimable);

    static UserData Player => App.UserData;

    /// <summary>Unlocks the pass once the player has come far enough, with the first season that the configuration names.</summary>
    public static void UnlockAt(int level)
    {
        if (Player.IsUnlockSeasonPass || level < TableUtil.GameConfig.BattlePassUnlockLevel)
            return;
        var dates = Array.ConvertAll(
            TableUtil.GameConfig.ActivityBattlePass.Split(','), date => DateTime.Parse(date, CultureInfo.InvariantCulture));
        Player.IsUnlockSeasonPass = true;
        (Player.PassStartTime, Player.PassEndTime) = (dates[0], dates[1].AddDays(1).AddSeconds(-1));
    }

    /// <summary>Starts this month's season if the last one is over, and offers any gems that are still owed.</summary>
    public static void CheckSeason()
    {
        if (App.Now > Player.PassEndTime)
            RollOver();
        else if (Player is { IsBuyLastNuvraPass: true, LastPassDiamonds: > 0 })
            SceneEvents.OpenSeasonOverDialog.Create().Send();
    }

    public static void RollOver()
    {
        App.Buffs.RemoveBuff(BuffType.EnergyLimit);
        if (Player is { IsBuyNuvraPass: true, CurrentDiamonds: > 0 })
        {
            (Player.IsBuyLastNuvraPass, Player.LastPassDiamonds) = (true, Player.CurrentDiamonds);
            SceneEvents.OpenSeasonOverDialog.Create().Send();
        }
        var today = App.Now.Date;
        var start = today.AddDays(1 - today.Day);
        Player.ResetSeasonPass(start, start.AddMonths(1).AddSeconds(-1));
        Redraw(isOpenAni: false);
    }

    /// <summary>Spends the requirement on one level, or past the last row on one bonus for the gem box.</summary>
    public static void LevelUp()
    {
        Player.CurrentLevelExp -= Requirement;
        if (Player.SeasonPassLevel < Rows.Count)
            Player.SeasonPassLevel++;
        if (Player.SeasonPassLevel >= Rows.Count && Player.IsBuyNuvraPass)
            Player.CurrentDiamonds += TableUtil.GameConfig.BattlePassBonusCount;
    }

    /// <summary>Opens the paid row for this season.</summary>
    public static void CompletePurchase()
    {
        // The month may have ended unnoticed, as in a level, and the late roll-over would take the new pass with it.
        if (App.Now > Player.PassEndTime)
            RollOver();

        // The shop sells it before its level too, and unlocking it only then would start a new, unpaid season.
        Player.IsBuyNuvraPass = Player.IsUnlockSeasonPass = true;
        Player.MarkDirty();
        UIEvents.ShowSeasonPassButton.Create().Send();
        Redraw(isOpenAni: true);
    }

    public static void ReportPurchase(bool succeeded) =>
        TAManager.Instance.BuyNuvraPass(succeeded ? "succ" : "fail", Player.MainRecord.Level, ProjectConfig.VERSION_CODE);

    /// <summary>Brings the pass, if it is open, and its button on the home screen up to date.</summary>
    public static void Redraw(bool isOpenAni)
    {
        OnSeasonPassRefreash.Create(isOpenAni).Send();
        RedrawButton();
    }

    public static void RedrawButton() => UIEvents.RefreashNotRecievedNum.Create(0).Send();
}
