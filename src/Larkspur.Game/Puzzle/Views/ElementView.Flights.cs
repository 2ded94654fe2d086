/*
 * Tweens a piece away from its place, to another cell or to a goal. Each goal flight goes through
 * BeginCollecting, which ends the other movements, and finishes in EndCollecting, which restores
 * the view and then calls back; BumpGoal runs on its own timer beside it. flightTween holds the
 * moving part, and StopFlight uses it to tell whether there is a flight to undo.
 */
using UIEvents;

namespace Larkspur.Puzzle;

// Flights to another cell and to the goals.
public partial class ElementView
{
    const float CellFlightTime = 0.7f;
    const float GoalFlightTime = 0.7f;
    const float FlightStagger = 0.05f;
    const float PrizeShowTime = 1.08f;
    const float PrizeFlightTime = 0.59f;

    Tween? flightTween;

    /// <summary>True on the way to a goal, when blasts no longer shake the view.</summary>
    public bool isInCollecting { get; private set; }

    /// <summary>Arcs high over the board to a cell, and gives the time that takes.</summary>
    public float PlayFlyAnimation(Vector2 toPos, SceneObject flyRoot, Action? OnComplete)
    {
        MoveUnder(flyRoot, BoardLayer);
        // X starts slowly and Y quickly, which bends the straight way into an arc. The size
        // doubles by 0.35 seconds and is down to 0.8 at 0.7.
        flightTween = Tween.Sequence(Node)
            .Append(Node.MoveXTo(toPos.X, CellFlightTime, Space.Local).Eased(Ease.InSine))
            .Join(Node.MoveYTo(toPos.Y, CellFlightTime, Space.Local).Eased(Ease.OutSine))
            .Join(Node.ScaleTo(2, CellFlightTime / 2))
            .Insert(CellFlightTime / 2, Node.ScaleTo(0.8f, CellFlightTime / 2))
            .OnComplete(OnComplete);
        return flightTween.Duration;
    }

    /// <param name="flyIndex">The piece's turn among those of its match, which arrive one after another.</param>
    public virtual void PlayCollectAnim(
        ObjectiveType objectiveType, SceneObject parent, Vector2 from, Vector2 to, int flyIndex, float delay, Action? onComplete)
    {
        if (!ElementEntity.IsNormalCollectFlyAnim(Data.type))
        {
            PlaySpecialCollectAnim(objectiveType, parent, from, to, onComplete);
            return;
        }
        BeginCollecting(parent);
        // These types start from where they stand. The position must be read after
        // BeginCollecting, because the change of parent keeps the place in the world but may alter
        // the local numbers.
        if (ElementCompType.HasComp(Data.type, ElementCompType.ExposeNormal))
            from = Node.LocalPosition;
        Node.LocalPosition = from;
        particleFollower?.SetActive(true);

        var duration = GoalFlightTime + FlightStagger * flyIndex;
        this.Delay(delay, () => flyAnimation?.Play());
        this.Delay(delay + 0.2f, () =>
        {
            var bend = (from + to) / 2 + new Vector2(0, Chance.Shared.Range(-150, 150));
            particleFollower?.StartFollow(Node);
            particleFollower?.Node.SendToBack();
            Land(onComplete, Tween.Sequence(Node)
                .Append(Node.MoveThrough([from, bend, to], duration).Eased(Ease.InOutSine))
                .Join(body.MoveYTo(50, duration / 2, Space.Local).Eased(Ease.InSine))
                .Insert(duration / 2, body.MoveYTo(0, duration / 2, Space.Local).Eased(Ease.OutSine)));
        });
        // With no delay and flyIndex 3, the duration is 0.85: the goal reacts at 0.95, the piece
        // gets there at 0.2 + 0.85 = 1.05, and onComplete follows the shrink at 1.2.
        BumpGoal(objectiveType, delay + duration + 0.1f);
    }

    /// <summary>Shows the prize off where it was won, then sends it straight to its goal.</summary>
    public virtual void PlaySpecialCollectAnim(
        ObjectiveType objectiveType, SceneObject parent, Vector2 from, Vector2 to, Action? onComplete) => this.Delay(0, () =>
    {
        // The move ends at 1.08 + 0.59 = 1.67, so the goal reacts just after it, while Land's
        // shrink runs on to 1.82.
        const float arrival = 1.69f;
        Node.LocalPosition = from;
        BeginCollecting(parent);
        flyAnimation?.Play();
        this.Delay(PrizeShowTime, () =>
            Land(onComplete, Tween.Sequence(Node).Append(Node.MoveTo(to, PrizeFlightTime, Space.Local).Eased(Ease.OutSine))));
        BumpGoal(objectiveType, arrival);
        if (Data.type is >= ElementType.TOWEL_1 and <= ElementType.TOWEL_6)
            this.Delay(arrival, () => App.PlaySound("m_towel_arrive_en"));
    });

    /// <summary>Dips slowly, then swoops up to the goal.</summary>
    public virtual void PlaySpecialCollectAnimTwo(
        ObjectiveType objectiveType, SceneObject parent, Vector2 from, Vector2 to, Action? onComplete) => this.Delay(0, () =>
    {
        Node.LocalPosition = from;
        BeginCollecting(parent);
        BumpGoal(objectiveType, 1.9f);
        // Read again under the new parent, in whose space the path and the goal lie.
        var start = Node.LocalPosition;
        var dip = new Vector2(float.Lerp(start.X, to.X, 0.25f), start.Y - Chance.Shared.Range(200, 300));
        float Share(Vector2 near, Vector2 far) =>
            MathX.InverseLerp(0, Vector2.Distance(near, far), Vector2.Distance(near, Node.LocalPosition));

        var path = Node.MoveThrough([start, dip, to], 1.5f).OnComplete(() => EndCollecting(onComplete));
        // With a goal to the left, X above dip.X marks the way down, which slows from full pace to
        // half. After the dip the pace climbs from 1 to 3.5 at the goal.
        flightTween = path.OnUpdate(() =>
            path.TimeScale = Node.LocalPosition.X > dip.X ? float.Lerp(0.5f, 1, Share(dip, start)) : float.Lerp(3.5f, 1, Share(to, dip)));
    });

    void BeginCollecting(SceneObject parent)
    {
        GameUtils.SafeKillTween(ref activitedTween);
        MoveUnder(parent, FlightLayer);
        TakeOver();
        isInCollecting = true;
        ShowBling(false);
        // A fall that was cut short may have left the piece half faded.
        SetAlpha(1);
    }

    void BumpGoal(ObjectiveType goal, float delay) => this.Delay(delay, () => PlayObjectiveCollectAnim.Create(goal).Send());

    void Land(Action? onComplete, Sequence flight) =>
        flightTween = flight.Append(Node.ScaleTo(0.8f, 0.15f).Eased(Ease.InQuad)).OnComplete(() => EndCollecting(onComplete));

    void EndCollecting(Action? onComplete)
    {
        // The view is restored before the callback, which may then recycle or reuse it.
        StopFlight();
        isInCollecting = false;
        onComplete?.Invoke();
    }

    /// <summary>Ends a flight where it is, and undoes all that was done for it.</summary>
    void StopFlight()
    {
        // Recycle calls this whether or not the view has flown.
        if (flightTween == null)
            return;
        GameUtils.SafeKillTween(ref flightTween);
        foreach (var sprite in Sprites())
            sprite.SortingOrder = null;
        FXGo?.Active = true;
        if (particleFollower is not { Node.Active: true })
            return;
        particleFollower.StopFollow();
        particleFollower.SetActive(false);
    }
}
