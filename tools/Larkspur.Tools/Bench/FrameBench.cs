using System.Diagnostics;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>What one frame costs: its step, its drawing and its garbage.</summary>
static class FrameBench
{
    const string BusyLevel = """
        moves 35
        colours blue yellow green red
        goals red 900, blue 900, wood all

        board
          . . . . . . . . .
          . . . . . . . . .
          . I . . . . . I .
          . I . . B . . I .
          . . . . . . . . .
          R R . . . . . R R
          s s s s s s s s s
          W s s s s s s s W
          W W W s s s W W W

        I = ice2
        R = rope2
        s = sand3
        W = wood4
        """;

    public static IEnumerable<Figure> MeasureStep()
    {
        TimeCascades(seed: 0, moves: 30, StepAlone);
        var times = Enumerable.Range(1, 3).SelectMany(seed => TimeCascades(seed, moves: 30, StepAlone)).ToList();
        yield return new("step in cascades, 99th percentile", Percentile(times, 0.99), 2, "ms", $"{times.Count} steps");
    }

    // The floor is drawn in turns with the game, a short run of frames of each, so that whatever else the machine is doing weighs on
    // both alike. Both are timed only once their code has been compiled and their pictures made.
    public static IEnumerable<Figure> MeasureDrawing()
    {
        const int levelWarmUpMoves = 2, roomWarmUpFrames = 60, roomFrames = 300, turn = 30;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        using var floor = new DrawingFloor(canvas);
        var floorTimes = new List<double>();
        var sinceFloor = 0;
        void BesideFloor(GameSession game, Stopwatch watch)
        {
            StepAndDraw(game, canvas, watch);
            if (++sinceFloor < turn)
                return;
            sinceFloor = 0;
            for (var i = 0; i < turn; i++)
                floorTimes.Add(floor.Time(canvas));
        }

        TimeCascades(seed: 0, moves: levelWarmUpMoves, BesideFloor);
        (sinceFloor, floorTimes) = (0, []);
        var level = TimeCascades(seed: 1, moves: 8, BesideFloor).Average();
        var levelFloor = floorTimes.Average();
        yield return new(
            "drawing that level, against the floor", level / levelFloor, 1.5, "x", $"{level:0.0} ms, floor {levelFloor:0.0} ms");

        using var home = FinishedHome();
        for (var i = 0; i < roomWarmUpFrames; i++)
            BesideFloor(home, new());
        (sinceFloor, floorTimes) = (0, []);
        var room = Enumerable.Range(0, roomFrames).Select(_ => Time(watch => BesideFloor(home, watch))).Average();
        var roomFloor = floorTimes.Average();
        yield return new(
            "drawing the finished room, against the floor", room / roomFloor, 1.5, "x", $"{room:0.0} ms, floor {roomFloor:0.0} ms");
    }

    public static IEnumerable<Figure> MeasureGarbage()
    {
        using (var home = FinishedHome())
            yield return GarbageAtRest("at home", home);
        using var level = GameSession.InLevel(BusyLevel);
        yield return GarbageAtRest("in a level", level);
    }

    static GameSession FinishedHome() =>
        GameSession.AtHome(GameSession.LateLevel, prepare: player => GameSession.Furnish(player, roomId: 1, slots: 8));

    // The game saves once a second, and every twenty seconds it sends the save to the server, whose answer it reads a step later. So
    // the frames with the most garbage, one for each second and one for each upload, are left out. For its first seconds the game is
    // not yet at rest: it still sends what the data-log queued before the player's ids were known, an event every two seconds.
    static Figure GarbageAtRest(string where, GameSession game)
    {
        const int settling = 720, frames = 600, seconds = frames / 60;
        var saves = seconds + (int)Math.Ceiling(seconds / UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 8, Screen.Height / 8));
        surface.Canvas.Scale(1 / 8f);
        var bytes = new double[settling + frames];
        for (var i = 0; i < bytes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Stage.Draw(surface.Canvas);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var measured = bytes[settling..].Order().SkipLast(saves).ToList();
        return new(
            $"garbage a frame {where}, the saves aside", measured.Average(), 0, "bytes",
            $"{measured.Count(b => b > 0)} of {measured.Count} frames made any");
    }

    /// <summary>
    /// Has the bot play, and gives the time in milliseconds that each frame spent on the watch while the board was moving.
    /// </summary>
    static List<double> TimeCascades(int seed, int moves, Action<GameSession, Stopwatch> frame)
    {
        using var game = GameSession.InLevel(BusyLevel, options: new() { Seed = seed });
        var times = new List<double>();
        for (var move = 0; move < moves; move++)
        {
            new Bot(game).MakeMove();
            while (!game.Level.IsQuiet)
                times.Add(Time(watch => frame(game, watch)));
            game.WaitForRest();
        }
        return times;
    }

    static void StepAndDraw(GameSession game, SKCanvas canvas, Stopwatch watch)
    {
        game.Step();
        watch.Start();
        game.Stage.Draw(canvas);
        watch.Stop();
    }

    static void StepAlone(GameSession game, Stopwatch watch)
    {
        // Waiting for the sandbox is the headless host's doing, not the step's.
        SpinWait.SpinUntil(() => !MainThread.Current.IsAwaitingAnswer);
        watch.Start();
        game.Stage.Step();
    }

    static double Time(Action<Stopwatch> work)
    {
        var watch = new Stopwatch();
        work(watch);
        return watch.Elapsed.TotalMilliseconds;
    }

    static double Percentile(IReadOnlyCollection<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));
}
