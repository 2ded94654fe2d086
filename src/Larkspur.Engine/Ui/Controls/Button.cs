/*
 * Raises Clicked on a pointer click, but only while the control is usable.
 */
namespace Larkspur.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
