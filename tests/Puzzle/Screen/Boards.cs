namespace Larkspur.Tests.Puzzle;

/// <summary>Small levels for tests of the level screen.</summary>
static class Boards
{
    /// <summary>Swapping c4 and c5 matches three reds, the only ones there are; swapping a1 and a2 matches nothing.</summary>
    public static string ThreeReds(int moves = 9, string goals = "red 3", string corner = "y", string more = "") => $"""
        moves {moves}
        colours blue yellow green purple pink
        goals {goals}
        {more}

        board
          b v p g {corner}
          y g b v p
          v p y g b
          g b r v y
          p r g r b
        """;

    /// <summary>Collects every event of a type from now on.</summary>
    public static List<TValue> Record<TEvent, TValue>(Func<TEvent, TValue> pick) where TEvent : GameEvent =>
        Core.CoreHost.Record(pick);

    /// <summary>The game time that passes until a condition holds.</summary>
    public static double SecondsUntil(this GameSession game, Func<bool> condition)
    {
        var start = Time.Now;
        game.WaitUntil(condition, 60);
        return Time.Now - start;
    }
}
