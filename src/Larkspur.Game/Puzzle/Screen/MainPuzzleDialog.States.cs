namespace Larkspur.Puzzle;

// The frame loop, and what happens next whenever the board has come to rest.
public sealed partial class MainPuzzleDialog : IActionScheduler, IStableObtain
{
    public enum State
    {
        Init,
        Play,
        WaitSelectHammerTarget,
        WaitSelectFireworkTarget,
        WaitSelectBombTarget,
        WaitSelectWindmillTarget,
        Guiding,

        /// <summary>Every objective is met, and the board is coming to rest.</summary>
        Win,
        Fail,

        /// <summary>The moves left turn into specials and go off.</summary>
        Anim,
        Skipping,
        Clear,

        /// <summary>The banner and the glow that come before <see cref="Anim"/>.</summary>
        Settelment,
    }

    readonly ActionScheduler scheduler;
    bool autoUpdate = true;
    bool allStable;

    /// <summary>A move has been found on the board as it stands, so a resting board is not searched again.</summary>
    bool isMoveKnown;

    /// <summary>What is still due on a board that looks at rest: a flowerbed's bloom, a hat's throw.</summary>
    int pendingChanges;

    public State state { get; private set; }

    /// <summary>Whether the board rests and no record is left to play.</summary>
    public bool IsQuiet => allStable && scheduler.IsIdle;

    public bool IsOperable() => state is >= State.Play and <= State.Guiding;

    public bool IsDeskStable() => allStable;

    public void UpdateScheduler(float deltaTime)
    {
        scheduler.Update(deltaTime);
        if (IsQuiet)
            DecideAtRest();
    }

    protected override void Update()
    {
        IsAllStable = allStable;
        if (!autoUpdate || state == State.Init)
            return;
        ProcessResultSet(Board.Tick(Time.Delta), autoHint: false);
        BookWinOnBoard();
        UpdateScheduler(Time.Delta);
        if (!hasGuidToDo || state != State.Guiding)
            return;
        if (allStable)
            DoGuide();
        else
            DoHideGuide();
    }

    void DecideAtRest()
    {
        if (planeReady)
            FireAirplane();
        else if (state == State.Anim)
            OnLevelClear(ClearDelay);
        else if (state == State.Win)
            StartSettlement();
        else if (state == State.Play && pendingChanges == 0 && !IsChargeFillingUp)
            DecideInPlay();
    }

    // Whatever the last move has set going may still win the level, so this must wait for all of it.
    void DecideInPlay()
    {
        if (AreAllObjectivesShownMet())
            OnWin();
        else if (!hasStep)
            OnFail();
        else if (!(isMoveKnown = isMoveKnown || Board.HasMove()))
        {
            CloseAutoHint();
            Execute(new() { inputType = InputType.Shuffle }, autoHint: true);
        }
        else if (!isAutoHintOpened)
            OpenAutoHint();
    }

    void Execute(InputSet input, bool autoHint) => ProcessResultSet(Board.Execute(input), autoHint);

    void ProcessResultSet(ResultSet result, bool autoHint)
    {
        if (result.frameData is { } frame)
            ProcessFrame(frame);

        allStable = result.stable && Counts.Missiles.Count == 0 && Counts.RunningWoodCrusher < 1;
        isMoveKnown &= allStable;
        if (!allStable)
            isWindmillAdvised = null;
        if (allStable)
        {
            IsErasedJam = false;
            if (comboCount > 2 && state is not (State.Anim or State.Clear or State.Settelment))
                comboCount = 0;
        }

        if (result.consumeStep)
        {
            ConsumeStep();
            usedSteps++;
        }

        if (isAutoHintOpened && result.consumeStep)
            CloseAutoHint();
        else if (!isAutoHintOpened && autoHint)
            OpenAutoHint();
    }

    void ProcessFrame(FrameData frame)
    {
        if (frame.matchCount > 0)
        {
            PlayComboSound(frame.matchCount);
            comboCount += frame.matchCount;
        }
        if (frame.score >= 1 && IsOperable() && isAirCraftUseful)
            ChargeAirplane(frame.score);
        if (state >= State.Fail)
            settlementTriggerCount += frame.triggerCount;
        Schedule(frame);
    }

    void Schedule(FrameData frame)
    {
        isMoveKnown &= frame.actions.Count == 0;
        if (frame.actions.Count > 0)
            isWindmillAdvised = null;
        scheduler.AddReady(frame.actions);
        frame.Recycle();
    }
}
