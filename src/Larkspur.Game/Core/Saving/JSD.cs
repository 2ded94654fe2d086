namespace Nuvra;

/// <summary>Marks a member that is saved, under <see cref="key"/> or else under its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JSD(string? key = null) : Attribute
{
    public readonly string key = key ?? "";
}
