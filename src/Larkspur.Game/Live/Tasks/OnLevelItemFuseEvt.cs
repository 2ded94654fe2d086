// TODO: placeholder
namespace TestEvents;

public sealed class OnLevelItemFuseEvt : GameEventBase<OnLevelItemFuseEvt>
{
    /// <summary>
    /// The amount that ItemFuseTaskHandle adds to its progress, whatever the type; zero or less is
    /// passed over.
    /// </summary>
    public int value;
    public ElementType type;

    public static OnLevelItemFuseEvt Create(int value, ElementType type)
    {
        var e = Create();
        (e.value, e.type) = (value, type);
        return e;
    }
}
