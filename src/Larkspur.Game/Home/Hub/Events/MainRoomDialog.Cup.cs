// TODO: placeholder
namespace Larkspur.Home;

public sealed partial class MainRoomDialog
{
    void InitPersonalRankActivity() { }

    /// <summary>Takes the countdown off the contest when the screen leaves the stack.</summary>
    void LeavePersonalRank() { }
}

static partial class HomeTemplate
{
    static void AddCup(MainRoomView view, SceneObject column) { }
}
