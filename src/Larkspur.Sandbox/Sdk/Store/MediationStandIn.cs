/*
 * Plays the advert SDK inside the sandbox: calls arrive through the bridge, and results go back as
 * events posted to the listener of each kind. Load waits in a routine and then marks the kind
 * ready or reports failure. Show spends that readiness on a full-screen card, unless Create has
 * made a box for the kind, which it just reveals. A kind needs its listener set before it is
 * loaded or shown, and its box created before Hide, Layout or Move, because these index the
 * dictionaries directly.
 */
using System.Collections;

namespace Larkspur.Sandbox;

/// <summary>The pretend advert mediation. Its kinds of advert are "rewarded", "interstitial", "banner" and "rectangle".</summary>
public sealed class MediationStandIn : BridgeObject, ISdkStandIn
{
    const float LoadSeconds = 0.5f;
    const int NoFillCode = 204;
    const int DisplayErrorCode = -1;

    static readonly string[] Kinds = ["rewarded", "interstitial", "banner", "rectangle"];

    readonly Dictionary<string, BridgeProxy> listeners = [];
    readonly Dictionary<string, SceneObject> boxes = [];
    readonly HashSet<string> ready = [];
    Loader? loader;

    /// <summary>While set, no advert is to be had.</summary>
    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    /// <summary>The kind and game time of each load that was asked for.</summary>
    public event Action<string, double>? LoadAsked;

    public void Install(SandboxHost sandbox)
    {
        // Only missing ids are filled in, so configured ones are kept.
        foreach (var kind in Kinds.Where(kind => !Settings.Has(IdSetting(kind))))
            Settings.Set(IdSetting(kind), "sandbox-" + kind);
        FailsToLoad = Settings.Get("sandbox_adverts") == "none";
        FailsToDisplay = Settings.Get("sandbox_adverts") == "broken";
        Bridge.Register("adverts.Mediation", this);
    }

    public void SetSdkKey(string key) { }

    public void Initialize(BridgeProxy listener) => listener.Post("onInitialized");

    public void SetListener(string kind, BridgeProxy listener) => listeners[kind] = listener;

    public bool IsReady(string kind, string unit) => ready.Contains(kind);

    public void Load(string kind, string unit)
    {
        // Raised before the wait, so loads that go on to fail are reported too.
        LoadAsked?.Invoke(kind, Time.Now);
        (loader ??= SceneObject.Create(nameof(MediationStandIn)).Add<Loader>()).StartRoutine(Fetch(kind, unit));
    }

    public void Show(string kind, string unit)
    {
        var listener = listeners[kind];
        // A box is shown whether or not its load succeeded. For other kinds, Remove runs before
        // FailsToDisplay is read, so a failed display also uses up the loaded advert.
        if (boxes.TryGetValue(kind, out var box))
            box.Active = true;
        else if (!ready.Remove(kind) || FailsToDisplay)
            listener.Post("onDisplayFailed", unit, DisplayErrorCode);
        else
        {
            listener.Post("onDisplayed", unit);
            AdvertCard.Show(
                kind == "rewarded" ? () => listener.Post("onRewardReceived", unit, "reward", 1) : null,
                () => listener.Post("onHidden", unit));
        }
    }

    /// <summary>Makes the plain box of a banner or a rectangle.</summary>
    public void Create(string kind, string unit, string position)
    {
        // Stays hidden until Show. Creating the same kind again replaces the entry here.
        var box = boxes[kind] = SceneObject.Create(kind).Hidden();
        box.Add<Canvas>().SortingOrder = PretendSheet.Order - 1;
        box.AddCover(Color.White);
        box.AddPart<Label>("Text", label => (label.Text, label.FontSize, label.Color) = ("Pretend advert", 40, Color.Black)).Stretched();
        if (position == "centered")
            box.Sized(600, 500);
        else
            box.Sized(640, 100).At(0, 50 - Screen.Height / 2f);
        Load(kind, unit);
    }

    public void Hide(string kind, string unit) => boxes[kind].Active = false;

    /// <summary>Where a box lies, in pixels from the lower left corner.</summary>
    public Rect Layout(string kind, string unit) => Rect.Around(boxes[kind].AnchoredPosition + Screen.Size / 2, boxes[kind].Size);

    /// <summary>
    /// The inverse of Layout: x and y place the lower left corner, while AnchoredPosition is the
    /// box's middle measured from the screen's. On a 1080 by 1920 screen, moving a 640 by 100 box
    /// to (0, 0) gives (-220, -910).
    /// </summary>
    public void Move(string kind, string unit, float x, float y) =>
        boxes[kind].AnchoredPosition = new Vector2(x, y) + (boxes[kind].Size - Screen.Size) / 2;

    public void ShowDebugger() => AdvertDebugSheet.Show(Kinds.Select(kind =>
        $"{kind}: {(ready.Contains(kind) ? "ready" : listeners.ContainsKey(kind) ? "not loaded" : "not in use")}"));

    static string IdSetting(string kind) => $"advert_{kind}_id";

    IEnumerator Fetch(string kind, string unit)
    {
        yield return Wait.RealSeconds(LoadSeconds);
        // Read after the wait, so a switch changed while loading still decides the outcome.
        if (FailsToLoad || !Device.IsReachable || unit == "")
            listeners[kind].Post("onLoadFailed", unit, NoFillCode);
        else
        {
            ready.Add(kind);
            listeners[kind].Post("onLoaded", unit);
        }
    }

    sealed class Loader : Component;
}
