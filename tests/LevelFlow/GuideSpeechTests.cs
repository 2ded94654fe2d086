using Larkspur.Tools;

namespace Larkspur.Tests.LevelFlow;

/// <summary>Wren's words on the level screen, measured where they are drawn, in each language.</summary>
public sealed class GuideSpeechTests
{
    /// <summary>The smallest size that a text may shrink to and still be read.</summary>
    const float SmallestText = 22;

    const float Slack = 0.01f;

    public static TheoryData<string> Languages => ["EN", "CHS", "CH", "FR", "DE", "IT", "PT", "TH", "AR"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_guide_step_s_speech_hides_no_cell_nor_the_moves_goals_or_what_the_step_points_at(string language)
    {
        List<string> faults = [];
        // A game reaches the levels of its own block of fifty.
        foreach (var block in GuidedLevels().GroupBy(number => (number - 1) / 50))
        {
            using var game = GameSession.AtHome(block.Max(), new() { Language = language });
            foreach (var number in block)
                faults.AddRange(Check(game, number));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> Check(GameSession game, int number)
    {
        var screen = game.StartLevel(number, guided: true);
        for (var index = 1; screen.GuideStep is { } step; index++)
        {
            var view = screen.View.guideView;
            game.WaitUntil(() => view.guidanceRoot.Active);
            game.Wait(0.5);
            var where = $"level {number} step {index}";
            var speech = Drawn(view, view.guidanceRoot);
            var panels = Kept(screen.View).Select(panel => Drawn(view, panel)).ToList();
            var cells = game.LevelBoard.mapData.allSlotsByGravity.Select(slot => CellRect(screen, slot)).ToList();

            if (view.ShownText.Overflows || view.ShownText.ShownSize < SmallestText)
                yield return $"{where}: \"{view.ShownText.Text}\" does not fit";
            if (!Inside(speech, ScreenRect(view)))
                yield return $"{where}: the speech leaves the screen at {speech}";
            if (panels.Find(panel => Overlap(panel, speech)) is { Size.X: > 0 } panel)
                yield return $"{where}: the speech {speech} hides a panel it must not {panel}";
            if (cells.Find(cell => Overlap(cell, speech)) is { Size.X: > 0 } cell)
                yield return $"{where}: the speech {speech} hides a cell {cell}";

            new Bot(game).Follow(step);
            game.WaitUntil(() => screen.GuideStep != step);
        }
    }

    /// <summary>The levels whose guide has steps on the board.</summary>
    internal static IEnumerable<int> GuidedLevels() =>
        from file in LevelSource.Files()
        let source = LevelSource.Load(file)
        where source.Steps.Exists(step => step.Action != "headstart")
        select source.Number;

    /// <summary>
    /// What the speech must leave visible besides the board: the level, moves and goals, the settings, a booster's card, and
    /// the frame round what the step points at. The booster bar and the airplane it may hide when the step is not about them.
    /// </summary>
    static IEnumerable<SceneObject> Kept(MainPuzzleView view) =>
    [
        view.leftPanel_Normal.Parent!, view.levelRibbon.Node, view.m_SettingBtn.Node,
        .. view.boosterInfoGo.IsLive ? [view.boosterInfoGo] : (SceneObject[])[],
        .. view.guideView.promptFrame.IsLive ? [view.guideView.promptFrame] : (SceneObject[])[],
    ];

    /// <summary>The level screen puts cells in the guide's space.</summary>
    static Rect CellRect(MainPuzzleDialog screen, SlotEntity slot) =>
        Rect.Around(screen.CalcSlotCenterPostion((int)slot.Coordinates().X, (int)slot.Coordinates().Y), new(SlotEntity.Size));

    static Rect ScreenRect(PuzzleGuideView view) => view.RectOf(view.Node);

    /// <summary>The bounds of what is drawn below an object, in the guide's space.</summary>
    static Rect Drawn(PuzzleGuideView view, SceneObject root)
    {
        var rects = root.FindAllBelow<Graphic>().Where(graphic => graphic.Enabled && graphic.Node.IsLive)
            .Select(graphic => graphic.FindAbove<ClipMask>() is { } clip ? view.RectOf(clip.Node) : view.RectOf(graphic.Node))
            .Where(rect => rect.Size.X > 0).ToList();
        if (rects.Count == 0)
            return default;
        var (min, max) = (rects.Aggregate(rects[0].Min, (at, rect) => Vector2.Min(at, rect.Min)),
            rects.Aggregate(rects[0].Max, (at, rect) => Vector2.Max(at, rect.Max)));
        return new(min, max - min);
    }

    /// <summary>Whether two rectangles share more than a rounding error.</summary>
    static bool Overlap(Rect a, Rect b) =>
        a.Min.X + Slack < b.Max.X && b.Min.X + Slack < a.Max.X && a.Min.Y + Slack < b.Max.Y && b.Min.Y + Slack < a.Max.Y;

    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X + Slack >= outer.Min.X && inner.Min.Y + Slack >= outer.Min.Y && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;
}
