namespace Larkspur.Engine;

/// <summary>The keys that the game hears of. Escape is <see cref="Back"/>.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

/// <summary>The pointer and keys. A host feeds them in at any time; the scene hears of them at the start of the next step.</summary>
public static class Input
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>Whether the pointer went down in this step.</summary>
    public static bool WasPointerPressed => state.Value.PressedInFrame == Time.Frame;

    /// <summary>Whether a field is waiting for typing, so that the host should start the system's text entry.</summary>
    public static bool WantsText => Focused != null;

    /// <summary>While set, keys go here and the game does not hear of them; for a sheet that covers the whole game.</summary>
    public static Action<Key>? KeyCatcher
    {
        get => state.Value.KeyCatcher;
        set => state.Value.KeyCatcher = value;
    }

    internal static InputField? Focused
    {
        get => state.Value.Focused;
        set => state.Value.Focused = value;
    }

    /// <summary>Whether a key went down in this step.</summary>
    public static bool WasPressed(Key key) => state.Value.Keys.Contains(key);

    /// <summary>The frontmost object that would catch the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => state.Value.Router.HitTest(screenPoint);

    public static void PointerDown(Vector2 screenPoint) => Queue(input =>
    {
        input.PressedInFrame = Time.Frame;
        input.Router.Press(screenPoint);
    });

    public static void PointerMove(Vector2 screenPoint) => Queue(input => input.Router.Move(screenPoint));

    public static void PointerUp(Vector2 screenPoint) => Queue(input => input.Router.Release(screenPoint));

    public static void Wheel(float notches) => Queue(input => input.Router.Wheel(notches));

    public static void TypeText(string text) => Queue(input => input.Focused?.Insert(text));

    public static void KeyDown(Key key) => Queue(input =>
    {
        if (input.KeyCatcher != null)
            input.KeyCatcher(key);
        else if (input.Focused != null)
            input.Focused.Press(key);
        else
            input.Keys.Add(key);
    });

    internal static void Dispatch()
    {
        var input = state.Value;
        input.Keys.Clear();
        while (input.Pending.TryDequeue(out var deliver))
        {
            try
            {
                deliver(input);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static void Queue(Action<State> deliver) => state.Value.Pending.Enqueue(deliver);

    sealed class State
    {
        public readonly Queue<Action<State>> Pending = [];
        public readonly List<Key> Keys = [];
        public readonly PointerRouter Router = new();
        public InputField? Focused;
        public Action<Key>? KeyCatcher;
        public long PressedInFrame = -1;
    }
}
