using System.Reflection;

namespace Larkspur.Engine;

/// <summary>An object that is called by name. By default its public members answer: "getName" finds <c>GetName</c>.</summary>
public abstract class BridgeObject
{
    const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;

    // The arguments are a list so that an array is passed as one argument, and not spread.
    public void Call(string method, params List<object?> arguments) => Answer(method, arguments);

    public T? Call<T>(string method, params List<object?> arguments) => As<T>(Answer(method, arguments));

    public T? Get<T>(string field) => As<T>(Read(field));

    protected virtual object? Answer(string method, List<object?> arguments)
    {
        var found = GetType().GetMember(method, MemberTypes.Method, PublicMembers).Cast<MethodInfo>()
            .OrderBy(candidate => candidate.Name != method)
            .FirstOrDefault(candidate => candidate.GetParameters().Length == arguments.Count);
        return (found ?? throw new MissingMethodException(GetType().Name, method))
            .Invoke(this, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    protected virtual object? Read(string field) =>
        (GetType().GetProperty(field, PublicMembers) ?? throw new MissingFieldException(GetType().Name, field)).GetValue(this);

    static T? As<T>(object? value) => value is null ? default : (T)value;
}
