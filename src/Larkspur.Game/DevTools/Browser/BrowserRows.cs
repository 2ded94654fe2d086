/*
 * Draws the rows of the level browser's lists and reports clicks on them. Init hands a row its
 * place, its entry and its listener; it draws the entry through Show and wires the click to Tell,
 * where each concrete row passes itself to its own kind of listener. The listener then reads the
 * entry back with GetData. Create rows carry no entry: they wire their click in Awake, and Init
 * only stores whom to tell.
 */
namespace Larkspur.DevTools;

public interface IProjectItemListener { void OnSelect(ProjectItem item); }

public interface IModuleItemListener { void OnSelect(ModuleItem item); }

public interface IUserItemListener { void OnSelect(UserItem item); }

public interface ILevelItemListener { void OnSelect(LevelItem item); }

public interface IGroupItemListener { void OnSelect(GroupItem item); }

public interface IProjectCreateListener { void OnCreate(NewProjectItem item); }

public interface IModuleCreateListener { void OnCreate(NewModuleItem item); }

/// <summary>The pieces of a row in one of the level browser's lists.</summary>
public abstract class BrowserRow : Component
{
    public Button button = null!;
    public SceneObject selectedGo = null!;
    public Label nameText = null!;
    public SceneObject lockGo = null!;

    /// <summary>
    /// An entry without permission shows the lock and takes no clicks, so it can be seen but not
    /// chosen. The default of true serves entries shown by name alone, such as users.
    /// </summary>
    protected void Show(string name, bool hasPermission = true) =>
        (nameText.Text, lockGo.Active, button.Interactable) = (name, !hasPermission, hasPermission);
}

/// <summary>A row that shows one entry, and tells its listener of a click.</summary>
public abstract class BrowserRow<TData, TListener> : BrowserRow where TData : class where TListener : class
{
    int index;
    TData data = null!;

    public int GetIndex() => index;

    public TData GetData() => data;

    /// <summary>
    /// Overwrites the index, the entry, the mark and the click together, so a row that is given
    /// another entry keeps nothing of the last one.
    /// </summary>
    public void Init(int index, TData data, bool selected, TListener? listener)
    {
        (this.index, this.data, selectedGo.Active) = (index, data, selected);
        Show(data);
        // The click passes the row, not the entry, so the listener gets whatever entry the row
        // holds when the click comes.
        button.Clicked.Set(() => Tell(listener));
    }

    protected abstract void Show(TData entry);

    protected abstract void Tell(TListener? listener);
}

public sealed class ProjectItem : BrowserRow<ProjectInfo, IProjectItemListener>
{
    protected override void Show(ProjectInfo entry) => Show(entry.displayName, entry.hasPermission);

    protected override void Tell(IProjectItemListener? listener) => listener?.OnSelect(this);
}

public sealed class ModuleItem : BrowserRow<ModuleInfo, IModuleItemListener>
{
    protected override void Show(ModuleInfo entry) => Show(entry.displayName, entry.hasPermission);

    protected override void Tell(IModuleItemListener? listener) => listener?.OnSelect(this);
}

public sealed class UserItem : BrowserRow<UserInfo, IUserItemListener>
{
    protected override void Show(UserInfo entry) => Show(entry.displayName);

    protected override void Tell(IUserItemListener? listener) => listener?.OnSelect(this);
}

public sealed class LevelItem : BrowserRow<LevelInfo, ILevelItemListener>
{
    protected override void Show(LevelInfo entry) => Show(entry.displayName, entry.hasPermission);

    protected override void Tell(ILevelItemListener? listener) => listener?.OnSelect(this);
}

public sealed class GroupItem : BrowserRow<GroupInfo, IGroupItemListener>
{
    /// <summary>
    /// The id serves as the text, and the permission is left at its default, so a group's row is
    /// never locked.
    /// </summary>
    protected override void Show(GroupInfo entry) => Show($"{entry.id}");

    protected override void Tell(IGroupItemListener? listener) => listener?.OnSelect(this);
}

/// <summary>The row after a list's last, which asks for a new entry.</summary>
public abstract class CreateRow<TListener> : Component where TListener : class
{
    public Button button = null!;
    TListener? listener;

    public void Init(TListener? listener) => this.listener = listener;

    /// <summary>
    /// The lambda reads the field at the time of the click, so the listener stored last is told.
    /// Before Init it is null, and the click does nothing.
    /// </summary>
    protected override void Awake() => button.Clicked.Add(() => Tell(listener));

    protected abstract void Tell(TListener? listener);
}

public sealed class NewProjectItem : CreateRow<IProjectCreateListener>
{
    protected override void Tell(IProjectCreateListener? listener) => listener?.OnCreate(this);
}

public sealed class NewModuleItem : CreateRow<IModuleCreateListener>
{
    protected override void Tell(IModuleCreateListener? listener) => listener?.OnCreate(this);
}
