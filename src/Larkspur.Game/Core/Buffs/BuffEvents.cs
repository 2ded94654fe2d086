namespace game.GameSkillModel;

/// <summary>A buff was granted or restored.</summary>
public sealed class OnBuffStartEvt : GameEventBase<OnBuffStartEvt>
{
    public BuffType buffType;
    public float lastTime;

    public static OnBuffStartEvt Create(BuffType buffType, float lastTime)
    {
        var e = Create();
        e.buffType = buffType;
        e.lastTime = lastTime;
        return e;
    }
}

/// <summary>Sent every frame while a buff runs.</summary>
public sealed class OnBuffUpdateEvt : GameEventBase<OnBuffUpdateEvt>
{
    public BuffType buffType;
    public float lastTime;

    public static OnBuffUpdateEvt Create(BuffType buffType, float lastTime)
    {
        var e = Create();
        e.buffType = buffType;
        e.lastTime = lastTime;
        return e;
    }
}

/// <summary>A buff ran out or was ended.</summary>
public sealed class OnBuffFinishEvt : GameEventBase<OnBuffFinishEvt>
{
    public BuffType buffType;

    public static OnBuffFinishEvt Create(BuffType buffType)
    {
        var e = Create();
        e.buffType = buffType;
        return e;
    }
}
