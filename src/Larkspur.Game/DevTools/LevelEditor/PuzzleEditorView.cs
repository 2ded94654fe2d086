/*
 * Builds the editor's full-screen scene and fills the view's fields. A shade comes first, then a
 * column for the buttons, then five layers, each made by the local function Layer as a pair of
 * group and button with the same name. The touch group and the close button follow. No click is
 * wired here.
 */
namespace Larkspur.DevTools;

/// <summary>The pieces of the <see cref="PuzzleEditorDialog"/>: a board's layers, and a button for each.</summary>
public sealed class PuzzleEditorView : DialogViewBase
{
    public BackgroundLayerRenderer backgroundRenderer1 = null!;
    public BackgroundLayerRenderer backgroundRenderer2 = null!;
    public SceneObject bgLayerTrans = null!;
    public SceneObject objectsLayerTrans = null!;
    public SceneObject backLayerTrans = null!;
    public SceneObject middleLayerTrans = null!;
    public SceneObject frontLayerTrans = null!;
    public SceneObject touchLayerTrans = null!;
    public Button backButton = null!;
    public Button bgLayerButton = null!;
    public Button objectsLayerButton = null!;
    public Button backLayerButton = null!;
    public Button middleLayerButton = null!;
    public Button frontLayerButton = null!;

    [Template("Dialogs/Puzzle_Editor_Dialog")]
    static SceneObject Build() => Kit.FullScreen<PuzzleEditorDialog, PuzzleEditorView>((view, root) =>
    {
        root.AddCover(DebugKit.Shade);
        var buttons = root.Column().At(-780, 0);
        (SceneObject, Button) Layer(string name) => (root.Group(name), buttons.FlatButton(name, 240, 76, textSize: 32));
        (view.bgLayerTrans, view.bgLayerButton) = Layer("Slots");
        (view.objectsLayerTrans, view.objectsLayerButton) = Layer("Objects");
        (view.backLayerTrans, view.backLayerButton) = Layer("Back");
        (view.middleLayerTrans, view.middleLayerButton) = Layer("Middle");
        (view.frontLayerTrans, view.frontLayerButton) = Layer("Front");
        // Made after the five layers, so it follows them among the root's groups. Moving this
        // call, or a Layer call, changes that order.
        view.touchLayerTrans = root.Group("Touch");
        // Both renderers belong to the Slots group, so hiding or moving that group takes them
        // along.
        view.backgroundRenderer1 = view.bgLayerTrans.AddPart<BackgroundLayerRenderer>("Ground");
        view.backgroundRenderer2 = view.bgLayerTrans.AddPart<BackgroundLayerRenderer>("Border");
        view.backButton = root.CloseButton().At(-80, -80);
    });
}
