using UIEvents;

namespace game.manager;

/// <summary>The energy rules: capacity, regeneration, spending and refilling. All its state is in the player's record.</summary>
public sealed class GameResManager : Module
{
    public const string RegenerationReason = "countdown";
    const int DefaultCapacity = 5;
    const int RaisedCapacity = 8;

    static TableGameConfig.Entry? Config => TableManager.Instance.GetGameConfigByID(1);

    static UserData Player => App.UserData;

    static long Now => GameInfo.Instance.ServerSecondTimestamp;

    static bool IsUnlimited => Client.GetModule<GameBuffManager>()?.IsEnergyUnlimitedMode() == true;

    public override void OnAwake() => OnAwakeComplete();

    public int GetEnergyCapacity() => Player.EnergyCapacity = Client.GetModule<GameBuffManager>()?.HasEnergyLimitBuff() == true
        ? RaisedCapacity
        : Config?.LightningRecoverlimitCount ?? DefaultCapacity;

    /// <summary>The energy, after any regeneration that is due.</summary>
    public int GetEnergy()
    {
        var capacity = GetEnergyCapacity();
        if (Player.Energy >= capacity)
            Player.Energy = capacity;
        else if (Config is { LightningRecoverTime: > 0 and var interval })
            Regenerate(interval, capacity);
        return Player.Energy;
    }

    /// <summary>Adds energy up to the capacity, and gives the new amount.</summary>
    public int IncreaseEnergy(bool resetTimer, int count, string reason, bool refresh = true)
    {
        Gain(GetEnergy(), count, GetEnergyCapacity(), reason);
        if (resetTimer)
            Player.LastGainEnergyTimestamp = Now;
        if (refresh)
            RefreshEnergy();
        return Player.Energy;
    }

    /// <summary>Whether energy was spent: false when it is short, and also while it is unlimited.</summary>
    public bool ConsumeEnergy(string reason, int value = 1, bool refresh = true, bool doStatistics = true)
    {
        if (IsUnlimited || GetEnergy() < value)
            return false;
        if (Player.Energy == GetEnergyCapacity())
            Player.LastGainEnergyTimestamp = Now;
        Player.Energy -= value;
        if (doStatistics)
            Player.GetStatistics().AddConsumedEnergy(value);
        TAManager.Instance?.EnergyCost(value, reason);
        if (refresh)
            RefreshEnergy();
        return true;
    }

    public bool IsEnergyFull(bool exceptUnlimitedMode = false) =>
        (!exceptUnlimitedMode && IsUnlimited) || GetEnergy() >= GetEnergyCapacity();

    public bool IsLackOfEnergy(bool exceptUnlimitedMode = false) => (exceptUnlimitedMode || !IsUnlimited) && GetEnergy() < 1;

    /// <summary>The check before a level. Without energy, the player is offered an advert for some.</summary>
    public void CheckEnergy(string from, Action<bool>? onHasEnergy, Action? onWaitEnergy = null, Action? onGetEnergy = null)
    {
        var hasEnergy = !IsLackOfEnergy();
        onHasEnergy?.Invoke(hasEnergy);
        if (!hasEnergy)
            SceneEvents.OpenRewardedAdToEnergyDialog.Create(from, onWaitEnergy, onGetEnergy).Send();
    }

    public void RefreshEnergy() => UpdateEnergyUI.Create(GetEnergy(), UpdateEnergyUI.UpdateType.Immediately).Send();

    public bool ConsumeGem(int gemCost, string reason) => Player.ConsumeGem(gemCost, reason);

    /// <summary>The gem offer: true when the bar was refilled. A full bar shows a tip instead, and too few gems open the shop.</summary>
    public bool BuyRefill()
    {
        if (IsEnergyFull(exceptUnlimitedMode: true))
        {
            App.Prompt("TID_ENERGY_FULL_TIP");
            return false;
        }
        if (!ConsumeGem(TableUtil.GameConfig.EnergyPrice, "buy_energy"))
        {
            App.Runtime.OnDiamondNotEnough();
            return false;
        }
        UpdateGemUI.Create(Player.Gem, UpdateGemUI.UpdateType.ZoomInOut, isLast: false).Send();
        IncreaseEnergy(resetTimer: false, GetEnergyCapacity(), "diamond_cost");
        return true;
    }

    static void Regenerate(int interval, int capacity)
    {
        var (units, served) = Math.DivRem(Now - Player.LastGainEnergyTimestamp, interval);
        if (units < 1)
            return;
        Player.LastGainEnergyTimestamp = Player.Energy + units < capacity ? Now - served : Now;
        Gain(Player.Energy, units, capacity, RegenerationReason);
    }

    static void Gain(int old, long units, int capacity, string reason)
    {
        Player.Energy = (int)Math.Min(old + units, capacity);
        Player.GetStatistics().AddProducedEnergy(Player.Energy - old, reason);
        TAManager.Instance?.EnergyGet(Player.Energy - old, reason);
    }
}
