/*
 * Builds the scrolling part of the season pass dialog and stores its pieces in the view. AddTrack
 * puts a scroll view on the ground image, with three lanes one above the other and the gem box at
 * the far end. The level icon waits hidden in its own lane, while the reward cells and the empty
 * cell are kept under originals; the dialog fills the lanes with copies of them. Lanes fit their
 * width to their cells, but the content's length is set by the dialog from Pitch and the box's
 * width.
 */
namespace Larkspur.Live;

// The scrolling track: free cells, level icons and paid cells in three rows, and the gem box after them.
static partial class SeasonPassTemplate
{
    /// <summary>The distance from one level to the next.</summary>
    public const float Pitch = 210;

    const float TrackY = -94;
    const float TrackWidth = 1364;
    const float TrackHeight = 576;
    const float RowY = 166;

    static void AddTrack(SeasonPassView view, DialogPanel panel, SceneObject originals)
    {
        var ground = panel.AddImage("pass/track").At(158, TrackY);
        view.Scroll = ScrollView.AddTo<ScrollView>(ground, Axis.Horizontal).Sized(TrackWidth - 16, TrackHeight - 12);
        var content = view.TotalContent = view.Scroll.Content;
        view.LevelItem = LevelIcon(Lane(content, "Levels", 0));
        (view.FreePassContent, view.NuvraPassContent) = (Lane(content, "Free", RowY), Lane(content, "Paid", -RowY + 8));
        (view.FreePassItem, view.NuvraPassItem) = (Cell(originals, "card"), Cell(originals, "card_gold"));
        // As wide as a real cell, so that a level without a reward still takes up one step of the
        // lane. It must not get a SeasonPassItem, as the dialog knows a gap by the lack of one.
        view.NullItem = originals.Group("Empty", Pitch, Pitch);
        view.baoxianxiang = GemBox(content);
    }

    /// <summary>
    /// A lane is fixed at its left edge and starts with no width, so it grows to the right as cells
    /// are added. Without spacing, level n begins at n * Pitch in all three lanes, which keeps a
    /// level's icon in line with its rewards.
    /// </summary>
    static SceneObject Lane(SceneObject content, string name, float y) =>
        content.Row(spacing: 0).Named(name).Sized(0, Pitch).AnchoredTo(0, 0.5f).Pivoted(0, 0.5f).At(0, y)
            .With(lane =>
            {
                lane.Get<StackLayout>().Align = Align.Left;
                lane.Add<SizeFitter>().FitsWidth = true;
            });

    static LevelIconItem LevelIcon(SceneObject lane)
    {
        var icon = lane.Group("Level", Pitch, Pitch).Hidden().Add<LevelIconItem>();
        icon.levelProgress = icon.FillBar(Pitch, 30, Tone.Offer);
        // The line is 210 long and centred 105 to the right of the icon, so it runs from the
        // middle of this level to the middle of the next.
        icon.levelProgress.Track().At(Pitch / 2, 0);
        icon.LevelIcon = icon.Picture("pass/level_off", 84);
        icon.UnlockLevelIcon = Assets.Sprite("pass/level_on");
        icon.LevelText = icon.Lettering("", Tone.Brand, 36, 58).At(0, 3);
        icon.ZeroIcon = icon.Picture("icons/star", 66).At(0, 3);
        return icon;
    }

    static SceneObject Cell(SceneObject originals, string look)
    {
        var cell = originals.Group("Cell", Pitch, Pitch).Add<SeasonPassItem>();
        var card = cell.Card(180, 184, look).At(0, 4);
        cell.MultiplePropsButton = card.AsButton();
        cell.PropIcon = card.Picture(null, 120).At(0, 14);
        // This label and PropTimeText both start hidden. ShowSingle shows the one that suits the
        // reward, and a box of several shows neither.
        cell.PropNum = card.Number("", 38, 140).FlushRight().At(72, -36).Hidden();
        cell.PropTimeText = card.Number("", 32, 120).FlushLeft().At(-80, 66).Hidden();
        // Places 0 to 4 hold chests 1 to 5. ShowBox picks by place, so the order matters.
        cell.BoxIconList = [.. Enumerable.Range(1, 5).Select(rank => Assets.Sprite($"icons/chest_{rank}_closed"))];
        cell.LockIcon = cell.Picture("kit/lock", 56).At(72, 76);
        cell.Check = cell.Picture("kit/tick", 60).At(0, -80).Node;
        cell.GetButton = cell.SmallButton(Tone.Go, "TID_DAILY_TASK_BUTTON_RECEIVE", 164, 60).At(0, -84);
        return cell.Node;
    }

    static SafeDepositBox GemBox(SceneObject content)
    {
        // The width of 460 is read back by the dialog when it works out the content's length.
        var box = content.Group("GemBox", 460, TrackHeight).AnchoredTo(1, 0.5f).Pivoted(1, 0.5f).Add<SafeDepositBox>();
        var card = box.Card(410, 530, "card_brand");
        card.Title("TID_PASS_GEM_BOX", 44, 350).At(0, 210);
        // Parent of both pages, and the target of the light that flies past the last level, so it
        // stays active whichever page shows.
        box.SafeDepositIcon = card.Group("Icon").At(0, 70);
        box.UnlockPage = box.SafeDepositIcon.Glow(340);
        box.UnlockPage.Picture("Texture/gems_6", 230);
        box.LockPage = box.SafeDepositIcon.Picture("icons/chest_3_closed", 220).Node;
        box.LockPage.Picture("kit/lock", 84).At(84, -50);
        box.DiamondsText = card.Pill("Texture/gem", width: 230).Scaled(0.85f).At(6, -66).label;
        box.GetDiamondsTips = card.Well(364, 124).At(0, -170).Body("", 334, 104, size: 26);
        return box;
    }
}
