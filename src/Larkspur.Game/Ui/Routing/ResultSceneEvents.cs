/*
 * Carries what the closing screens of a level need: the question whether to leave, the
 * celebration, the win, the failure and the retry. Each Create copies its arguments into the
 * fields of a new request and returns it unsent. SceneLogic.RouteLevels pushes the matching dialog
 * and passes the fields to its Init by position. Models and collections are held by reference, so
 * the event refers to the same objects as its sender.
 */
namespace SceneEvents;

/// <summary>Asks whether to leave the level.</summary>
public sealed class OpenGiveUpDialog : GameEventBase<OpenGiveUpDialog>
{
    /// <summary>
    /// The null! only quiets the compiler until Create assigns the field; an event made without
    /// this overload may hold null.
    /// </summary>
    public MatchPuzzleData puzzleData = null!;
    public IReadOnlyDictionary<ObjectiveType, int> leftObjectivesNum = null!;
    /// <summary>
    /// This and the next three fields are all ints and travel by position, so a swapped pair
    /// compiles without complaint.
    /// </summary>
    public int step;
    public int usedSteps;
    public int level;
    public int winningSteakCount;

    public static OpenGiveUpDialog Create(
        MatchPuzzleData puzzleData, IReadOnlyDictionary<ObjectiveType, int> leftObjectivesNum, int step,
        int usedSteps, int level, int winningSteakCount)
    {
        var e = Create();
        e.puzzleData = puzzleData;
        e.leftObjectivesNum = leftObjectivesNum;
        e.step = step;
        e.usedSteps = usedSteps;
        e.level = level;
        e.winningSteakCount = winningSteakCount;
        return e;
    }
}

/// <summary>Celebrates the last goal for that many seconds.</summary>
public sealed class OpenPuzzleCompleteDialog : GameEventBase<OpenPuzzleCompleteDialog>
{
    public float duration;

    public static OpenPuzzleCompleteDialog Create(float duration)
    {
        var e = Create();
        e.duration = duration;
        return e;
    }
}

/// <summary>Shows a won level's result.</summary>
public sealed class OpenPuzzleWinDialog : GameEventBase<OpenPuzzleWinDialog>
{
    public PuzzleType puzzleType;
    public int level;
    public bool firstPass;
    public MatchPuzzleData puzzledata = null!;
    public List<BoosterType>? headstartBoosters;
    /// <summary>
    /// Passed to Init just before rewardGen, which is an int too, so the order has to be kept in
    /// Create and in the route.
    /// </summary>
    public int rewardCoin;
    public int rewardGen;

    public static OpenPuzzleWinDialog Create(
        PuzzleType puzzleType, int level, bool firstPass, MatchPuzzleData puzzledata,
        List<BoosterType>? headstartBoosters, int rewardCoin, int rewardGen)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        e.firstPass = firstPass;
        e.puzzledata = puzzledata;
        e.headstartBoosters = headstartBoosters;
        e.rewardCoin = rewardCoin;
        e.rewardGen = rewardGen;
        return e;
    }
}

/// <summary>Offers more moves.</summary>
public sealed class OpenPuzzleFailDialog : GameEventBase<OpenPuzzleFailDialog>
{
    public PuzzleType puzzleType;
    public int usedSteps;
    public int level;
    public MatchPuzzleModel matchPuzzleModle = null!;
    /// <summary>
    /// The event's only callback, through which the dialog can hand a number and a list of boosters
    /// back to the sender.
    /// </summary>
    public Action<int, List<BoosterType>>? onAddSteps;
    public int winningSteakCount;

    /// <summary>
    /// Here usedSteps comes before level, whereas the win event takes level straight after the
    /// puzzle type. Both are ints, so the compiler would not notice a mix-up.
    /// </summary>
    public static OpenPuzzleFailDialog Create(
        PuzzleType puzzleType, int usedSteps, int level,
        MatchPuzzleModel matchPuzzleModle, Action<int, List<BoosterType>>? onAddSteps, int winningSteakCount)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.usedSteps = usedSteps;
        e.level = level;
        e.matchPuzzleModle = matchPuzzleModle;
        e.onAddSteps = onAddSteps;
        e.winningSteakCount = winningSteakCount;
        return e;
    }
}

/// <summary>Offers another try.</summary>
public sealed class OpenMainRetryDialog : GameEventBase<OpenMainRetryDialog>
{
    public PuzzleType puzzleType;
    public int level;

    /// <summary>
    /// The route only shows the dialog with these two values; energy is checked and spent when a
    /// SwitchToPuzzleDialog is handled.
    /// </summary>
    public static OpenMainRetryDialog Create(PuzzleType puzzleType, int level)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        return e;
    }
}
