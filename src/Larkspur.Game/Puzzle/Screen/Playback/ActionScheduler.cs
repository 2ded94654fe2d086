namespace Larkspur.Puzzle;

/// <summary>Starts each action record once its predecessors and its delay allow, and drops it when it has been completed.</summary>
public sealed class ActionScheduler(IActionExecuter executer)
{
    readonly LinkedList<ActionData> waitingActions = [];
    readonly LinkedList<ActionData> runningActions = [];

    public bool IsIdle => waitingActions.Count + runningActions.Count == 0;

    public IEnumerable<ActionData> Unfinished => runningActions.Concat(waitingActions);

    /// <summary>Queues the records that wait for no other. The rest come in as their predecessors release them.</summary>
    public void AddReady(List<ActionData> actions)
    {
        foreach (var action in actions)
        {
            if (action.CanAction())
                waitingActions.AddLast(action);
        }
    }

    public void Update(float deltaTime)
    {
        for (var node = runningActions.First; node is not null;)
        {
            var isDone = node.Value.state == ActionState.Completed;
            if (isDone)
                ReleaseFollowers(node.Value, append: true);
            node = Pass(node, remove: isDone);
        }

        for (var node = waitingActions.First; node is not null;)
        {
            var isDue = node.Value.delay <= 0;
            if (isDue)
                Begin(node.Value);
            else
                node.Value.delay -= deltaTime;
            node = Pass(node, remove: isDue);
        }
    }

    // The successor is read last, so that records released on the way are reached in the same pass.
    static LinkedListNode<ActionData>? Pass(LinkedListNode<ActionData> node, bool remove)
    {
        var next = node.Next;
        if (remove)
            node.List!.Remove(node);
        return next;
    }

    void Begin(ActionData action)
    {
        ReleaseFollowers(action, append: false);
        runningActions.AddLast(action);
        try
        {
            executer.ExecuteAction(action, null);
        }
        catch (Exception exception)
        {
            // A record that is never completed would keep the level from ending.
            Log.Exception(exception);
            action.Complete();
        }
    }

    void ReleaseFollowers(ActionData action, bool append)
    {
        if (action.CheckPostActions(out List<ActionData>? ready, append))
            AddReady(ready);
    }
}
