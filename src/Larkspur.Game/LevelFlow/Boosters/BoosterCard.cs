/*
 * Pairs booster types with the translation keys and picture path that the buying dialogs and head
 * start tiles show. Of looks a card up by type, and Sprite loads its picture.
 */
namespace Larkspur.LevelFlow;

/// <summary>How the dialogs name and picture a booster.</summary>
public sealed record BoosterCard(string Title, string Description, string Picture)
{
    /// <summary>
    /// Titles and descriptions are keys, so a caller passes them through App.Translate before
    /// showing them.
    /// </summary>
    static readonly Dictionary<BoosterType, BoosterCard> Cards = new()
    {
        [BoosterType.Hammer] = new("TID_PLAY_SPADE_TITLE", "TID_PLAY_SPADE_TXT", "Texture/booster_hammer"),
        [BoosterType.Firework] = new("TID_PLAY_CROSS_TITLE", "TID_PLAY_CROSS_TXT", "Texture/booster_row"),
        [BoosterType.Bomb] = new("TID_PLAY_BOMB_TITLE", "TID_PLAY_BOMB_TXT", "Texture/booster_column"),
        [BoosterType.Shuffle] = new("TID_PLAY_RESHUFFLE_TITLE", "TID_PLAY_RESHUFFLE_TXT", "Texture/booster_shuffle"),
        [BoosterType.HeadstartBooster_BombAndBomb] = new("TID_READY_BOMB_TITLE", "TID_READY_BOMB_TXT", "Texture/start_bomb"),
        [BoosterType.HeadstartBooster_LineBombHV] = new("TID_READY_LINE_TITLE", "TID_READY_LINE_TXT", "Texture/start_line"),
        [BoosterType.HeadstartBooster_ColorErase] =
            new("TID_READY_COLOR_ERASE_TITLE", "TID_READY_COLOR_ERASE_TXT", "Texture/start_colour"),
    };

    public Sprite Sprite => Assets.Sprite(Picture);

    /// <summary>
    /// A type without an entry, such as Coin, gets empty texts and the gift icon, so callers need
    /// no null check.
    /// </summary>
    public static BoosterCard Of(BoosterType type) => Cards.GetValueOrDefault(type) ?? new("", "", "icons/gift");
}
