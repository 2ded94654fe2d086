/*
 * Paces the game against the clock. Play loops on one thread: it empties the event queue, then
 * either rests while the stage is paused or advances it. Time measured by Lap collects in owed,
 * and Advance pays it off in steps of 1/60 second before drawing once. A close request, a signal
 * or the stage itself ends the loop, and the stage is then told to quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>Takes events, runs the fixed steps that are due and draws, until the window is closed.</summary>
sealed unsafe class FrameLoop(Stage stage, GameWindow window, Speakers? speakers, StartUpProfile profile)
{
    const double Step = 1d / 60;
    const int MostStepsAFrame = 4;
    const int PausedNapMilliseconds = 100;

    readonly InputRelay input = new(window);
    long lastTick;
    double owed;
    /// <summary>
    /// Volatile because the signal handlers set it from another thread while Play reads it.
    /// </summary>
    volatile bool closing;

    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        lastTick = Stopwatch.GetTimestamp();
        while (!closing && !stage.WantsToQuit)
        {
            TakeEvents();
            if (stage.IsPaused)
                Rest();
            else
                Advance();
        }
        stage.Quit();
    }

    void CloseInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the game hangs.
        signal.Cancel = !closing;
        closing = true;
    }

    void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    stage.Pause();
                    speakers?.Pause();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    speakers?.Resume();
                    stage.Resume();
                    break;
                default:
                    input.Pass(happening);
                    break;
            }
        }
    }

    void Rest()
    {
        // With a null event the wait leaves what arrives in the queue, for the next TakeEvents.
        // Lap still runs on each round, so paused time goes to Time.Skip and never builds up in
        // owed.
        SDL_WaitEventTimeout(null, PausedNapMilliseconds);
        Time.Skip(Lap());
    }

    /// <summary>A frame's first step may run half a step early, so that jitter on a 60 Hz display never drops or doubles one.</summary>
    void Advance()
    {
        owed += Lap();
        if (owed < Step / 2)
        {
            SDL_DelayNS((ulong)((Step / 2 - owed) * 1e9));
            return;
        }
        // Caps the catching up after a stall: of 100 ms owed, about 33 ms are skipped and four
        // steps are run.
        if (owed > MostStepsAFrame * Step)
        {
            Time.Skip(owed - MostStepsAFrame * Step);
            owed = MostStepsAFrame * Step;
        }

        // The first step needs just half a step owed, so the debt may go below zero: 10 ms owed
        // runs one step and leaves about -6.7 ms, which the next frame makes up.
        do
        {
            stage.Step();
            owed -= Step;
        }
        while (owed >= Step);
        profile.Track();
        window.AcceptText(Input.WantsText);
        window.Show(stage);
    }

    double Lap()
    {
        var before = lastTick;
        lastTick = Stopwatch.GetTimestamp();
        return (double)(lastTick - before) / Stopwatch.Frequency;
    }
}
