/*
 * Turns templates into live dialogs and float layers. Dialogs, whether from a ready template or a
 * background load, go through Push, which has LoadDialog create the object and find or add its
 * component. Background loads run in LoadThen, which hands its result, possibly null, to a
 * callback. Preloaded templates are kept by dialog type and can be passed to InstantiateDialog.
 */
using System.Collections;

namespace Larkspur.Ui;

// Loading dialogs and float layers from their templates.
public sealed partial class UIManager
{
    const string DialogFolder = "Dialogs/";

    readonly Dictionary<Type, Template> preloadDialogTemplate = [];

    /// <summary>
    /// Only requests the template and returns the handle; storing the result takes a separate call
    /// to SetPreloadDialog.
    /// </summary>
    public AssetHandle<Template> PreloadDialog<T>(string name) where T : GameDialogBase
    {
        Log.Info($"PreloadDialog Start: {name}");
        var request = Assets.Load<Template>(DialogFolder + name);
        Log.Info($"PreloadDialog End: {name}");
        return request;
    }

    public void SetPreloadDialog<T>(Template? template) where T : GameDialogBase
    {
        // A null template is ignored, so one stored earlier for the type stays.
        if (template != null)
            preloadDialogTemplate[typeof(T)] = template;
    }

    public Template? GetPreloadDialog<T>() where T : GameDialogBase => preloadDialogTemplate.GetValueOrDefault(typeof(T));

    public void ClearPreloadDialog<T>() where T : GameDialogBase => preloadDialogTemplate.Remove(typeof(T));

    /// <summary>Pushes a template that is already loaded.</summary>
    public T? InstantiateDialog<T>(Template? template) where T : GameDialogBase
    {
        // The template's own name becomes the dialog's name and its page tag in PageTracker.
        if (template != null)
            return Push(template.Name, template, typeof(T)) as T;
        Log.Error($"There is no template for {typeof(T).Name}.");
        return null;
    }

    /// <summary>Pushes a dialog once its template has loaded in the background.</summary>
    public Routine PushDialogAsync<T>(string name, Action<T?>? onFinish = null) where T : GameDialogBase
    {
        Log.Info($"PushDialogAsync: {name}");
        return StartRoutine(LoadThen(DialogFolder + name, template =>
        {
            var dialog = Push(name, template, typeof(T)) as T;
            // Runs after a failed load too, with null, so the callback must check its argument.
            onFinish?.Invoke(dialog);
        }));
    }

    /// <param name="path">The whole address, "Dialogs/" included.</param>
    public SceneObject? LoadFloatLayer(string path, int order)
    {
        if (Assets.Find<Template>(path) is { } template)
            return AddFloatLayer(template, order);
        Log.Warning($"Load {path} failed");
        return null;
    }

    public void LoadFloatLayerAsync(string path, int order, Action<SceneObject?>? onComplete = null) =>
        StartRoutine(LoadThen(path, template =>
        {
            if (template == null)
                Log.Error($"Load {path} failed");
            var layer = template == null ? null : AddFloatLayer(template, order);
            // The callback hears of a failure as a null layer, after the error is logged.
            onComplete?.Invoke(layer);
        }));

    static Template? FindTemplate(string name) => Assets.Find<Template>(DialogFolder + name);

    static IEnumerator LoadThen(string path, Action<Template?> use)
    {
        // Yields once before loading, so the callback does not run inside the call that started
        // the routine.
        yield return null;
        var request = Assets.Load<Template>(path);
        yield return request;
        use(request.Result);
    }

    static GameDialogBase? LoadDialog(string name, Template? template, Type type, SceneObject parent)
    {
        if (template == null)
        {
            Log.Warning($"Load{name}failed");
            return null;
        }
        var root = template.Instantiate(parent);
        // A component of the wanted type or a subtype on the template's root is reused with its
        // settings; otherwise a new one is added.
        var dialog = (GameDialogBase)(root.Components.FirstOrDefault(type.IsInstanceOfType) ?? root.Add(type));
        dialog.dialogName = name;
        return dialog;
    }

    SceneObject AddFloatLayer(Template template, int order)
    {
        var layer = template.Instantiate(overlayTrans);
        layer.Active = true;
        // FloatLayerBase takes the order itself; a layer without one has it set on its canvas, and
        // with neither the order is ignored.
        if (layer.Find<FloatLayerBase>() is { } floating)
            floating.SortingOrder = order;
        else
            layer.Find<Canvas>()?.SortingOrder = order;
        return layer;
    }
}
