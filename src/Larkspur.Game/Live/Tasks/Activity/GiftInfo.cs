namespace game.GameGiftSystem;

/// <summary>A free pack, and the points or furnished slots that it needs.</summary>
public readonly record struct GiftInfo(int id, int condition);
