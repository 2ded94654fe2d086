/*
 * Follows each finger from press to lift. OnPointerDown stores a TouchInfo by pointer id and
 * routes the tap by state: to selection in Play, to the guide in Guiding, or to an armed booster.
 * OnDrag looks the same TouchInfo up and tries a swap with the neighbour in the drag's direction;
 * clearing the TouchInfo keeps that finger from dragging again. lastSelectSlot outlives the touch,
 * which lets a second tap trigger or swap. Swaps and triggers reach the board through MakeMove.
 */
namespace Larkspur.Puzzle;

// Turns taps and drags into swaps and triggers.
public sealed partial class MainPuzzleDialog : IPressHandler, IDragHandler
{
    const float MinDragDistance = 10;

    /// <summary>The tangent of 40 degrees: a drag flatter than that is horizontal.</summary>
    const float HorizontalDragSlope = 0.8390996f;

    readonly Dictionary<int, TouchInfo> allTouchInfos = [];
    SlotEntity? lastSelectSlot;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (state == State.Init)
            return;
        var position = GetCurrentHitPosition(pointer);
        var touch = allTouchInfos[pointer.Id] = new(position) { touchHitSlot = HitPostionToSlot(position) };
        if (state == State.Play)
            CheckSelectSlot(touch);
        else if (state == State.Guiding)
            OnGuidedTap(touch);
        else if (ArmedBooster is { } booster)
        {
            // The pattern has already captured the booster, so ending the aim first does not lose
            // it.
            StopAiming();
            CheckUseBooster(booster, touch);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A press during State.Init was not stored, so its lift finds nothing.
        if (!allTouchInfos.Remove(pointer.Id, out var touch))
            return;
        RestingView(touch.touchHitElement)?.OnRelease();
        // CheckSelectSlot only remembers the slot; its marker is shown here, on the lift.
        SetSelected(lastSelectSlot);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A null touchHitSlot means that this finger went down off the board or has already been
        // spent.
        if (state is not (State.Play or State.Guiding) || !HasStep()
            || allTouchInfos.GetValueOrDefault(pointer.Id) is not { touchHitSlot: { } start } touch
            || start.IsEmpty(PuzzleLayer.NormalLayer))
            return;
        var position = GetCurrentHitPosition(pointer);
        // The slot under the finger only shows that it has left its start. The swap partner is the
        // direct neighbour, even if a fast drag has crossed two slots.
        if (HitPostionToSlot(position) is not { } over || over == start
            || Vector2.Distance(touch.touchHitPosition, position) <= MinDragDistance)
            return;

        // Taken before Clear drops the element, because a refused swap still has to animate it.
        var held = RestingView(touch.touchHitElement);
        held?.OnRelease();
        touch.Clear();
        ClearLastSelectSlot();

        var direction = GetDragDirectionType(touch.touchHitPosition, position);
        if (start.GetNeighbor(direction) is not { } target || !Board.CanSwapElements(start, target))
            held?.PlaySwapFailAnim(start, direction, null);
        else if (state == State.Play)
            DoSwap(start, target);
        else
            OnGuidedDrag(start, target);
    }

    /// <summary>
    /// A drag of 50 across and 40 up gives 41.95 &gt; 40 and is horizontal; 50 across and 45 up is
    /// vertical. Y grows upwards.
    /// </summary>
    public static DirectionType GetDragDirectionType(Vector2 from, Vector2 to) =>
        Math.Abs(from.X - to.X) * HorizontalDragSlope > Math.Abs(from.Y - to.Y)
            ? from.X > to.X ? DirectionType.Left : DirectionType.Right
            : from.Y > to.Y ? DirectionType.Bottom : DirectionType.Top;

    Vector2 GetCurrentHitPosition(PointerEvent pointer) => View.touchLayerTrans.ScreenToLocal(pointer.Position);

    SlotEntity? HitPostionToSlot(Vector2 position)
    {
        // The cast below cuts towards zero, so (3.7, 0.4) is slot (3, 0); -0.4 would also become
        // 0, hence the test for positive values.
        var cell = (position - boardRect.Min) / CellSize;
        return boardRect.Contains(position) && cell is { X: > 0, Y: > 0 } ? Map.GetSlotEntity((int)cell.X, (int)cell.Y) : null;
    }

    /// <summary>A second tap on the selection fires it, a tap on its neighbour swaps the two, and any other tap selects.</summary>
    /// <returns>Whether the tap made a move.</returns>
    bool CheckSelectSlot(TouchInfo touch, bool mayTrigger = true, bool maySwap = true)
    {
        if (touch.touchHitSlot is not { } slot || !HasStep())
            return false;
        if (mayTrigger && slot == lastSelectSlot && Board.CanTriggerElement(slot))
            DoTrigger(slot);
        else if (maySwap && lastSelectSlot is { } selected && selected != slot && Board.CanSwapElements(selected, slot))
            DoSwap(selected, slot);
        else
        {
            lastSelectSlot = slot;
            touch.touchHitElement = PressElement(slot);
            return false;
        }
        // The finger is spent: sliding it off before it lifts must not make a second move.
        touch.Clear();
        ClearLastSelectSlot();
        return true;
    }

    ElementEntity? PressElement(SlotEntity slot)
    {
        var view = RestingView(slot.GetNormalElement());
        view?.OnPress();
        return view?.Data;
    }

    /// <summary>
    /// A piece that is not stable gives null, and so gets no press, release or failed-swap
    /// animation.
    /// </summary>
    ElementView? RestingView(ElementEntity? element) => element?.IsStable() == true ? GetElementView(element) : null;

    void DoSwap(SlotEntity from, SlotEntity to) => MakeMove(new() { inputType = InputType.Swap, slot1 = from, slot2 = to });

    void DoTrigger(SlotEntity slot) => MakeMove(new() { inputType = InputType.Trigger, slot1 = slot });

    /// <summary>
    /// Each swap or trigger starts its chain from the first note again. The board's result, not
    /// this method, says whether a move is used up.
    /// </summary>
    void MakeMove(InputSet input)
    {
        ResetComboSound();
        Execute(input, autoHint: true);
    }

    void SetSelected(SlotEntity? slot)
    {
        View.selectedGo.Active = slot?.CanShowSelect() == true;
        View.selectedGo.LocalPosition = slot?.positionComp ?? default;
    }

    void ClearLastSelectSlot() => SetSelected(lastSelectSlot = null);

    /// <summary>One finger, from going down until it lifts.</summary>
    sealed class TouchInfo(Vector2 position)
    {
        public readonly Vector2 touchHitPosition = position;
        public SlotEntity? touchHitSlot;
        public ElementEntity? touchHitElement;

        public void Clear() => (touchHitSlot, touchHitElement) = (null, null);
    }
}
