namespace Larkspur.Engine;

/// <summary>The way to the platform's own code: classes are found by name, and their members are called by name.</summary>
public static class Bridge
{
    static readonly PerRun<Dictionary<string, BridgeObject>> classes = new(() => []);
    static readonly PerRun<Dictionary<string, Func<List<object?>, BridgeObject>>> constructors = new(() => []);
    static readonly PerRun<BridgeObject?> activity = new();
    static readonly PerRun<Action<BridgeMessage>?> messaged = new();

    /// <summary>Raised on the main thread for each message that the platform sends to a scene object.</summary>
    public static event Action<BridgeMessage> Messaged
    {
        add => messaged.Value += value;
        remove => messaged.Value -= value;
    }

    public static bool IsInstalled => classes.Value.Count > 0 || activity.Value != null;

    /// <summary>The app's current activity.</summary>
    public static BridgeObject Activity
    {
        get => activity.Value ?? Absent("the activity");
        set => activity.Value = value;
    }

    /// <summary>Installs the object that answers a class's static calls and fields.</summary>
    public static void Register(string className, BridgeObject statics) => classes.Value[className] = statics;

    public static void RegisterConstructor(string className, Func<List<object?>, BridgeObject> create) =>
        constructors.Value[className] = create;

    /// <summary>The static side of a class. One that is not installed does nothing and gives defaults.</summary>
    public static BridgeObject Class(string className) => classes.Value.GetValueOrDefault(className) ?? Absent(className);

    public static BridgeObject New(string className, params List<object?> arguments) =>
        constructors.Value.TryGetValue(className, out var create) ? create(arguments) : Absent(className);

    /// <summary>For the platform's side: calls a method of the named scene object, in a later step.</summary>
    public static void SendMessage(string objectName, string method, string text) =>
        MainThread.Current.Post(() => messaged.Value?.Invoke(new(objectName, method, text)));

    static AbsentObject Absent(string name)
    {
        Log.Warning($"Nothing behind the bridge answers for {name}.");
        return new();
    }

    sealed class AbsentObject : BridgeObject
    {
        protected override object? Answer(string method, List<object?> arguments) => null;

        protected override object? Read(string field) => null;
    }
}

public readonly record struct BridgeMessage(string ObjectName, string Method, string Text);
