namespace Larkspur.Home;

/// <summary>An unlocked room.</summary>
public sealed class RoomData
{
    [JSD] public string roomName = "";
    [JSD] public int id;
}
