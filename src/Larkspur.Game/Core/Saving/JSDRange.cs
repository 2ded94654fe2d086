namespace Nuvra;

/// <summary>
/// The values that a saved whole number, or each whole number of a saved collection, may take. A read value outside them
/// is brought to the nearest one it may take.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JSDRange(long least, long most) : Attribute
{
    public readonly long least = least;
    public readonly long most = most;
}
