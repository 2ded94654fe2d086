/*
 * Carries the requests that lead up to, into and out of a level, as events whose fields become the
 * arguments of a handler or a dialog. Each typed Create takes an event from the inherited
 * parameterless Create, fills in its fields and returns it unsent, so the caller must still call
 * Send. SceneLogic.RouteLevels listens for these events and unpacks them. A new field therefore
 * has to be added in three places: the class, its Create and the route that reads it.
 */
namespace SceneEvents;

/// <summary>Enters a level, if the player has the energy.</summary>
public sealed class SwitchToPuzzleDialog : GameEventBase<SwitchToPuzzleDialog>
{
    public PuzzleType puzzleType;
    public int level;
    /// <summary>
    /// The router casts this with "as MatchPuzzleData", so data of another kind reaches the level
    /// dialog as null instead of raising an error.
    /// </summary>
    public BasePuzzleData? puzzleData;
    public MatchGuideModel? guideModel;
    public List<BoosterType>? headstartBoosters;
    /// <summary>
    /// In the router this only picks the reason given for the energy spent, so it has no effect
    /// there unless costEnergy is set.
    /// </summary>
    public bool isRetry;
    public bool showObjective;
    /// <summary>
    /// Decides whether entry spends energy, not whether energy is needed: outside server levels, a
    /// player who lacks it is turned away even when this is false.
    /// </summary>
    public bool costEnergy;

    public static SwitchToPuzzleDialog Create(
        PuzzleType puzzleType, int level, BasePuzzleData? puzzleData, MatchGuideModel? guideModel,
        List<BoosterType>? headstartBoosters, bool isRetry, bool showObjective, bool costEnergy)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        e.puzzleData = puzzleData;
        e.guideModel = guideModel;
        e.headstartBoosters = headstartBoosters;
        e.isRetry = isRetry;
        e.showObjective = showObjective;
        e.costEnergy = costEnergy;
        return e;
    }
}

/// <summary>Unlocks the next level and opens the settlement.</summary>
public sealed class SwitchToSettlementDialog : GameEventBase<SwitchToSettlementDialog>
{
    public PuzzleType puzzleType;
    /// <summary>
    /// The level just passed, not the one to unlock; the router adds the one.
    /// </summary>
    public int level;
    public bool firstPass;

    public static SwitchToSettlementDialog Create(PuzzleType puzzleType, int level, bool firstPass)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        e.firstPass = firstPass;
        return e;
    }
}

/// <summary>Starts a level at once, through the ready dialog's own checks.</summary>
public sealed class SwitchToMainReadyDialog : GameEventBase<SwitchToMainReadyDialog>
{
    public PuzzleType puzzleType;
    public int level;
    public bool canClose;

    public static SwitchToMainReadyDialog Create(PuzzleType puzzleType, int level, bool canClose)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        e.canClose = canClose;
        return e;
    }
}

/// <summary>Opens the dialog in front of a level.</summary>
public sealed class OpenMainReadyDialog : GameEventBase<OpenMainReadyDialog>
{
    /// <summary>
    /// Carries the same three values as SwitchToMainReadyDialog and opens the same template, but
    /// the route stops after Init and leaves the play button to the player.
    /// </summary>
    public PuzzleType puzzleType;
    public int level;
    public bool canClose;

    public static OpenMainReadyDialog Create(PuzzleType puzzleType, int level, bool canClose)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        e.canClose = canClose;
        return e;
    }
}

/// <summary>Shows a level's goals as it begins.</summary>
public sealed class OpenObjectiveDisplayDialog : GameEventBase<OpenObjectiveDisplayDialog>
{
    public MatchPuzzleData puzzleData = null!;
    public Action? onClosed;

    public static OpenObjectiveDisplayDialog Create(MatchPuzzleData puzzleData, Action? onClosed)
    {
        var e = Create();
        e.puzzleData = puzzleData;
        e.onClosed = onClosed;
        return e;
    }
}

/// <summary>Offers a head-start booster.</summary>
public sealed class OpenBuyOutBoosterDialog : GameEventBase<OpenBuyOutBoosterDialog>
{
    public BoosterType boosterType;
    public Action? OnBuyComplete;

    public static OpenBuyOutBoosterDialog Create(BoosterType boosterType, Action? onBuyComplete)
    {
        var e = Create();
        e.boosterType = boosterType;
        e.OnBuyComplete = onBuyComplete;
        return e;
    }
}

/// <summary>Offers a booster, inside a level or before it.</summary>
public sealed class OpenBuyInerBoosterDialog : GameEventBase<OpenBuyInerBoosterDialog>
{
    public BoosterType boosterType;
    public Action? OnComplete;
    public bool isIner;

    public static OpenBuyInerBoosterDialog Create(BoosterType boosterType, Action? onComplete, bool isIner)
    {
        var e = Create();
        e.boosterType = boosterType;
        e.OnComplete = onComplete;
        e.isIner = isIner;
        return e;
    }
}
