/*
 * Keeps a stack of tagged TopFlags requests for one floating bar and animates the change whenever
 * the stack is edited. Load sets up the single bar that the static calls reach through instance.
 * SwitchState, PushState and PopState edit the stack through Change, which hands the top state
 * before and after to DoStateAnim. That moves the three slots and plays the bar's own show or hide
 * clip. Show and Hide play that clip without touching the stack.
 */
namespace Larkspur.Ui;

/// <summary>The resource bar. Screens ask for a state under a tag, and the newest request shows.</summary>
/// <remarks>Requests made before it has loaded are dropped.</remarks>
public sealed partial class CommonTopLayer : FloatLayerBase
{
    const string Address = "Dialogs/Common_Top_Layer";
    const int Order = 9998;

    static readonly PerRun<CommonTopLayer?> loaded = new();

    public AssetSlotView energySlot = null!;
    public AssetSlotView moneySlot = null!;
    public AssetSlotView gemSlot = null!;

    readonly List<(string Tag, TopFlags State)> stack = [];
    bool isShowing;

    /// <summary>
    /// A bar that is no longer alive reads as null, so the static calls do nothing instead of
    /// reaching it.
    /// </summary>
    public static CommonTopLayer? instance => loaded.Value.IsAlive() ? loaded.Value : null;

    public static void Load()
    {
        loaded.Value = UIManager.Instance.LoadFloatLayer(Address, Order)?.Find<CommonTopLayer>();
        instance?.Init();
    }

    /// <summary>Forgets every earlier request, as a screen that takes the whole display does.</summary>
    public static void SwitchState(string tag, TopFlags state, bool immediately = false) => instance?.Change(immediately, stack =>
    {
        stack.Clear();
        stack.Add((tag, state));
    });

    public static void PushState(string tag, TopFlags state, bool immediately = false) =>
        instance?.Change(immediately, stack => stack.Add((tag, state)));

    /// <summary>Takes back the oldest request with this tag.</summary>
    public static void PopState(string tag, bool immediately = false) => instance?.Change(immediately, stack =>
    {
        // An unknown tag gives -1 and removes nothing. With init, A and B stacked, popping A
        // leaves B on top.
        if (stack.FindIndex(entry => entry.Tag == tag) is >= 0 and var index)
            stack.RemoveAt(index);
    });

    public static void Show(bool immediately = false, bool force = false) => instance?.SetShowing(true, immediately, force);

    public static void Hide(bool immediately = false, bool force = false) => instance?.SetShowing(false, immediately, force);

    public static bool IsShowing() => instance is { isShowing: true };

    public static void ResetOrder(int order) => instance?.SortingOrder = order;

    public TopFlags GetCurrentState() => stack is [.., var top] ? top.State : TopFlags.NONE;

    public string GetCurrentTag() => stack is [.., var top] ? top.Tag : "";

    public string Dump() => string.Concat(stack.Select(entry => entry.Tag + "\n"));

    void Init()
    {
        stack.Add(("init", TopFlags.NONE));
        // isShowing starts out false, so without force SetShowing would return early and no hide
        // clip would play.
        DoStateAnim(TopFlags.NONE, TopFlags.NONE, immediately: true, force: true);
    }

    void Change(bool immediately, Action<List<(string Tag, TopFlags State)>> edit)
    {
        // Read before the edit, which changes the stack in place.
        var from = GetCurrentState();
        edit(stack);
        DoStateAnim(from, GetCurrentState(), immediately, force: false);
    }

    void DoStateAnim(TopFlags from, TopFlags to, bool immediately, bool force)
    {
        if (to == TopFlags.NONE)
        {
            MoveSlots(from, to, immediately, force, onlyState: true);
            SetShowing(false, immediately, force);
        }
        else if (from == TopFlags.NONE)
        {
            SetShowing(true, immediately, force);
            // Forced, because going from NONE to ENERGY_SHOW leaves the money and gem flags equal,
            // and those slots would otherwise be skipped.
            MoveSlots(from, to, immediately: true, force: true, onlyState: false);
        }
        else
            MoveSlots(from, to, immediately, force, onlyState: false);
    }

    void MoveSlots(TopFlags from, TopFlags to, bool immediately, bool force, bool onlyState)
    {
        Move(energySlot, TopFlags.ENERGY_SHOW, TopFlags.ENERGY_DISABLE);
        Move(moneySlot, TopFlags.MONEY_SHOW, TopFlags.MONEY_DISABLE);
        Move(gemSlot, TopFlags.GEM_SHOW, TopFlags.GEM_DISABLE);

        void Move(AssetSlotView slot, TopFlags shown, TopFlags disabled)
        {
            if (force || from.HasFlag(shown) != to.HasFlag(shown))
                slot.SetShowing(to.HasFlag(shown), immediately, force, onlyState);
            // Set even when the slot doesn't move, since a change from MONEY_SHOW to MONEY_SHOW
            // with MONEY_DISABLE alters only the button.
            slot.button.Interactable = !to.HasFlag(disabled);
        }
    }

    void SetShowing(bool show, bool immediately, bool force)
    {
        // Asking for the current state again would restart its clip, so only force gets through.
        if (isShowing == show && !force)
            return;
        isShowing = show;
        StopAllRoutines();
        GameUtils.PlayAnimWithSuffix(this, show ? "_show" : "_hide", immediately: immediately);
    }
}
