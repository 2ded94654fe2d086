namespace Larkspur.Data;

/// <summary>What the player sees when the tables cannot be loaded. It is in English, since the translations are among them.</summary>
static class StartUpFailure
{
    const string Message = "Larkspur's game data is missing or damaged.\nPlease install the game again.";
    const int AboveEverything = 40000;

    public static void Show()
    {
        var root = SceneObject.Create(nameof(StartUpFailure)).Sized(1920, 1080);
        root.GetOrAdd<Canvas>().SortingOrder = AboveEverything;
        root.AddCover(Color.Hex(0x262F5E));
        root.AddPart<Label>("Message", label => (label.Text, label.FontSize) = (Message, 52)).Sized(1600, 300);
    }
}
