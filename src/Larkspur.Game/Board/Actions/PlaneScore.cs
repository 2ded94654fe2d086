namespace Larkspur.Board;

/// <summary>The rows of the "plane" table: what earns points towards the airplane.</summary>
public enum PlaneScore
{
    Piece = 1,
    MissileMade = 2,
    LineBombMade = 3,
    BombMade = 4,
    ColorBombMade = 5,
    Missile = 6,
    LineBomb = 7,
    Bomb = 8,
    ColorBomb = 9,
    TwoMissiles = 10,
    MissileAndLineBomb = 11,
    MissileAndBomb = 12,
    MissileAndColorBomb = 13,
    TwoLineBombs = 14,
    BombAndLineBomb = 15,
    LineBombAndColorBomb = 16,
    TwoBombs = 17,
    BombAndColorBomb = 18,
    TwoColorBombs = 19,
    Match = 20,
    OtherErase = 21,
}
