namespace Larkspur.DevTools;

/// <summary>Marks the pictures of a scene that compares compressions. It does nothing itself.</summary>
public sealed class TestCompression : Component;
