using System.Text.Json;

namespace Larkspur.Data;

/// <summary>A row of a table. Each constructor parameter of a row type is filled from the column of that name.</summary>
public abstract record TableEntry
{
    /// <summary>The row's raw cells, in header order.</summary>
    public JsonElement jsonRow { get; internal set; }

    /// <summary>The text at a header position, as written; null when the row has no text there.</summary>
    public string? TextAt(int column) => column >= 0 && column < jsonRow.GetArrayLength() ? TableCell.Text(jsonRow[column]) : null;
}
