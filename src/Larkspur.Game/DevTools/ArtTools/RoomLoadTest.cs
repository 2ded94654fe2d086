namespace Larkspur.DevTools;

/// <summary>Loads the first room, and logs whether that worked.</summary>
public sealed class RoomLoadTest : Component
{
    protected override void Start() => Assets.Load<RoomAssets>("cozy_living_room").Then(load => Log.Error($"{load.Status}"));
}
