namespace Larkspur.Home;

/// <summary>One side's speaker box: the figure and the name over the speech frame.</summary>
public sealed class DialogPerformance : Component
{
    public const string AppearClip = "Ani-Role-Appear";

    public Label roleName = null!;
    public SceneObject roleRoot = null!;
    public SceneObject nameRoot = null!;

    string? shown;

    public bool Shows(string address) => shown == address;

    public void ShowFigure(Template figure)
    {
        RemoveFigure();
        shown = figure.Address;
        figure.Instantiate(roleRoot);
    }

    public void ShowNobody()
    {
        RemoveFigure();
        nameRoot.Active = false;
    }

    void RemoveFigure()
    {
        shown = null;
        roleRoot.DestroyChildren();
    }
}
