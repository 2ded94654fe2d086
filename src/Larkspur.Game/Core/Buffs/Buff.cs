using game.GameTimeModel;
using Timer = game.GameTimeModel.Timer;

namespace game.GameSkillModel;

/// <summary>A reward that runs down in real time.</summary>
public sealed class Buff(BuffType type, float seconds, DateTime activeTime, int buffId = 0)
{
    Action<Buff>? onEnded;

    /// <summary>The table row that it came from; 0 once restored from the record.</summary>
    public int BuffId => buffId;

    public BuffType BuffType => type;

    /// <summary>The seconds left.</summary>
    public float LastTime => AllTime - Duration;

    /// <summary>The seconds that were left when the current timer started.</summary>
    public float AllTime { get; private set; } = seconds;

    /// <summary>The seconds gone on the current timer.</summary>
    public float Duration { get; private set; }

    public DateTime ActiveTime { get; private set; } = activeTime;

    public Timer? Timer { get; private set; }

    public bool IsDone => LastTime <= 0;

    /// <summary>A saved buff, less the time since it was saved. A clock that has gone back takes nothing off.</summary>
    public static Buff Restore(BuffType type, BuffData saved, DateTime now) =>
        new(type, saved.second - (float)Math.Max(0, (now - saved.activeTime).TotalSeconds), saved.activeTime);

    internal void Start(Action<Buff> onEnded)
    {
        this.onEnded = onEnded;
        if (IsDone)
        {
            Finish();
            return;
        }
        StartTimer();
        OnBuffStartEvt.Create(type, LastTime).Send();
    }

    internal void Extend(Buff more)
    {
        (AllTime, Duration, ActiveTime) = (LastTime + more.LastTime, 0, more.ActiveTime);
        Timer?.Cancel();
        StartTimer();
    }

    internal void Destroy()
    {
        Timer?.Cancel();
        OnBuffFinishEvt.Create(type).Send();
    }

    // The timers are gone when a reward is credited while the app closes.
    void StartTimer() => Timer = GameTimeManager.Instance?.Register(AllTime, Finish, Tick, useRealTime: true);

    void Tick(float elapsed)
    {
        Duration = elapsed;
        OnBuffUpdateEvt.Create(type, LastTime).Send();
    }

    void Finish()
    {
        onEnded?.Invoke(this);
        OnBuffFinishEvt.Create(type).Send();
    }
}
