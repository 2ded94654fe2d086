// TODO: placeholder
namespace Larkspur.Home;

public sealed partial class MainRoomDialog
{
    /// <summary>Unlocks the pass at its level, and shows or hides its button.</summary>
    void UnlockSeasonPass() { }

    /// <summary>Keeps the season up to date, sets the button up and listens for the three season-pass events.</summary>
    void InitSeasonPass() { }
}

static partial class HomeTemplate
{
    static void AddSeasonPass(MainRoomView view, SceneObject column) { }
}
