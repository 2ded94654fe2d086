/*
 * Builds the settings drop-down and the row of level-stepping buttons. The rows start folded up
 * behind the settings button and transparent; the dialog's OnSettingClick unfolds them by changing
 * the spacing, padding and alpha set here, so both places must agree on the row height.
 */
namespace Larkspur.Puzzle;

// The upper right corner: the settings drop-down and the developer's buttons.
static partial class MainPuzzleTemplate
{
    const float MenuButtonSize = 100;

    static void AddSettings(MainPuzzleView view, SceneObject menu)
    {
        const float row = MainPuzzleView.SettingsRowHeight;
        // Made before the corner, so it lies beneath the buttons and gets only the taps that miss
        // them.
        view.m_SettingMaskBtn = menu.TapArea().Hidden();
        var corner = menu.Group("Settings").At(896, 472);

        // Four rows high, for three buttons and the padding that opens above them. The top edge is
        // half a row above the settings button's centre, so an open menu has its rows centred at
        // -124, -248 and -372.
        var rows = corner.Group("Rows", row, row * 4).Pivoted(0.5f, 1).At(0, row / 2);
        view.m_BtnsGroup = rows.Add<AlphaGroup>(group => (group.Alpha, group.CatchesPointer) = (0, false));
        // A spacing of minus one row lays all the rows on top of each other.
        view.m_BtnsLayoutGroup = rows.Add<StackLayout>(stack =>
            (stack.Axis, stack.Align, stack.Spacing) = (Axis.Vertical, Align.Top, -row));
        view.m_BgmBtn = MuteSwitch(rows.Group("Music", row, row), "icons/music");
        view.m_EffectSoundBtn = MuteSwitch(rows.Group("Sound", row, row), "icons/sound");
        view.leaveButton = rows.Group("Leave", row, row).RoundButton(Tone.Danger, "icons/exit", MenuButtonSize);

        view.m_SettingBtn = RoundToggle(corner, "kit/ring_brand", "icons/settings", 110);
        view.m_SettingBtn.GreysWhenOff = false;
    }

    /// <summary>
    /// The mark shows while the toggle is on, and on means muted.
    /// </summary>
    static Toggle MuteSwitch(SceneObject row, string icon) => RoundToggle(row, "kit/round_go", icon, MenuButtonSize)
        .With(toggle => toggle.OnMark = toggle.Picture("icons/mute", 76).At(0, 4).Hidden().Node);

    static Toggle RoundToggle(SceneObject parent, string disc, string icon, float size)
    {
        var face = parent.Picture(disc, size);
        face.Picture(icon, size * 0.6f).At(0, 4);
        face.Animated(TouchAnimTrigger.Press, TouchAnimTrigger.Release).Node.Add<TouchAnimTrigger>();
        return face.Node.Add<Toggle>(toggle => toggle.Face = face);
    }

    static void AddDebugButtons(MainPuzzleView view, SceneObject root)
    {
        var row = root.Row(spacing: 6).Named("Debug").At(WingX, 330);
        view.prevLevelButton = row.RoundButton(Tone.Grey, "icons/left", 60);
        view.retryButton = row.RoundButton(Tone.Grey, "icons/retry", 60);
        view.nextLevelButton = row.RoundButton(Tone.Grey, "icons/right", 60);
    }
}
