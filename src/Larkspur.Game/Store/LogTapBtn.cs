// TODO: placeholder
namespace BIEvents;

public sealed class LogTapBtn : GameEventBase<LogTapBtn>
{
    public enum Reason { SETTING = 1, SHOP = 2 }

    public Reason reason;

    /// <summary>
    /// Sets the reason on the event from the base's Create; sending it is left to the caller.
    /// </summary>
    public static LogTapBtn Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}
