namespace PropertyEvents;

/// <summary>The state of the sound switch.</summary>
public sealed class SoundEnabled : GameEventBase<SoundEnabled>
{
    public bool enabled;

    public static SoundEnabled Create(bool enabled)
    {
        var e = Create();
        e.enabled = enabled;
        return e;
    }
}

/// <summary>The state of the music switch.</summary>
public sealed class MusicEnabled : GameEventBase<MusicEnabled>
{
    public bool enabled;

    public static MusicEnabled Create(bool enabled)
    {
        var e = Create();
        e.enabled = enabled;
        return e;
    }
}

/// <summary>The state of the notification switch.</summary>
public sealed class NotificationEnabled : GameEventBase<NotificationEnabled>
{
    public bool enabled;

    public static NotificationEnabled Create(bool enabled)
    {
        var e = Create();
        e.enabled = enabled;
        return e;
    }
}

/// <summary>The state of the advert reminder switch.</summary>
public sealed class RemindRewaredAdEnabled : GameEventBase<RemindRewaredAdEnabled>
{
    public bool enabled;

    public static RemindRewaredAdEnabled Create(bool enabled)
    {
        var e = Create();
        e.enabled = enabled;
        return e;
    }
}

/// <summary>Tells whether a rewarded advert is ready.</summary>
public sealed class RewardedAdAvaliable : GameEventBase<RewardedAdAvaliable>
{
    public bool avaliable;

    public static RewardedAdAvaliable Create(bool avaliable)
    {
        var e = Create();
        e.avaliable = avaliable;
        return e;
    }
}

/// <summary>The number of new tasks.</summary>
public sealed class TaskNewCount : GameEventBase<TaskNewCount>
{
    public int count;

    public static TaskNewCount Create(int count)
    {
        var e = Create();
        e.count = count;
        return e;
    }
}

/// <summary>Asks for the explosion effect.</summary>
public sealed class DoBoomFX : GameEventBase<DoBoomFX>;
