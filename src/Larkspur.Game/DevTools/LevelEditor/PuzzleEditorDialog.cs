/*
 * Declares the state of a board editor, namely its data, model, measures and chosen layer, with
 * empty handlers for set-up and pointer events. No code here fills the fields, so they keep their
 * defaults unless set from outside.
 */
namespace Larkspur.DevTools;

/// <summary>The shell of a level editor. It edits nothing, and nothing opens it: levels are written as text.</summary>
public sealed class PuzzleEditorDialog : GameViewDialogBase<PuzzleEditorView>
{
    public enum PuzzleLayer { Slots, Objects, BackElements, MiddleElements, FrontElements }

    public readonly Dictionary<ElementEntity, ElementView> elementsMap = [];
    public int level;
    public BasePuzzleData? puzzleData;
    public BasePuzzleModel? puzzleModel;
    public int numX, numY;
    public float cellWidth, cellHeight, totalWidth, totalHeight;
    public float left, right, bottom, top;
    public PuzzleLayer selectedLayer;

    /// <summary>
    /// Null when no data is set and also when it is of another kind, so check before use.
    /// </summary>
    public MatchPuzzleData? PuzzleData => puzzleData as MatchPuzzleData;

    public MatchPuzzleModel? PuzzleModel => puzzleModel as MatchPuzzleModel;

    public void Init() { }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }
}
