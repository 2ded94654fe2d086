namespace Larkspur.Ui;

/// <summary>A row of tabs of which one is selected.</summary>
public sealed class TabGroup : Component
{
    readonly List<TabButton> m_TabButtons = [];

    /// <summary>Whether selecting a tab leaves the others as they are.</summary>
    public bool allowSwitchOff { get; set; }

    public void Subscribe(TabButton tabButton)
    {
        if (!m_TabButtons.Contains(tabButton))
            m_TabButtons.Add(tabButton);
    }

    public void OnTabSelect(TabButton tabButton)
    {
        foreach (var other in m_TabButtons.Where(other => other != tabButton))
            other.Set(false);
    }

    public bool AnyTogglesOn() => m_TabButtons.Exists(tab => tab.isOn);

    /// <summary>Selects the first tab that allows it, and turns those after it off.</summary>
    public void ResetTabs()
    {
        var isChosen = false;
        foreach (var tab in m_TabButtons)
        {
            tab.Set(!isChosen);
            isChosen |= tab.isOn;
        }
    }
}
