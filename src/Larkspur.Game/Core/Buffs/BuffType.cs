namespace game.GameSkillModel;

/// <summary>The rewards that last for a time. The first three are free head-start boosters.</summary>
public enum BuffType { Bomb = 7, LineBomb = 8, ColorErase = 9, UnlimitedEnergy = 10, EnergyLimit = 11 }
