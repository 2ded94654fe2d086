namespace Larkspur.Tools;

/// <summary>A line of each kind.</summary>
static class StoryShots
{
    [Shot("story")]
    static void Lines(Album album)
    {
        using var game = new GameSession(album.Options);
        (string, int, double)[] moments =
        [
            ("wipe", 1000, 0.85), ("narration", 1000, 6), ("letter", 1001, 2.2),
            ("phone", 1002, 6), ("left", 1005, 6), ("right", 2100, 6),
        ];
        foreach (var (name, line, seconds) in moments)
        {
            game.PlayStory(line);
            game.Wait(seconds);
            album.Take(game, name);
        }
    }
}
