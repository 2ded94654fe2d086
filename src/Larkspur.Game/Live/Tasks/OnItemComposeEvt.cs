// TODO: placeholder
namespace TestEvents;

public sealed class OnItemComposeEvt : GameEventBase<OnItemComposeEvt>
{
    /// <summary>
    /// The amount that ItemComposeTaskHandle adds to its progress; zero or less is passed over.
    /// </summary>
    public int value;
    public ElementType type;

    public static OnItemComposeEvt Create(int value, ElementType type)
    {
        var e = Create();
        (e.value, e.type) = (value, type);
        return e;
    }
}
