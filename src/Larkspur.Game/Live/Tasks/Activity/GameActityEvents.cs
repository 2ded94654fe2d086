namespace GameActityEvents;

/// <summary>The day's activity points have grown to a new total.</summary>
public sealed class OnGameDailyActityEvt : GameEventBase<OnGameDailyActityEvt>
{
    public int value;

    public static OnGameDailyActityEvt Create(int value)
    {
        var e = Create();
        e.value = value;
        return e;
    }
}

/// <summary>The week's activity points have grown to a new total.</summary>
public sealed class OnGameWeeklyActityEvt : GameEventBase<OnGameWeeklyActityEvt>
{
    public int value;

    public static OnGameWeeklyActityEvt Create(int value)
    {
        var e = Create();
        e.value = value;
        return e;
    }
}
