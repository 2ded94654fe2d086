using System.Text.Json;

namespace Larkspur.Data;

/// <summary>What the loader and the packer need of a table.</summary>
public interface TableInterface
{
    IReadOnlyList<TableColumn> Columns { get; }

    string GetTableName();

    /// <summary>Replaces the rows with those of a table file's member.</summary>
    /// <exception cref="TableException">The member lacks a column or a cell, or repeats a key.</exception>
    void LoadTable(JsonElement json);
}

/// <summary>A column that a row type reads: the property's name, and int, float or string.</summary>
public sealed record TableColumn(string Property, Type Type)
{
    /// <summary>Whether a header name is this column's: "room_ids" is <c>RoomIds</c>.</summary>
    public bool IsNamed(string header) => header.Replace("_", "").Equals(Property, StringComparison.OrdinalIgnoreCase);
}
