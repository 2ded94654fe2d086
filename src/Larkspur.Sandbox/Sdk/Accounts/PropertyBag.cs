namespace Larkspur.Sandbox;

/// <summary>Serves as any bean, builder or map behind the bridge: what "setName" or "put" is given, "getName" gives back.</summary>
public sealed class PropertyBag : BridgeObject
{
    public OrderedDictionary<string, object?> Values { get; } = [];

    public object? this[string name]
    {
        get => Values.GetValueOrDefault(name);
        set => Values[name] = value;
    }

    protected override object? Answer(string method, List<object?> arguments) => (method, arguments) switch
    {
        ("build", []) => this,
        ("put", [string key, var value]) => this[key] = value,
        (['s', 'e', 't', .. var name], [var value]) => this[name] = value,
        (['g', 'e', 't', .. var name], _) => this[name],
        (['i', 's', .. var name], []) => this[name],
        _ => throw new MissingMethodException(nameof(PropertyBag), method),
    };
}
