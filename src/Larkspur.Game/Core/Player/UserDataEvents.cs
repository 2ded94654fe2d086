/*
 * Carries news about the player's record, and requests to save it, to the code that handles game
 * events. Each class adds its own fields to GameEventBase and a Create overload, which takes an
 * instance from the inherited Create without arguments, fills in every field and returns it
 * unsent. The caller must then call Send, as the Coin setter, ConsumeGem and SaveToFile do.
 */
namespace UserDataEvents;

/// <summary>Asks for a save right now.</summary>
public sealed class ForceSaveUserData : GameEventBase<ForceSaveUserData>
{
    public enum SaveType { Local, Server, LocalAndServer }

    /// <summary>
    /// Create always sets this; left alone it would read Local, the enum's zero value.
    /// </summary>
    public SaveType type;

    public static ForceSaveUserData Create(SaveType type)
    {
        var e = Create();
        e.type = type;
        return e;
    }
}

/// <summary>A save of the player's record did not reach the disk.</summary>
public sealed class UserDataNotSaved : GameEventBase<UserDataNotSaved>
{
    /// <summary>
    /// The path given to SaveToFile, which sends this both when the write fails and when it holds
    /// the write back because the file there could not be kept aside.
    /// </summary>
    public string path = "";

    public static UserDataNotSaved Create(string path)
    {
        var e = Create();
        e.path = path;
        return e;
    }
}

/// <summary>The coin balance was written.</summary>
public sealed class OnCoinChangeEvt : GameEventBase<OnCoinChangeEvt>
{
    /// <summary>
    /// The Coin setter sends this for every assignment on the player's own record, so the two
    /// values can be equal, as when ClearCoin runs on a balance of 0.
    /// </summary>
    public int oldValue;
    public int newValue;

    public static OnCoinChangeEvt Create(int oldValue, int newValue)
    {
        var e = Create();
        e.oldValue = oldValue;
        e.newValue = newValue;
        return e;
    }
}

/// <summary>Gems were added or spent.</summary>
public sealed class OnDiamondsChangeEvt : GameEventBase<OnDiamondsChangeEvt>
{
    /// <summary>
    /// AddGem and ConsumeGem send this once the new balance is stored and marked. Spending 30 of
    /// 100 gives 100 and 70.
    /// </summary>
    public int oldValue;
    public int newValue;

    public static OnDiamondsChangeEvt Create(int oldValue, int newValue)
    {
        var e = Create();
        e.oldValue = oldValue;
        e.newValue = newValue;
        return e;
    }
}

/// <summary>A booster was spent.</summary>
public sealed class OnItemChangeEvt : GameEventBase<OnItemChangeEvt>
{
    /// <summary>
    /// ConsumeBooster passes 0 here and tells the booster by type instead.
    /// </summary>
    public int itemId;
    public int oldValue;
    /// <summary>
    /// What is left after spending: using 2 of 5 gives an oldValue of 5 and a newValue of 3.
    /// </summary>
    public int newValue;
    public BoosterType type;

    public static OnItemChangeEvt Create(int itemId, int oldValue, int newValue, BoosterType type)
    {
        var e = Create();
        e.itemId = itemId;
        e.oldValue = oldValue;
        e.newValue = newValue;
        e.type = type;
        return e;
    }
}

/// <summary>The day's activity points were written.</summary>
public sealed class OnDailyActityChangeEvt : GameEventBase<OnDailyActityChangeEvt>
{
    /// <summary>
    /// Only the new value travels, so a receiver that needs the gain must keep the previous one
    /// itself.
    /// </summary>
    public int dailyActity;

    public static OnDailyActityChangeEvt Create(int dailyActity)
    {
        var e = Create();
        e.dailyActity = dailyActity;
        return e;
    }
}

/// <summary>The week's activity points were written.</summary>
public sealed class OnWeekklyActityChangeEvt : GameEventBase<OnWeekklyActityChangeEvt>
{
    public int weekklyActity;

    public static OnWeekklyActityChangeEvt Create(int weekklyActity)
    {
        var e = Create();
        e.weekklyActity = weekklyActity;
        return e;
    }
}

/// <summary>A level was cleared.</summary>
public sealed class OnLevelChangeEvt : GameEventBase<OnLevelChangeEvt>
{
    public int newLevel;

    public static OnLevelChangeEvt Create(int newLevel)
    {
        var e = Create();
        e.newLevel = newLevel;
        return e;
    }
}

/// <summary>The player's user id changed.</summary>
public sealed class OnPlayerUIDChangeEvt : GameEventBase<OnPlayerUIDChangeEvt>
{
    public int uid;

    public static OnPlayerUIDChangeEvt Create(int uid)
    {
        var e = Create();
        e.uid = uid;
        return e;
    }
}

/// <summary>The player's name changed.</summary>
public sealed class OnPlayerNameChangeEvt : GameEventBase<OnPlayerNameChangeEvt>
{
    /// <summary>
    /// Starts empty rather than null, so it can be read before Create fills it.
    /// </summary>
    public string playerName = "";

    public static OnPlayerNameChangeEvt Create(string playerName)
    {
        var e = Create();
        e.playerName = playerName;
        return e;
    }
}

/// <summary>The player's portrait changed.</summary>
public sealed class OnPorpraitChangeEvt : GameEventBase<OnPorpraitChangeEvt>
{
    public int porpraitId;

    public static OnPorpraitChangeEvt Create(int porpraitId)
    {
        var e = Create();
        e.porpraitId = porpraitId;
        return e;
    }
}

/// <summary>The current gift offer changed.</summary>
public sealed class OnGiftChangeEvt : GameEventBase<OnGiftChangeEvt>
{
    /// <summary>
    /// The id is all that a receiver learns of the offer from this event.
    /// </summary>
    public int giftId;

    public static OnGiftChangeEvt Create(int giftId)
    {
        var e = Create();
        e.giftId = giftId;
        return e;
    }
}
