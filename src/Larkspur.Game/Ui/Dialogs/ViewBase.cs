namespace Larkspur.Ui;

/// <summary>Holds the pieces of a template for the code that drives it. Required pieces are non-nullable fields.</summary>
public class ViewBase : Component;

/// <summary>The view of a <see cref="ControllerBase"/>.</summary>
public class ControllerViewBase : Component;

/// <summary>A plain object that drives one part of a screen.</summary>
public abstract class ControllerBase;

/// <summary>Something that is given its view when it wakes.</summary>
public interface IViewController
{
    void SetView(ViewBase view);
}

/// <inheritdoc/>
public interface IViewController<in T> : IViewController where T : ViewBase
{
    void SetView(T view);
}
