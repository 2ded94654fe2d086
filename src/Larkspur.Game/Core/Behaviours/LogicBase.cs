namespace Larkspur.Core;

/// <summary>A piece of logic that subscribes to its events when it wakes.</summary>
public abstract class LogicBase : ComponentBase
{
    protected virtual void registerEvents() { }

    protected override void Awake() => registerEvents();
}
