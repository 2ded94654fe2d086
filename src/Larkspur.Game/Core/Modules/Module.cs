namespace Frame;

/// <summary>One of the game's long-lived services. <see cref="Client"/> lists them, starts them and hands them out.</summary>
public abstract class Module : Entity;

/// <summary>The view that all modules share.</summary>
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

/// <summary>Starts a module before those of the default priority.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModuleAttribute(LoadingPriority priority) : Attribute
{
    public LoadingPriority LoadingPriority => priority;
}
