namespace Larkspur.Core;

/// <summary>A singleton that carries pieces of logic, one of each class, on child objects.</summary>
public abstract class GameRuntimeBase<T> : Singleton<T> where T : GameRuntimeBase<T>
{
    readonly Dictionary<Type, LogicBase> logics = [];

    public TLogic AddLogic<TLogic>() where TLogic : LogicBase, new() =>
        (TLogic)(logics[typeof(TLogic)] = Node.AddChild(typeof(TLogic).Name).Add<TLogic>());

    public TLogic? GetLogic<TLogic>() where TLogic : LogicBase => logics.GetValueOrDefault(typeof(TLogic)) as TLogic;
}
