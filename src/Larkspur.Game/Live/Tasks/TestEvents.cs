/*
 * Reports moments of puzzle play to the daily tasks. Create fills the fields, and once the event
 * is sent, the matching handle in Start adds the event's number to its progress. A number of zero
 * or less is passed over, and the handles do not look at the element type.
 */
namespace TestEvents;

/// <summary>A main level was entered.</summary>
public sealed class OnChallengeLeveleEvt : GameEventBase<OnChallengeLeveleEvt>
{
    public int newLevel;

    public static OnChallengeLeveleEvt Create(int newLevel)
    {
        var e = Create();
        e.newLevel = newLevel;
        return e;
    }
}

/// <summary>A match made a special piece.</summary>
public sealed class OnItemComposeEvt : GameEventBase<OnItemComposeEvt>
{
    public int value;
    public ElementType type;

    public static OnItemComposeEvt Create(int value, ElementType type)
    {
        var e = Create();
        e.value = value;
        e.type = type;
        return e;
    }
}

/// <summary>Two special pieces were combined.</summary>
public sealed class OnLevelItemFuseEvt : GameEventBase<OnLevelItemFuseEvt>
{
    public int value;
    public ElementType type;

    public static OnLevelItemFuseEvt Create(int value, ElementType type)
    {
        var e = Create();
        e.value = value;
        e.type = type;
        return e;
    }
}
