// TODO: placeholder
namespace TestEvents;

/// <summary>
/// ChallengeLevelTaskHandle adds newLevel itself to its progress; a value of zero or less adds
/// nothing.
/// </summary>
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
