namespace UIEvents;

/// <summary>Sets the coin counter; the last step of a flight is flagged.</summary>
public sealed class UpdateCoinUI : GameEventBase<UpdateCoinUI>
{
    public enum UpdateType { Immediately, ZoomInOut }

    public int value;
    public UpdateType type;
    public bool isLast;

    public static UpdateCoinUI Create(int value, UpdateType type, bool isLast)
    {
        var e = Create();
        e.value = value;
        e.type = type;
        e.isLast = isLast;
        return e;
    }
}

/// <summary>Sets the gem counter; the last step of a flight is flagged.</summary>
public sealed class UpdateGemUI : GameEventBase<UpdateGemUI>
{
    public enum UpdateType { Immediately, ZoomInOut }

    public int value;
    public UpdateType type;
    public bool isLast;

    public static UpdateGemUI Create(int value, UpdateType type, bool isLast)
    {
        var e = Create();
        e.value = value;
        e.type = type;
        e.isLast = isLast;
        return e;
    }
}

/// <summary>Refreshes the energy counter.</summary>
public sealed class UpdateEnergyUI : GameEventBase<UpdateEnergyUI>
{
    public enum UpdateType { Immediately, ZoomInOut }

    public int value;
    public UpdateType type;

    public static UpdateEnergyUI Create(int value, UpdateType type)
    {
        var e = Create();
        e.value = value;
        e.type = type;
        return e;
    }
}

/// <summary>Sets the coin and gem counters to the record's values at once.</summary>
public sealed class UpdateUIImmediately : GameEventBase<UpdateUIImmediately>;

/// <summary>The count of a booster changed.</summary>
public sealed class RefreshBoosterView : GameEventBase<RefreshBoosterView>
{
    public BoosterType boosterType;
    public int count;

    public static RefreshBoosterView Create(BoosterType boosterType, int count)
    {
        var e = Create();
        e.boosterType = boosterType;
        e.count = count;
        return e;
    }
}

/// <summary>Energy was received.</summary>
public sealed class OnGetEnergy : GameEventBase<OnGetEnergy>
{
    public string from = "";

    public static OnGetEnergy Create(string from)
    {
        var e = Create();
        e.from = from;
        return e;
    }
}
