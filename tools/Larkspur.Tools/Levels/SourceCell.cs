namespace Larkspur.Tools;

/// <summary>A cell of a drawn board, in the game's coordinates, with the line that drew it.</summary>
sealed record SourceCell(int X, int Y, int Line, List<CellPart> Parts)
{
    public Vector2 Position => new(X, Y);

    public CellPart? Part(string name) => Parts.Find(part => part.Name == name);

    public bool Has(string name) => Part(name) != null;
}
