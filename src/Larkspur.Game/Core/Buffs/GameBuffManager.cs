using game.GameTimeModel;
using game.manager;
using Timer = game.GameTimeModel.Timer;

namespace game.GameSkillModel;

/// <summary>The running buffs, at most one of each type. They are written to the record every second, and outlast a restart.</summary>
public sealed class GameBuffManager : Module
{
    const float SaveSeconds = 1;

    OrderedDictionary<BuffType, Buff> buffs = [];
    Timer? saveTimer;

    public override void OnAwake()
    {
        base.OnAwake();
        Init();
        OnAwakeComplete();
    }

    /// <summary>Replaces the running buffs with those in the record.</summary>
    public void Init()
    {
        // All are in place before any is announced: a listener that read the energy in between would cut it to the normal capacity.
        var restored = App.UserData.BuffData.Keys.Select(type => Saved((BuffType)type)!).ToList();
        Replace(restored);
        restored.ForEach(buff => buff.Start(RemoveBuff));
        saveTimer?.Cancel();
        saveTimer = GameTimeManager.Instance.Register(SaveSeconds, SaveBuff, isLooped: true, useRealTime: true);
    }

    public Buff? GetBuff(BuffType type) => buffs.GetValueOrDefault(type);

    public List<Buff> GetBuffs() => [.. buffs.Values];

    public bool IsEnergyUnlimitedMode() => GetBuff(BuffType.UnlimitedEnergy) is { IsDone: false };

    /// <summary>Until the buffs are restored the record answers, so that an earlier module's look at the energy cannot cut it.</summary>
    public bool HasEnergyLimitBuff() => (isDone ? GetBuff(BuffType.EnergyLimit) : Saved(BuffType.EnergyLimit)) is { IsDone: false };

    /// <summary>Grants that many units of a row of the buff table.</summary>
    public void AddBuff(int buffId, int count)
    {
        if (TableManager.Instance.GetBuffByID(buffId) is not { } row)
            return;
        AddBuff(new Buff((BuffType)row.Type, 60L * count * row.Duration, App.Now, buffId));
        if ((BuffType)row.Type == BuffType.EnergyLimit)
            FillEnergy();
    }

    /// <summary>Starts a buff, or adds its time to the running one of its type.</summary>
    public void AddBuff(Buff buff)
    {
        if (buffs.TryAdd(buff.BuffType, buff))
            buff.Start(RemoveBuff);
        else
            buffs[buff.BuffType].Extend(buff);

        // At once, so that a quit or an account sync within the second does not lose it.
        SaveBuff();
    }

    /// <summary>Forgets a buff that has ended.</summary>
    public void RemoveBuff(Buff buff)
    {
        if (GetBuff(buff.BuffType) != buff)
            return;
        buffs.Remove(buff.BuffType);
        if (App.UserData.BuffData.Remove((int)buff.BuffType))
            App.UserData.MarkDirty();
        if (buff.BuffType == BuffType.EnergyLimit && App.Energy.IsEnergyFull(exceptUnlimitedMode: true))
            FillEnergy();
    }

    /// <summary>Ends a running buff early.</summary>
    public void RemoveBuff(BuffType type)
    {
        if (GetBuff(type) is not { } buff)
            return;
        buff.Destroy();
        RemoveBuff(buff);
    }

    public void ClearAllBuff() => Replace([]);

    public void SaveBuff()
    {
        var saved = App.UserData.BuffData;
        saved.Clear();
        foreach (var (type, buff) in buffs)
            saved[(int)type] = new() { second = buff.LastTime, activeTime = App.Now };
        App.UserData.MarkDirty();
    }

    /// <summary>The amount of a reward as it is shown: "X3" for items, "1h30min" for buffs.</summary>
    public string? CalcuBuffOrBooster(CommonRewardItem reward) => GameBagModel.GameBagManager.KindOf(reward.Id) switch
    {
        ItemType.Booster => $"X{reward.Count}",
        ItemType.Buff when TableManager.Instance.GetBuffByID(reward.Id) is { } row => GameUtils.GetTimeString(reward.Count * row.Duration),
        _ => null,
    };

    static Buff? Saved(BuffType type) =>
        App.UserData.BuffData.TryGetValue((int)type, out var saved) ? Buff.Restore(type, saved, App.Now) : null;

    static void FillEnergy() =>
        App.Energy.IncreaseEnergy(resetTimer: false, App.Energy.GetEnergyCapacity(), GameResManager.RegenerationReason);

    void Replace(List<Buff> next)
    {
        var old = buffs;
        buffs = new(next.Select(buff => KeyValuePair.Create(buff.BuffType, buff)));
        foreach (var buff in old.Values.Reverse())
            buff.Destroy();
    }
}
