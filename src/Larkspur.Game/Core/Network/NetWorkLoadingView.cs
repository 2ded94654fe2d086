namespace Larkspur.Core;

/// <summary>The view of a wait for the network.</summary>
public sealed class NetWorkLoadingView : DialogViewBase
{
    public SceneObject loadingObj = null!;
}
