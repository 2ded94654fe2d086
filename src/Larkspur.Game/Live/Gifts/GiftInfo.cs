// TODO: placeholder
namespace game.GameGiftSystem;

/// <summary>
/// Two infos with equal id and condition compare as equal.
/// </summary>
public readonly record struct GiftInfo(int id, int condition);
