namespace Larkspur.Data;

/// <summary>The table file cannot be loaded.</summary>
public sealed class TableException(string message) : IOException(message)
{
    public static TableException ErrorReader(string fort, params object?[] args) => new(string.Format(fort, args));
}
