namespace Larkspur.Engine;

/// <summary>Something the player operates. It is hit through the graphics on it or below it that catch the pointer.</summary>
public abstract class Control : Component, IPressHandler
{
    [Copied] bool interactable = true;

    /// <summary>The graphic that is tinted while the control is pressed, and greyed while it is switched off.</summary>
    public SpriteGraphic? Face { get; set; }

    public Color PressedTint { get; set; } = Color.Hex(0xE4E4E4);

    public bool GreysWhenOff { get; set; } = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (GreysWhenOff)
                Face?.Greyed = !value;
            ShowState();
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it would answer the player now: running, interactable, and in no group that forbids it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return IsRunning && interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void Awake()
    {
        Face?.CatchesPointer = true;
        Find<Graphic>()?.CatchesPointer = true;
    }

    protected override void OnDisable() => SetPressed(false);

    /// <summary>Called when the control is pressed, released, or switched on or off.</summary>
    protected virtual void ShowState() => Face?.StateTint = IsPressed ? PressedTint : Color.White;

    void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        ShowState();
    }
}
