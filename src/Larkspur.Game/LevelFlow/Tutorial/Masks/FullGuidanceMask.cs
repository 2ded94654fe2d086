namespace Larkspur.LevelFlow;

/// <summary>Darkens the whole screen, and reports a press.</summary>
public class FullGuidanceMask : Component, IPressHandler
{
    public Action? callBack;

    public virtual void OnPointerDown(PointerEvent pointer) => callBack?.Invoke();
}
