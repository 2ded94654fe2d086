namespace AIEvents;

/// <summary>Switches auto-play on.</summary>
public sealed class StartAutoPlay : GameEventBase<StartAutoPlay>;

/// <summary>Switches auto-play off.</summary>
public sealed class StopAutoPlay : GameEventBase<StopAutoPlay>;

/// <summary>Asks whether auto-play is on. The answer comes during the send; in a release build there is none.</summary>
public sealed class CurrentAutoPlayState : GameEventBase<CurrentAutoPlayState>
{
    public Action<bool>? onResult;

    public static CurrentAutoPlayState Create(Action<bool>? onResult)
    {
        var e = Create();
        e.onResult = onResult;
        return e;
    }
}
