using static Larkspur.Board.ElementType;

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
            var bot = new Bot(game);
            for (GuideStepData? last = null; game.Level.GuideStep is { } step; last = step)
            {
                if (step == last)
                {
                    // A hammer's step ends a moment after the blow.
                    game.Wait(0.5);
                    continue;
                }
                var shown = game.LevelBoard.mapData.GetSlotEntities(step.coord_hint);
                var isShownThere = shown.TrueForAll(slot => !covered.Contains(slot) || IsCovered(slot));
                Assert.True(isShownThere, $"Seed {seed}: step {step.index} shows a cleared cell.");
                var specials = Specials(game, level);
                bot.Follow(step);
                game.WaitForRest();
                if (step.howType == GuideHowEnum.Slide && Made.ContainsKey(level))
                    Assert.True(Specials(game, level) > specials, $"Seed {seed}: what step {step.index} made is gone.");
            }
        }
    }

    static bool IsCovered(SlotEntity slot) => slot.GetFrontElement() != null || slot.GetAttachmentElement() != null;

    static int Specials(GameSession game, int level) => Made.TryGetValue(level, out var made)
        ? game.LevelBoard.mapData.allSlotsByGravity.Count(slot => made.Contains(slot.GetNormalElement().Code()))
        : 0;
}
