namespace Larkspur.Ui;

/// <summary>One tab of a <see cref="TabGroup"/>.</summary>
public sealed class TabButton : Control, IClickHandler
{
    public TabGroup m_TabGroup = null!;

    /// <summary>The highlight that is drawn while the tab is on.</summary>
    public Graphic graphic = null!;

    /// <summary>Asked before the tab is selected; when it answers false, nothing changes.</summary>
    public Func<bool>? onSelectValueEnd;

    bool m_IsOn;

    public Signal<bool> OnSelectValueChange { get; } = new();

    public TabGroup tabGroup => m_TabGroup;

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value);
    }

    public void Set(bool on)
    {
        if (on && onSelectValueEnd?.Invoke() == false)
            return;
        if (on && !m_TabGroup.allowSwitchOff)
            m_TabGroup.OnTabSelect(this);
        m_IsOn = graphic.Enabled = on;
        OnSelectValueChange.Raise(on);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !m_IsOn)
            Set(true);
    }

    protected override void Awake()
    {
        base.Awake();
        m_TabGroup.Subscribe(this);
    }
}
