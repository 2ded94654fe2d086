namespace Larkspur.LevelFlow;

/// <summary>The currencies and boosters. The numbers are saved, and used in the tables.</summary>
public enum BoosterType
{
    None = 0,
    Diamond = 1,
    Coin = 2,
    Hammer = 3,
    Firework = 4,
    Bomb = 5,
    Shuffle = 6,
    HeadstartBooster_BombAndBomb = 7,
    HeadstartBooster_LineBombHV = 8,
    HeadstartBooster_ColorErase = 9,
    PhysicalUltimate = 10,
    EnterGameOneViewBomb = 11,
    EnterGameOneViewLineBombV = 12,
    EnterGameOneViewLineBombH = 13,
    EnterGameOneViewRocket = 14,
}
