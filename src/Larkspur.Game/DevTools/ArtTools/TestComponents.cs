namespace Larkspur.DevTools;

/// <summary>Marks a view that is only for laying a scene out: it switches itself off once the scene runs.</summary>
public sealed class PreviewCamera : Component
{
    protected override void Start() => SetActive(false);
}

/// <summary>Marks the pictures of a scene that compares compressions. It does nothing itself.</summary>
public sealed class TestCompression : Component;

/// <summary>Loads the first room, and logs whether that worked.</summary>
public sealed class RoomLoadTest : Component
{
    protected override void Start() => Assets.Load<RoomAssets>("cozy_living_room").Then(load => Log.Error($"{load.Status}"));
}
