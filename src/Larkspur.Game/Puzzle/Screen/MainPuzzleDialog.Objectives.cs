/*
 * Shows the level's goals and decides when they are met. The label in each box is itself the shown
 * count: ShownCount parses it, and OnCollectObjective and OnAddObjective write it back along with
 * Map.objectiveLeftNumMap. DetectObjective gives a piece its flight to the box, with
 * OnCollectObjective as the callback, so counting happens on landing. The landing that completes
 * the goals calls OnWin unless flowerbeds stand; DecideInPlay also asks AreAllObjectivesShownMet
 * when the board rests.
 */
using System.Globalization;
using UIEvents;
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Puzzle;

// The objective boxes. Their numbers lag behind the board's: each drops only when its piece has flown in.
public sealed partial class MainPuzzleDialog : IObjectiveDetecter
{
    const float FlowerbedCountDelay = 0.1f;
    const float BreadMachineStopDelay = 0.5f;

    readonly OrderedDictionary<ObjectiveType, ObjectiveView> objectiveViewsMap = [];
    readonly Dictionary<int, SceneObject> objectiveTransMap = [];

    bool HasFlowerbeds => Map.flowerbedComps.Count > 0;

    /// <summary>The number in an objective's box; 0 for one that the level does not have.</summary>
    public int ShownCount(ObjectiveType type) => objectiveViewsMap.TryGetValue(type, out var box) ? NumberIn(box.numText) : 0;

    public void DetectObjective(ElementEntity? elementData, out ObjectiveDetectResult? result)
    {
        // None has no box, since AddObjective skips it, so a null piece or one that serves no goal
        // gives a null result.
        var type = elementData?.ToObjectiveType() ?? None;
        result = !CanCollectObjective(type) ? null : new()
        {
            objectiveType = type,
            fly = elementData.Has(ElementCompType.FlyComp),
            flyRoot = View.flyRoot,
            shadowRoot = View.shadowRoot,
            position = View.flyRoot.ToLocal(objectiveViewsMap[type].slotTrans.Position),
            onCollected = OnCollectObjective,
        };
    }

    /// <summary>
    /// The label must hold a plain whole number, as other text makes the parse throw.
    /// </summary>
    static int NumberIn(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    bool CanCollectObjective(ObjectiveType type) => ShownCount(type) > 0;

    void InitObjectives()
    {
        var objectives = Map.objectivesData;
        View.ShowGoalRules(objectives.Count);
        foreach (var (index, objective) in objectives.Index())
            AddObjective(objective.ObjectiveType, objective.num, index, objectives.Count);
        Listen<PlayObjectiveCollectAnim>(e => objectiveViewsMap.GetValueOrDefault(e.objectiveType)?.PlayCollectAnim());
    }

    void AddObjective(ObjectiveType type, int num, int index, int count)
    {
        if (type == None)
            return;
        var row = objectiveTransMap[index] = FetchInto(View.objectiveRootTrans, ReusableSceneObjectType.PuzzleTarget);
        // Centres the rows: three goals sit at 1, 0 and -1 row heights, two at 0.5 and -0.5.
        row.LocalPosition = new(0, ((count - 1) * 0.5f - index) * MainPuzzleView.GoalRowHeight);
        var box = objectiveViewsMap[type] = row.Get<ObjectiveView>();
        box.numText.Text = $"{num}";
        box.numText.SetActive(true);
        box.completeGo.Active = false;
        // The cast relies on both enums giving a goal and its pooled object the same number.
        FetchInto(box.slotTrans, (ReusableSceneObjectType)type);
        Map.SetObjective(type, num);
    }

    static SceneObject FetchInto(SceneObject parent, ReusableSceneObjectType kind)
    {
        var item = ReusableSceneObjectManager.Instance.Fetch(kind, 0) ?? throw new InvalidOperationException($"The pool has no {kind}.");
        item.SetParent(parent);
        item.LocalPosition = default;
        return item;
    }

    void OnCollectObjective(ObjectiveType type)
    {
        // A surplus piece that lands after the box has reached 0 is ignored, so the count does not
        // go negative.
        if (!CanCollectObjective(type))
            return;
        var left = ShownCount(type) - 1;
        // Only the board's count waits here; the label below drops at once, so the next landing
        // reads the new number.
        if (type == OBJ_FLOWERBED)
            this.Delay(FlowerbedCountDelay, () => Map.objectiveLeftNumMap[type] = left);
        else
            Map.objectiveLeftNumMap[type] = left;
        objectiveViewsMap[type].numText.Text = $"{left}";
        if (left == 0)
        {
            OnObjectiveMet(type);
            // The box may have been all that held the win back, as a jam goal's does while jam is left.
            BookWinOnBoard();
        }

        // A flowerbed will plant more bushes, so nothing is final while one stands.
        if (HasFlowerbeds)
            return;
        if (left > 0)
            App.PlaySound("m_target_collect_en");
        else if (Map.objectiveLeftNumMap.Values.All(count => count < 1))
            OnWin();
    }

    void OnObjectiveMet(ObjectiveType type)
    {
        if (type == OBJ_BREAD)
            this.Delay(BreadMachineStopDelay, StopBreadMachines);
        // The box keeps showing 0 without a tick, because OnAddObjective may raise it again.
        if (type == OBJ_FLOWERBUSH && HasFlowerbeds)
            return;
        var box = objectiveViewsMap[type];
        App.PlaySound("m_goal_finish_en");
        box.numText.SetActive(false);
        box.completeGo.Active = true;
        PlayEffect("Fx_Tick", default, 6, parent: box.completeGo);
    }

    void StopBreadMachines()
    {
        foreach (var (element, view) in elementsMap)
        {
            if (element.type == ElementType.BREAD_MACHINE)
                view.otherAnim?.Play("Ani-CoffeeMaker_02");
        }
    }

    void OnAddObjective(ObjectiveType type)
    {
        // Label and board take the same value in one go: a box at 4 sets both to 5.
        if (objectiveViewsMap.TryGetValue(type, out var box))
            box.numText.Text = $"{Map.objectiveLeftNumMap[type] = ShownCount(type) + 1}";
    }

    /// <summary>Catches the wins that no landing sees, such as one whose last act is removing a flowerbed.</summary>
    bool AreAllObjectivesShownMet()
    {
        foreach (var (type, _) in objectiveViewsMap)
        {
            if (CanCollectObjective(type))
                return false;
        }
        // A level without boxes does not count as met; the empty loop alone would win it at the
        // first rest.
        return objectiveViewsMap.Count > 0 && !HasFlowerbeds;
    }
}
