using System.Globalization;
using static Larkspur.Board.ElementType;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.LevelFlow;

/// <summary>What a guided step teaches stays on the board until the next step, or the player's turn, comes.</summary>
public class GuideLessonTests
{
    const int Seeds = 40;
    const int LastTaughtLevel = 10;

    /// <summary>The special that each level's guided swap makes.</summary>
    static readonly Dictionary<int, ElementType[]> Made = new()
    {
        [2] = [LINE_BOMB_H, LINE_BOMB_V],
        [3] = [SQUARE_ERASE],
        [4] = [BOMB],
        [5] = [COLOR_ERASE],
    };

    public static TheoryData<int> FirstLevels() => [.. Enumerable.Range(1, LastTaughtLevel)];

    [Theory, MemberData(nameof(FirstLevels))]
    public void A_guided_step_leaves_what_it_teaches(int level)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = GameSession.AtHome(level, new() { Seed = seed });
            game.StartLevel(level, guided: true);
            game.WaitForRest();
            var covered = game.LevelBoard.mapData.allSlotsByGravity.Where(IsCovered).ToHashSet();
            var specials = 0;
            FollowGuide(game, before: step =>
            {
                var shown = game.LevelBoard.mapData.GetSlotEntities(step.coord_hint);
                var isShownThere = shown.TrueForAll(slot => !covered.Contains(slot) || IsCovered(slot));
                Assert.True(isShownThere, $"Seed {seed}: step {step.index} shows a cleared cell.");
                specials = Specials(game, level);
            }, after: step =>
            {
                if (step.howType == GuideHowEnum.Slide && Made.ContainsKey(level))
                    Assert.True(Specials(game, level) > specials, $"Seed {seed}: what step {step.index} made is gone.");
            });
        }
    }

    public static TheoryData<int> GuidedLevels() => [.. GuideSpeechTests.GuidedLevels()];

    // A lesson shows a move that the level then asks for again: the guided moves leave most of each goal. A goal that the board
    // makes as it is played starts at nothing, and has nothing to keep.
    [Theory, MemberData(nameof(GuidedLevels))]
    public void A_level_is_still_to_be_played_once_its_guide_is_done(int level)
    {
        for (var seed = 1; seed <= Seeds; seed += 4)
        {
            using var game = GameSession.AtHome(level, new() { Seed = seed });
            game.StartLevel(level, guided: true);
            game.WaitForRest();
            var goals = game.FindAll<ObjectiveView>().ToList();
            var atStart = goals.ConvertAll(Count);
            FollowGuide(game);

            Assert.True(game.Level.state < State.Win, $"Seed {seed}: the guide alone wins the level.");
            foreach (var (goal, count) in goals.Zip(atStart).Where(pair => pair.Second > 0))
                Assert.True(Count(goal) * 2 > count, $"Seed {seed}: the guide leaves {Count(goal)} of {count} to collect.");
        }

        static int Count(ObjectiveView goal) => int.Parse(goal.numText.Text, CultureInfo.InvariantCulture);
    }

    /// <summary>Does what each step asks, by pointer, and waits for rest after it.</summary>
    static void FollowGuide(GameSession game, Action<GuideStepData>? before = null, Action<GuideStepData>? after = null)
    {
        var bot = new Bot(game);
        for (GuideStepData? last = null; game.Level.GuideStep is { } step; last = step)
        {
            if (step == last)
            {
                // A hammer's step ends a moment after the blow.
                game.Wait(0.5);
                continue;
            }
            before?.Invoke(step);
            bot.Follow(step);
            game.WaitForRest();
            after?.Invoke(step);
        }
    }

    static bool IsCovered(SlotEntity slot) => slot.GetFrontElement() != null || slot.GetAttachmentElement() != null;

    static int Specials(GameSession game, int level) => Made.TryGetValue(level, out var made)
        ? game.LevelBoard.mapData.allSlotsByGravity.Count(slot => made.Contains(slot.GetNormalElement().Code()))
        : 0;
}
