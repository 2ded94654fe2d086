/*
 * Builds the panel's layout and hands its parts to the layer's fields, which the rest of the class
 * relies on. The panel, the two button templates and the device button start hidden. The templates
 * sit inside the scrolling list itself, because CommandList is the parent of buttonTemplate and
 * new commands are added there.
 */
namespace Larkspur.DevTools;

// The layout: information on the left, commands on the right, and a small toggle on the screen's lower edge.
public sealed partial class CommonDebugLayer
{
    const float CommandWidth = 208;
    const float CommandHeight = 66;

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<CommonDebugLayer>((layer, root) =>
    {
        layer.panel = root.AddCover(DebugKit.Shade).Named("Panel").Hidden().Node;
        (layer.debugInfoRoot, layer.logLabel, layer.fpsLabel) = layer.panel.Readout(590, 1010, textSize: 22);
        layer.debugInfoRoot.At(-650, 20);
        // Six commands of 208 with five gaps of 6 take 1278 of the 1300 in width, so a wider
        // command would no longer fit six to a line.
        var commands = layer.panel.Scroll(1300, 1022, spacing: 6, lineLength: 6).At(300, 20).Content;
        commands.Get<StackLayout>().Align = Align.TopLeft;
        layer.buttonTemplate = commands.FlatButton("", CommandWidth, CommandHeight).Hidden();
        layer.labelButtonTemplate = AddNumberCommand(commands).Hidden();
        layer.debugButton = root.FlatButton("Debug", 100, 36).AnchoredTo(0, 0).At(350, 22);
        layer.GameControllerBtn = root.FlatButton("设备数据", 120, 36).AnchoredTo(0, 0).At(466, 22).Hidden();
    });

    static Button AddNumberCommand(SceneObject commands)
    {
        var button = commands.FlatButton("", CommandWidth, CommandHeight);
        // This runs before the number box adds a second label, so the button's own caption is the
        // one found.
        button.FindBelow<Label>(includeInactive: true)!.Sized(132, CommandHeight - 4).At(-32, 0);
        var box = button.Slab(60, 46, Color.White).At(70, 0);
        var digits = box.Text("", 24, 50).With(label => label.Align = Align.Left);
        // AddIntButton looks for this field below the clicked button, so it has to stay inside it.
        box.Node.Add<InputField>(field => (field.Face, field.Label) = (box, digits));
        return button;
    }
}
