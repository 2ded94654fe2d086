/*
 * Takes an erased element off the board and credits its objective. DoEraseAction chooses the way
 * out from the immediately flag, the objective and the pull of the match, and each way ends in
 * Finish, which collects the objective and then completes the record. Views go back to the pool on
 * the way, either through Leave or inside SendToGoal, so each path must recycle a view once.
 * DepartureOf supplies the start, index and delay for flights to a goal.
 */
using static Larkspur.Board.ElementType;
using MatchType = Larkspur.Board.MatchType;

namespace Larkspur.Puzzle;

// How an element leaves: at once, by shrinking, pulled into a new special, or flying to its goal.
public partial class ElementView
{
    const float MergeWait = 0.3f;
    const float EraseTime = 0.4f;
    const float EmptyBoxTime = 2;

    protected virtual void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        var type = eraseAction.targetElement!.type;
        StopFlight();
        // Jam and cream are also drawn by the tile layers, so their cell is cleared there too;
        // such a record needs an eraseSlot.
        if (type is JAM or CEREAM)
            tiledOperator?.BatchEraseSlot(eraseAction.eraseSlot!, type);

        void Finish()
        {
            objective?.Collect();
            eraseAction.Complete();
        }

        // For paths in which this view itself is what leaves: it is recycled first, then the
        // objective is counted.
        void Leave()
        {
            Recycle();
            Finish();
        }

        // Balloons and bombs keep their size when they are not pulled; PlayEraseAnim then tweens
        // to scale 1, which still takes EraseTime.
        var scale = type is not (BALLOON or BOMB);
        var pull = PullOf(eraseAction, type);
        // The order of these tests matters. Immediate erasing comes first; then a colour piece or
        // BOMB without an objective vanishes with no animation, even if its match has a pull; what
        // is left shrinks, is pulled in or flies.
        if (eraseAction.immediately && objective is { fly: true })
            FlyToGoal(objective, DepartureOf(eraseAction), Leave);
        else if (eraseAction.immediately)
        {
            if (objective != null)
                ShowBreaking(type, eraseAction.eraseSlot);
            Leave();
            return;
        }
        else if (objective == null && (type == BOMB || type.IsColor()))
            Leave();
        else if (objective is not { fly: true })
            PlayEraseAnim(scale, pull != null, Node.LocalPosition, pull ?? Node.LocalPosition, Leave);
        else
        {
            // The piece is needed in two places: a clone is drawn into the new special while the
            // view itself goes to the goal.
            if (pull is { } origin && Clone(Node.Parent) is { } clone)
                clone.PlayEraseAnim(scale, move: true, Node.LocalPosition, origin, clone.Recycle);
            // Passes Finish and not Leave, because SendToGoal recycles the views itself.
            SendToGoal(objective, DepartureOf(eraseAction), Finish);
        }

        if (!eraseAction.immediately && objective?.objectiveType == ObjectiveType.OBJ_RING)
            App.PlaySound("m_jewelry_collect");
    }

    /// <summary>
    /// With move set, scale is ignored: the view slides to its target and is squashed to half its
    /// size across the path. Without it, the view shrinks to 0 or holds its size, in place.
    /// </summary>
    public virtual void PlayEraseAnim(bool scale, bool move, Vector2 from, Vector2 to, Action? onComplete)
    {
        TakeOver();
        Node.LocalPosition = from;
        Node.SendToBack();
        var erasing = Tween.Sequence(Node);
        if (move)
        {
            MakeFlatRotate(from, to);
            erasing.Append(Node.ScaleTo(new Vector2(1, 0.5f), EraseTime).Eased(Ease.OutSine));
            erasing.Join(Node.MoveTo(to, EraseTime, Space.Local).Eased(Ease.InSine));
        }
        else
            erasing.Append(Node.ScaleTo(scale ? 0 : 1, EraseTime).Eased(Ease.OutSine));
        erasing.OnComplete(() =>
        {
            // The callback may recycle the view, so its shape is restored first; otherwise the
            // turn and squash would go with it into the pool.
            ResetShape();
            onComplete?.Invoke();
        });
    }

    /// <summary>Turns the view along its path and its pictures back upright, so that scaling squashes it along the path.</summary>
    public void MakeFlatRotate(Vector2 from, Vector2 to) => TurnAgainstChildren((to - from).Angle());

    public void ResetShape()
    {
        ResetPSData();
        Node.Scale = Vector2.One;
        TurnAgainstChildren(0);
    }

    /// <summary>
    /// Relies on the order of MatchType: values from FOUR_SQUARE to FIVE_LINE count, both included.
    /// A missing match gives false.
    /// </summary>
    static bool MakesSpecial(MatchInfo? match) => match?.matchType is >= MatchType.FOUR_SQUARE and <= MatchType.FIVE_LINE;

    /// <summary>The cell that draws the piece in, if its match has one.</summary>
    static Vector2? PullOf(EraseAction action, ElementType type) =>
        action.matchInfo is { originSlot: { } origin } match && origin != action.eraseSlot
        && (MakesSpecial(match) || (match.matchType == MatchType.THREE && type == BALLOON))
            ? origin.positionComp
            : null;

    /// <summary>
    /// In a match that makes a special, pieces leave from the merge cell after MergeWait, 0.3 s;
    /// otherwise from their own place with no delay. A slot missing from normalFlyIndex gets index
    /// 0.
    /// </summary>
    Departure DepartureOf(EraseAction action)
    {
        var match = action.matchInfo;
        var flyIndex = match != null && action.eraseSlot != null ? match.normalFlyIndex.GetValueOrDefault(action.eraseSlot) : 0;
        // A cover's place is inside its piece, where a slot's position means nothing.
        var origin = Node.Parent?.Find<ElementView>() == null ? match?.originSlot?.positionComp : null;
        return MakesSpecial(match) ? new(origin ?? Node.LocalPosition, flyIndex, MergeWait) : new(Node.LocalPosition, flyIndex, 0);
    }

    void ShowBreaking(ElementType type, SlotEntity? slot)
    {
        var place = slot?.positionComp ?? Node.LocalPosition;
        if (type == CAN)
            EffectsManager.Instance.PlayEffect("Fx-Juice-El", EffectsLayer, 0, place, 0, 5);
        else if (type is WOOD1 or RED_WOOD1 or YELLLOW_WOOD1 or BLUE_WOOD1 or GREEN_WOOD1 or PINK_WOOD1 or PURPEL_WOOD1)
            EffectsManager.Instance.PlayEffect("Fx-Wood-Explode", EffectsLayer, 0, place, 0, 5, () => App.PlaySound("m_wood_en"));
    }

    /// <summary>Flies this view to the goal with a shadow, or what it held: the ring of a box, the diamond of a stone.</summary>
    void SendToGoal(ObjectiveDetectResult goal, Departure departure, Action onArrival)
    {
        var prize = Data.ObjectTypeToElementType(goal.objectiveType);
        // This view flies itself when the prize is its own type, or when no prize view could be
        // created.
        var flyer = (prize == Data.type ? this : Create(prize, Node.Parent, departure.From, pluginOperator)) ?? this;
        flyer.Data = Data;
        var shadow = flyer.CreateShadow(goal.shadowRoot, flyer == this ? None : prize);
        // An emptied ring box stays for 2 s; another container goes at once. When this view is the
        // flyer, it is recycled on arrival instead.
        if (flyer != this && prize == RING)
            this.Delay(EmptyBoxTime, Recycle);
        else if (flyer != this)
            Recycle();
        flyer.FlyToGoal(goal, departure, () =>
        {
            shadow?.Recycle();
            flyer.Recycle();
            onArrival();
        });
    }

    void FlyToGoal(ObjectiveDetectResult goal, Departure departure, Action onArrival) =>
        PlayCollectAnim(goal.objectiveType, goal.flyRoot, departure.From, goal.position, departure.FlyIndex, departure.Delay, onArrival);

    /// <summary>
    /// Turning the children by the opposite angle cancels the node's turn: 30 and -30 leave a
    /// picture upright. Each call also sets the children's local positions to zero, so an offset
    /// given to a child does not survive, not even through ResetShape.
    /// </summary>
    void TurnAgainstChildren(float angle)
    {
        Node.Rotation = angle;
        for (var i = 0; i < Node.ChildCount; i++)
            (Node.ChildAt(i).Rotation, Node.ChildAt(i).LocalPosition) = (-angle, default);
    }

    readonly record struct Departure(Vector2 From, int FlyIndex, float Delay);
}
