namespace Larkspur.Ui;

/// <summary>Which counters the resource bar shows, and which of their buttons it disables.</summary>
[Flags]
public enum TopFlags
{
    NONE = 0,
    ENERGY_SHOW = 1 << 20,
    ENERGY_DISABLE = 1 << 21,
    MONEY_SHOW = 1 << 22,
    MONEY_DISABLE = 1 << 23,
    GEM_SHOW = 1 << 24,
    GEM_DISABLE = 1 << 25,
    ALL_SHOW = ENERGY_SHOW | MONEY_SHOW | GEM_SHOW,
    ALL_DISABLE = ENERGY_DISABLE | MONEY_DISABLE | GEM_DISABLE,
}
