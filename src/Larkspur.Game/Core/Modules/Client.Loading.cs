/*
 * Runs the start-up as one routine: it creates and wakes the modules, preloads the home screen,
 * loads the shared layers, then raises the finish event. Init yields the inner routines, so each
 * stage ends before the next begins. Progress goes out through Report to the listeners, which are
 * held in the same state as the module table.
 */
using System.Collections;

namespace Frame;

public static partial class Client
{
    /// <summary>The part of the loading bar that the modules fill. The home screen's preload takes the rest.</summary>
    const float ModuleShare = 0.9f;

    public static event Action OnGameLoadingStart
    {
        add => state.Value.LoadingStart += value;
        remove => state.Value.LoadingStart -= value;
    }

    /// <summary>Reports the progress, from 0 to 1, and the name of the step.</summary>
    public static event Action<float, string> OnGameLoadingEnter
    {
        add => state.Value.LoadingEnter += value;
        remove => state.Value.LoadingEnter -= value;
    }

    public static event Action OnGameLoadingFinish
    {
        add => state.Value.LoadingFinish += value;
        remove => state.Value.LoadingFinish -= value;
    }

    /// <summary>The start-up routine. A module that is done within its wake costs no frame.</summary>
    public static IEnumerator Init()
    {
        // The start event comes a frame after the routine begins, so a listener added in that
        // frame still hears it.
        yield return null;
        state.Value.LoadingStart?.Invoke();
        Trace("           载入开始");
        // The table is filled before any module wakes, so one module can look up another while
        // starting, though that one may not be awake yet.
        foreach (var type in ModuleTypes)
            state.Value.Modules[type] = (Module)Activator.CreateInstance(type)!;
        yield return StartModules();

        yield return PreloadHomeScreen();
        yield return null;
        Report(1, "Complete!");
        yield return null;

        LoadLayer("CommonPlotLayer    ", CommonPlotLayer.Load);
        LoadLayer("#CommonTopLayer#           ", CommonTopLayer.Load);
        LoadLayer("#CommonPromptLayer#           ", CommonPromptLayer.Load);
        Trace("           载入完毕");
        state.Value.LoadingFinish?.Invoke();
    }

    static IEnumerator StartModules()
    {
        var totalWeight = Modules.Values.Sum(module => module.LoadingWeight);
        var doneWeight = 0;
        // OrderBy is a stable sort, which is what keeps modules of equal priority in their listed
        // order.
        foreach (var module in Modules.Values.OrderBy(module => AttributeOf(module).LoadingPriority))
        {
            var (name, startedAt) = (module.GetType().FullName!, Time.Real);
            Trace($"          [{name}]载入中");
            Report(ModuleShare * doneWeight / totalWeight, name);
            Wake(module);
            while (!module.isDone)
            {
                // With a total weight of 40, 12 done and a module of weight 8 at progress 0.5,
                // this reports 0.9 * 16 / 40 = 0.36.
                Report(ModuleShare * (doneWeight + module.progress * module.LoadingWeight) / totalWeight, name);
                yield return null;
            }
            doneWeight += module.LoadingWeight;
            Report(ModuleShare * doneWeight / totalWeight, name);
            Trace($"          [{name}]载入完毕，进度：{100f * doneWeight / totalWeight}，用时：{(Time.Real - startedAt) * 1000:F0}ms");
        }
    }

    static IEnumerator PreloadHomeScreen()
    {
        Trace("  开始预加载主界面");
        var request = UIManager.Instance.PreloadDialog<MainRoomDialog>("Main_Room_Dialog");
        while (!request.IsDone)
        {
            // Continues from where the modules ended: a request at 0.5 reports 0.95.
            Report(ModuleShare + (1 - ModuleShare) * request.Progress, "Preload Main");
            yield return null;
        }
        UIManager.Instance.SetPreloadDialog<MainRoomDialog>(request.Result);
        Trace("  结束预加载主界面");
    }

    static void LoadLayer(string logTag, Action load)
    {
        Log.Info(logTag + "载入开始");
        load();
        Log.Info(logTag + "载入完毕");
    }

    static void Report(float progress, string step) => state.Value.LoadingEnter?.Invoke(progress, step);
}
