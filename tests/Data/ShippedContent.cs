namespace Larkspur.Tests;

/// <summary>The packed content, for tests that run without the game's start-up.</summary>
static class ShippedContent
{
    /// <summary>Fills the current run's tables.</summary>
    public static void LoadTables()
    {
        ContentFiles.Folder = Workspace.Packed;
        TableFile.Load(ContentFiles.ReadData(TableFile.Key));
    }
}
