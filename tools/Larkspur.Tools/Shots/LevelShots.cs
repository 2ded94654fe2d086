/*
 * Drives the level screen through set scenes and hands the pictures to an Album. The boards are
 * written out as text, and the scripted moves name cells of those boards, a letter for the column
 * from the left and a number for the row from the top. Every method marked Shot opens its own
 * GameSession, which is disposed when the method ends. Still pictures are taken after a wait, by
 * time or by game state, while motion goes through Strip, which steps the game between frames and
 * writes its own sheet.
 */
using SkiaSharp;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tools;

/// <summary>The level screen: each look, aiming a booster, the settings, the hint, the settlement, and a move frame by frame.</summary>
static class LevelShots
{
    /// <summary>
    /// Motion relies on fixed cells of this board: d3 holds C, f6 holds B, h5 holds M, and g4 and
    /// g5 hold b and r. When the layout changes, the moves there must change with it.
    /// </summary>
    const string Showcase = """
        moves 24
        colours blue yellow pink green red purple
        goals blue 18, wood all, cake all

        board
          - - y b p g r - -
          - g y v r b H p -
          R R p C g v y I I
          R y b g r r b I I
          p c c v p b r M v
          V c c c r B y v r
          r c c c v p K K b
          W p v g y g K K W
          - X X W b r X X -

        R = rope
        I = ice
        c = carpet
        K = cake
        W = wood1 empty
        X = wood2 empty
        """;

    const string Wide = """
        moves 31
        difficulty arduous
        colours blue yellow green red purple
        goals jam all, coffer all

        board
          . . . . . - . . . . .
          . . . . . . . . . . .
          . K K . . . . . T T .
          . K K . . B . . T T .
          . . . . . . . . . . .
          c c . . - - - . . c c
          c c . . . . . . . c c
          j j j . . . . . j j j
          j j j j . - . j j j j

        K = coffer
        T = towel:r,g,b,y
        j = jam
        c = cream
        """;

    /// <summary>
    /// Swapping d4 (r) with d5 (b) makes row 5 read g r r r y, which is the three reds of the goal
    /// in one move. Settlement depends on that.
    /// </summary>
    const string OneMoveWin = """
        moves 9
        colours blue yellow green red
        goals red 3

        board
          . . . . . . .
          . . . . . . .
          . . y g y . .
          . b g r b . .
          . g r b r y .
          . . y g b . .
          . . . . . . .
        """;

    [Shot("level")]
    static void Looks(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        App.UserData.AddBooster(BoosterType.Hammer, 3);
        App.UserData.AddBooster(BoosterType.Firework, 2);
        Show(Showcase, 18, "normal");
        // Show has already let two seconds pass, so this picture comes five seconds after the
        // start with no move made.
        game.Wait(3);
        album.Take(game, "hint");
        game.Click(game.Level.View.hammerBoosterView);
        game.Wait(0.5);
        album.Take(game, "aiming");

        // The same board serves again, with one header line put in front of it.
        Show("difficulty hard\n" + Showcase, 8, "hard");
        game.Click(game.Level.View.m_SettingBtn);
        game.Wait(0.5);
        album.Take(game, "settings");
        Show(Wide, 120, "arduous");

        void Show(string source, int level, string look)
        {
            game.StartLevel(source, level);
            game.Wait(2);
            album.Take(game, look);
        }
    }

    [Shot("level-first")]
    static void FirstLevel(Album album)
    {
        using var game = GameSession.AtHome(1, album.Options);
        game.StartLevel(1, guided: true);
        game.Wait(1.6);
        album.Take(game);
    }

    [Shot("level-settlement")]
    static void Settlement(Album album)
    {
        using var game = GameSession.InLevel(OneMoveWin, 12, album.Options);
        game.Swap("d4", "d5");
        // The later waits count from the moment the state turns to Anim, not from the swap, so the
        // time the board takes to settle does not shift them. The second picture comes 3.7 seconds
        // after that moment.
        game.WaitUntil(() => game.Level.state == State.Anim);
        game.Wait(1.1);
        album.Take(game, "moves");
        game.Wait(2.6);
        album.Take(game, "coins");
    }

    /// <summary>A move of levels 8 and 10, at the moment the new pieces come in over the top of the board.</summary>
    [Shot("level-falling")]
    static void Falling(Album album)
    {
        using var game = GameSession.AtHome(10, album.Options);
        foreach (var level in new[] { 8, 10 })
        {
            game.StartLevel(level);
            game.WaitForRest();
            game.LevelBoard.FindBestSolution(out var moves);
            // Takes the first suggested move whose two ends both hold an element from NORMAL1 to
            // NORMAL6. Moves without a target slot are passed over, and First throws when none is
            // left, which ends the shot as a failure.
            game.Play(moves.First(move => IsPlain(move.fromSlot) && move.toSlot is { } to && IsPlain(to)));
            game.WaitUntil(() => game.Level.ElementViews.Values.Any(IsComingIn));
            album.Take(game, $"{level}");
        }

        static bool IsPlain(SlotEntity slot) => slot.GetNormalElement()?.type is >= ElementType.NORMAL1 and <= ElementType.NORMAL6;

        // True for a piece whose first path segment starts at a generator and whose Y is between
        // 30 and 80 units beyond that segment's target slot. At 50 it counts, at exactly 30 or 80
        // it does not.
        static bool IsComingIn(ElementView view) => view.psData is { status: 1, path: [var segment, ..] }
            && segment.startType == SegmentStartType.Generator && view.Node.LocalPosition.Y - segment.toSlot.positionComp.Y is > 30 and < 80;
    }

    [Shot("level-motion")]
    static void Motion(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.StartLevel(Showcase, 18);
        // The strip starts straight after StartLevel, without waiting for rest, because the entry
        // itself is the subject. Twelve frames at 7 steps cover 84 steps.
        Strip(game, album.FileFor("entry"), stepsApart: 7);
        game.WaitForRest();
        // The swap brings the r of g5 up to g4, next to the r in e4 and f4, and so makes a row of
        // three.
        game.Swap("g5", "g4");
        Strip(game, album.FileFor("match"), stepsApart: 5);
        Afresh("rainbow", 18, () => game.Swap("d3", "d4"));
        Afresh("bomb", 8, () => game.Fire(game.Cell("f6")));
        Afresh("missile", 10, () => game.Fire(game.Cell("h5")));

        // Starts the board over for each move, since the move before has changed it and the cell
        // names would no longer point at the same pieces.
        void Afresh(string name, int stepsApart, Action move)
        {
            game.StartLevel(Showcase, 18);
            game.WaitForRest();
            move();
            Strip(game, album.FileFor(name), stepsApart);
        }
    }

    /// <summary>Twelve frames on one sheet.</summary>
    static void Strip(GameSession game, string file, int stepsApart)
    {
        const int columns = 3, rows = 4;
        const float scale = 1f / columns;
        // Each frame is a third of the screen each way, so three columns fill the full width and
        // four rows take 4/3 of the height. A height of 1800 gives a sheet 2400 high.
        using var sheet = new SKBitmap(Screen.Width, (int)(Screen.Height * scale * rows));
        using var canvas = new SKCanvas(sheet);
        for (var frame = 0; frame < columns * rows; frame++)
        {
            // The step comes before the picture, so the first frame already shows the game
            // stepsApart steps on, not the starting state.
            game.Step(stepsApart);
            using var bitmap = game.Screenshot(scale);
            using var picture = SKImage.FromBitmap(bitmap);
            // Frames fill the sheet row by row. Frame 7 gives 7 % 3 = 1 and 7 / 3 = 2, so it lands
            // in the second column of the third row.
            canvas.DrawImage(picture, frame % columns * picture.Width, frame / columns * picture.Height, SKSamplingOptions.Default);
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first, so that a bare file name also yields a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
    }
}
