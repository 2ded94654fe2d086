namespace Larkspur.Board;

/// <summary>
/// The arithmetic of energy-bomb codes: six families, one per colour, each counting the energy still needed from 10 to 0.
/// </summary>
public static class EnergyBombs
{
    public const int Families = 6;
    public const int Stages = 11;

    public static bool IsEnergyBomb(this ElementType type) => type is >= ElementType.ENERGY_BOMB_A_0 and <= ElementType.ENERGY_BOMB_F_10;

    public static bool IsCharged(ElementType type) => type.IsEnergyBomb() && Need(type) == 0;

    /// <summary>0 for family A, which feeds on NORMAL1, up to 5 for family F.</summary>
    public static int Family(ElementType bomb) => (bomb - ElementType.ENERGY_BOMB_A_0) / Stages;

    public static int Need(ElementType bomb) => (bomb - ElementType.ENERGY_BOMB_A_0) % Stages;
}
