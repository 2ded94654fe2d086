namespace Larkspur.Board;

/// <summary>The model of one level of any kind.</summary>
public abstract class BasePuzzleModel
{
    protected BasePuzzleData? puzzleData;

    public virtual void Init(BasePuzzleData puzzleData) => this.puzzleData = puzzleData;
}

/// <summary>The level screen's handle on the board. One seed and the same inputs at the same ticks give the same game.</summary>
public sealed class MatchPuzzleModel(IBoardScreen screen, int seed) : BasePuzzleModel
{
    /// <summary>There once <see cref="Init"/> has run.</summary>
    public MapModel mapModel { get; private set; } = null!;

    public MatchPuzzleData? PuzzleData => puzzleData as MatchPuzzleData;

    public override void Init(BasePuzzleData puzzleData)
    {
        base.Init(puzzleData);
        mapModel = new(screen, seed);
        mapModel.Init((MatchPuzzleData)puzzleData);
    }
}
