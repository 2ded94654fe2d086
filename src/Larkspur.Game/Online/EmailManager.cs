// TODO: placeholder
namespace Larkspur.Online;

public sealed class EmailManager : Module
{
    public override void OnAwake() => OnAwakeComplete();

    /// <summary>
    /// Starts empty; the property has no setter, so the list stays the same.
    /// </summary>
    public List<object> Mails { get; } = [];

    public void Init(Action? callback) { }
}
