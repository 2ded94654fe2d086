namespace Larkspur.DevTools;

/// <summary>Marks a view that is only for laying a scene out: it switches itself off once the scene runs.</summary>
public sealed class PreviewCamera : Component
{
    protected override void Start() => SetActive(false);
}
