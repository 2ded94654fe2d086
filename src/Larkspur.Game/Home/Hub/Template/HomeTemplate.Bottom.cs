/*
 * Builds the tiles and the level button in the lower corners, and stores them in the view for
 * MainRoomDialog to wire up. The level button is drawn with all its looks at once, of which only
 * the normal one starts visible; InitLevelButton later picks the look and fills in the number.
 */
namespace Larkspur.Home;

// The lower corners: tiles on the left, and the level button on the right.
static partial class HomeTemplate
{
    const float TileSize = 144;

    /// <summary>
    /// The tags below and InitLevelButton share this choice, so words and tags match. Normal, like
    /// any value not named here, takes the last case.
    /// </summary>
    public static Color OutlineFor(DifficultyLevel difficulty) => difficulty switch
    {
        DifficultyLevel.Hard => Tone.Danger.Outline(),
        DifficultyLevel.Arduous => Color.Hex(0x42187F),
        _ => Tone.Go.Outline(),
    };

    static void AddTiles(MainRoomView view, SceneObject hub)
    {
        // Three tiles of 144 with two gaps of 14 need 460, which fits the width of 480; a fourth
        // would not.
        var row = hub.Row(spacing: 14).Named("Tiles").Sized(480, TileSize).AnchoredTo(0, 0).Pivoted(0, 0).At(32, 32);
        row.Get<StackLayout>().Align = Align.Left;
        view.homeButton = Tile(row, Tone.Brand, "icons/rooms", "TID_HOME_ROOMS").Named("Rooms");
        view.paintButton = Tile(row, Tone.Go, "icons/brush", "TID_HOME_PAINT").Named("Paint");
        view.m_MemorandumBtn = Tile(row, Tone.Offer, "icons/tasks", "TID_HOME_TASKS").Named("Tasks");
        view.m_MemorandumNodeImage = view.m_MemorandumBtn.Picture("kit/badge", 44).AnchoredTo(1, 1).At(-12, -12).Pulsing(peak: 1.15f);
    }

    static KitButton Tile(SceneObject row, Tone tone, string icon, string caption)
    {
        var tile = row.TileButton(tone, icon, TileSize);
        tile.Icon.Sized(110, 110).At(0, 24);
        tile.Lettering(caption, tone, 31, TileSize - 14).At(0, -39);
        return tile;
    }

    static void AddLevelButton(MainRoomView view, SceneObject hub)
    {
        var rim = hub.Sliced("home/level_rim", 430, 172).Named("Level").AnchoredTo(1, 0).At(-246, 114);
        view.levelbtn_normal = LevelLook(rim, "kit/button_go");
        view.levelbtn_hard = LevelLook(rim, "kit/button_danger").Hidden();
        view.levelbtn_hard.Tag("TID_HOME_HARD", 240, "tag_hard").At(0, 16).label.Outlined(OutlineFor(DifficultyLevel.Hard));
        view.levelbtn_arduous = LevelLook(rim, "kit/button_arduous").Hidden();
        view.levelbtn_arduous.Tag("TID_HOME_ARDUOUS", 280, "tag_arduous").At(0, 16).label.Outlined(OutlineFor(DifficultyLevel.Arduous));

        var words = rim.Line(spacing: 18, margin: 50).At(0, 11);
        words.Lettering("TID_CODE_LEVEL", Tone.Go, 76);
        view.levelText = words.Lettering("", Tone.Go, 76);
        // The rim itself is the button, so the looks share one click target and one feedback
        // animation.
        view.levelButton = rim.AsButton().Animated(HubClips.Feedback);
    }

    /// <summary>
    /// Each look is 24 narrower and 22 lower than the rim of 430 by 172, which leaves the rim
    /// showing around it.
    /// </summary>
    static SceneObject LevelLook(Image rim, string picture) => rim.Sliced(picture, 406, 150).At(0, 1).Node;
}
