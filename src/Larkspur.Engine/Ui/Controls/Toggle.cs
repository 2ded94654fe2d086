namespace Larkspur.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control, IClickHandler
{
    [Copied] bool isOn;

    /// <summary>Raised whenever the value changes, by a click or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Change(value, notify: true);
    }

    public void SetSilently(bool on) => Change(on, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        if (isOn)
            Group?.Choose(this, notify: false);
        ShowMarks();
    }

    void Change(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on)
            Group?.Choose(this, notify);
        ShowMarks();
        if (notify)
            Changed.Raise(on);
    }

    void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => chosen is { IsOn: true, IsDestroyed: false } ? chosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var before = Chosen;
        chosen = toggle;
        if (before == toggle)
            return;
        if (notify)
            before?.IsOn = false;
        else
            before?.SetSilently(false);
    }
}
