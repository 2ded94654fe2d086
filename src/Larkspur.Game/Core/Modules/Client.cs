using System.Reflection;
using game.controller;
using game.GameGiftSystem;
using game.GameHouseDecorationSystem;
using game.GameTaskSystem;
using game.manager;
using GameActity;
using GameWinningStreakModel;

namespace Frame;

/// <summary>The host of the modules: it creates them all, starts them one at a time, and hands them out by class.</summary>
public static partial class Client
{
    /// <summary>Every module. Those of equal priority start in this order.</summary>
    static readonly IReadOnlyList<Type> ModuleTypes =
    [
        typeof(AddressableManager), typeof(AttributionManager), typeof(FBManager), typeof(AccountLogic), typeof(LoadTableManager),
        typeof(LocalizationManager), typeof(PurchaseLogic), typeof(LevelDataManager), typeof(GameWinningSteakManager),
        typeof(SceneLogic), typeof(GameSettings), typeof(NotificationLogic), typeof(EmailManager), typeof(CurveManager),
        typeof(CountManager), typeof(AudioManager), typeof(AdsLogic), typeof(GameBuffManager), typeof(UserDataLogic),
        typeof(GameGiftManager), typeof(AILogic), typeof(BILogic), typeof(ElementsCollectionManager), typeof(TaskManager),
        typeof(RoomManager), typeof(GameTaskActityManager), typeof(GameResManager),
    ];

    static readonly PerRun<State> state = new(() => new());

    public static IReadOnlyDictionary<Type, Module> Modules => state.Value.Modules;

    /// <summary>The module of exactly this class, awake or not; null before the start-up and after the tear-down.</summary>
    public static T? GetModule<T>() where T : Module => Modules.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Like <see cref="GetModule{T}"/>, for a module that must be there.</summary>
    public static T Get<T>() where T : Module => GetModule<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The module, once it has finished starting; for code that may run in the middle of the start-up.</summary>
    public static T? GetStarted<T>() where T : Module => GetModule<T>() is { isDone: true } module ? module : null;

    /// <summary>Creates and wakes one module by itself, for tests and tools that do without the rest of the game.</summary>
    public static T StartAlone<T>() where T : Module, new()
    {
        var module = new T();
        state.Value.Modules[typeof(T)] = module;
        Wake(module);
        return module;
    }

    public static void Destory()
    {
        foreach (var (type, module) in Modules)
        {
            Entity.Destory(module);
            Trace($"           {type}卸载完毕");
        }
        state.Value.Modules.Clear();
    }

    static void Wake(Module module)
    {
        var wishes = AttributeOf(module);
        var ownNode = wishes.ViewPrefabName is { } address ? Assets.Find<Template>(address)?.Instantiate(Stage.Current.Root) : null;
        var node = ownNode ?? (state.Value.CommonViewObject ??= SceneObject.Create("CommonViewObject"));
        module.view = (ModuleView)(node.Components.FirstOrDefault(wishes.ModuleView.IsInstanceOfType) ?? node.Add(wishes.ModuleView));
        if (ownNode is not null)
            module.view.data = module;
        module.OnAwake();
    }

    static ModuleAttribute AttributeOf(Module module) =>
        module.GetType().GetCustomAttribute<ModuleAttribute>() ?? new(LoadingPriority.Default);

    static void Trace(string message) => Log.Info("#PuClientLoading#" + message);

    sealed class State
    {
        public readonly OrderedDictionary<Type, Module> Modules = [];
        public SceneObject? CommonViewObject;
        public Action? LoadingStart;
        public Action<float, string>? LoadingEnter;
        public Action? LoadingFinish;
    }
}
