namespace Larkspur.Sandbox;

/// <summary>
/// A plain card over the whole game, where a real SDK would show a screen of its own. It takes all input, and is flat and white so that
/// nobody takes it for part of the game.
/// </summary>
public abstract class PretendSheet : Component
{
    public const int Order = 32000;

    protected static readonly Color Ink = Color.Hex(0x252A48);
    protected static readonly Color Quiet = Color.Hex(0x737A99);
    protected static readonly Color Mist = Color.Hex(0xE9ECF7);
    protected static readonly Color Accent = Color.Hex(0x4C5BD4);

    /// <summary>Puts a sheet of this kind on the screen.</summary>
    protected static T Open<T>() where T : PretendSheet, new()
    {
        var root = SceneObject.Create(typeof(T).Name).Sized(Screen.Width, Screen.Height);
        root.Add<Canvas>().SortingOrder = Order;
        root.Add<Raycaster>();
        root.AddCover(Ink with { A = 0.7f });
        var sheet = root.Add<T>();
        Input.KeyCatcher = key =>
        {
            if (key == Key.Back)
                sheet.OnBackKey();
        };
        return sheet;
    }

    protected abstract void OnBackKey();

    protected void Close()
    {
        Input.KeyCatcher = null;
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>Adds the card, with a yellow strip on its top edge that says what is pretended.</summary>
    protected Image Card(float width, float height, string notice)
    {
        var card = Box(Node, width, height, Color.White);
        var strip = Box(card, 480, 60, Color.Hex(0xFFD54A)).At(0, height / 2);
        Line(strip, notice, 28, Ink);
        return card;
    }

    protected static Image Box(SceneItem parent, float width, float height, Color color) =>
        parent.AddImage("kit/rounded").Sized(width, height).With(box => box.Color = color);

    /// <summary>Adds a line of text that shrinks to fit its parent.</summary>
    protected static Label Line(SceneItem parent, string text, float size, Color color) => parent
        .AddPart<Label>("Text", label => (label.Text, label.FontSize, label.MinSize, label.Color) = (text, size, size / 2, color))
        .Sized(parent.Node.Size.X - 48, size * 1.4f);

    protected static Button Choice(SceneItem parent, string text, bool isMain, Action onClick, float width = 300)
    {
        var face = Box(parent, width, 92, isMain ? Accent : Mist).Named(text);
        Line(face, text, 38, isMain ? Color.White : Ink);
        return face.Node.Add<Button>(button => button.Face = face).With(button => button.Clicked.Add(onClick));
    }
}
