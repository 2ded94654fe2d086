namespace Frame;

/// <summary>One of the game's long-lived services. <see cref="Client"/> lists them, starts them and hands them out.</summary>
public abstract class Module : Entity;

/// <summary>A module's view. Those without a view class of their own share one.</summary>
public class ModuleView : EntityView;

/// <summary>When a module starts: the smaller, the earlier.</summary>
public enum LoadingPriority
{
    SDKStart = 1,
    Logic = 2,
    UserData = 3,
    Account = 4,
    LoadTable = 5,
    Localization = 10,
    PurchaseLogic = 11,
    LevelData = 15,
    LoadDate = 20,
    Default = 100,
}

/// <summary>Gives a module an earlier start than the default, and perhaps a view of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModuleAttribute(Type moduleView, LoadingPriority priority, string? viewPrefabName = null) : Attribute
{
    public ModuleAttribute(LoadingPriority priority) : this(typeof(ModuleView), priority) { }

    public Type ModuleView => moduleView;

    public LoadingPriority LoadingPriority => priority;

    /// <summary>The template that carries the view; without one it goes on the object that the modules share.</summary>
    public string? ViewPrefabName => viewPrefabName;
}
