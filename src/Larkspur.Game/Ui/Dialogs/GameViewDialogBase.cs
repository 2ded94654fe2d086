namespace Larkspur.Ui;

/// <summary>A dialog with a typed view. Its <see cref="GameDialogBase.OnDialogDestroy"/> runs only if a subclass calls it.</summary>
public abstract class GameViewDialogBase<T> : GameDialogBase, IViewController<T> where T : DialogViewBase
{
    readonly List<EventListener> listeners = [];

    public T View { get; private set; } = null!;

    public virtual void SetView(T view) => View = view;

    void IViewController.SetView(ViewBase view) => SetView((view as T)!);

    /// <summary>Has a listener removed from the event bus when the dialog is destroyed.</summary>
    public void AutoRejest(EventListener listener) => listeners.Add(listener);

    protected override void OnDestroy() => listeners.ForEach(listener => EventManager.Instance?.RemoveListener(listener));
}
