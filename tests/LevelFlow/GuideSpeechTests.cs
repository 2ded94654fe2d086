using Larkspur.Tools;

namespace Larkspur.Tests.LevelFlow;

/// <summary>Wren's words on the level screen, measured where they are drawn, in each language.</summary>
public sealed class GuideSpeechTests
{
    /// <summary>How finely the screen is searched for room.</summary>
    const float Pace = 8;

    /// <summary>The smallest size that a text may shrink to and still be read.</summary>
    const float SmallestText = 22;

    const float Slack = 0.01f;

    public static TheoryData<string> Languages => ["EN", "CHS", "CH", "FR", "DE", "IT", "PT", "TH", "AR"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_guide_step_s_speech_hides_no_lit_or_goal_cell_nor_a_panel_and_no_cell_where_there_is_room(string language)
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
        var goals = screen.PuzzleData.objectivesData.Select(goal => goal.ObjectiveType).Where(goal => !IsColour(goal)).ToHashSet();
        for (var index = 1; screen.GuideStep is { } step; index++)
        {
            var view = screen.View.guideView;
            game.WaitUntil(() => view.guidanceRoot.Active);
            game.Wait(0.5);
            var where = $"level {number} step {index}";
            var speech = Drawn(view, view.guidanceRoot);
            var panels = Panels(screen.View).Select(panel => Drawn(view, panel)).ToList();
            var cells = game.LevelBoard.mapData.allSlotsByGravity.ToDictionary(slot => slot, slot => CellRect(screen, slot));
            var lit = step.coord_hint.Select(cell => game.LevelBoard.mapData.GetSlotEntity((int)cell.X, (int)cell.Y)).OfType<SlotEntity>();
            var kept = cells.Keys.Where(slot => lit.Contains(slot) || HoldsGoal(slot, goals)).Select(slot => cells[slot]).ToList();

            if (view.guideText.Overflows || view.guideText.ShownSize < SmallestText)
                yield return $"{where}: \"{view.guideText.Text}\" does not fit";
            if (!Inside(speech, ScreenRect(view)))
                yield return $"{where}: the speech leaves the screen at {speech}";
            if (panels.Find(panel => Overlap(panel, speech)) is { Size.X: > 0 } panel)
                yield return $"{where}: the speech {speech} hides a panel {panel}";
            if (kept.Find(cell => Overlap(cell, speech)) is { Size.X: > 0 } cell)
                yield return $"{where}: the speech {speech} hides a lit or goal cell {cell}";
            if (cells.Values.Any(cell => Overlap(cell, speech)) && RoomFor(speech.Size, view, [.. panels, .. cells.Values]) is { } room)
                yield return $"{where}: the speech {speech} hides cells, though there is room at {room}";

            new Bot(game).Follow(step);
            game.WaitUntil(() => screen.GuideStep != step);
        }
    }

    static IEnumerable<int> GuidedLevels() =>
        from file in LevelSource.Files()
        let source = LevelSource.Load(file)
        where source.Steps.Exists(step => step.Action != "headstart")
        select source.Number;

    static bool IsColour(ObjectiveType goal) => goal is >= ObjectiveType.OBJ_NORMAL1 and <= ObjectiveType.OBJ_NORMAL6;

    static bool HoldsGoal(SlotEntity slot, HashSet<ObjectiveType> goals) =>
        Enum.GetValues<PuzzleLayer>().Select(layer => slot.layersComp[layer]).OfType<ElementEntity>()
            .Any(element => goals.Contains(element.ToObjectiveType2()));

    /// <summary>What the speech must leave visible besides the board: the level, moves, goals, airplane, boosters and settings.</summary>
    static IEnumerable<SceneObject> Panels(MainPuzzleView view) =>
    [
        view.leftPanel_Normal.Parent!, view.levelRibbon.Node, view.airplaneRootTrans, view.rightPanel_Normal.Parent!,
        view.m_SettingBtn.Node, .. view.boosterInfoGo.IsLive ? [view.boosterInfoGo] : (SceneObject[])[],
    ];

    /// <summary>Where the free room nearest the top left is, if the screen has any for a rectangle of that size.</summary>
    static Vector2? RoomFor(Vector2 size, PuzzleGuideView view, List<Rect> taken)
    {
        var screen = ScreenRect(view);
        for (var x = screen.Min.X; x + size.X <= screen.Max.X; x += Pace)
        {
            for (var y = screen.Max.Y - size.Y; y >= screen.Min.Y; y -= Pace)
            {
                var place = new Rect(new(x, y), size);
                if (!taken.Exists(rect => Overlap(rect, place)))
                    return place.Center;
            }
        }
        return null;
    }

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
