using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Board;

/// <summary>
/// One visible change for the level screen to animate; the model itself has already moved on. A record may start once
/// <see cref="CanAction"/> holds and its <see cref="delay"/> has then passed, and the screen ends it with <see cref="Complete"/>.
/// </summary>
public abstract class ActionData(ActionType type)
{
    public readonly ActionType type = type;

    /// <summary>The element whose view plays the record. Blasts, flights and other board-wide records have none.</summary>
    public ElementEntity? targetElement;

    public ActionState state = ActionState.Waiting;

    /// <summary>Seconds to wait once the record is ready.</summary>
    public float delay;

    List<ActionData>? postAppendActions;
    List<ActionData>? postJoinActions;
    int awaited;

    /// <summary>Makes this record wait until the other has completed (append) or has started (join).</summary>
    public void AddPrevAction(ActionData? prev, bool append)
    {
        if (prev is null)
            return;
        awaited++;
        (prev.Followers(append) ??= []).Add(this);
    }

    public bool CanAction() => awaited == 0;

    /// <summary>Lets go of the followers of one kind, and gives those that now wait for nothing else.</summary>
    public bool CheckPostActions([NotNullWhen(true)] out List<ActionData>? newReadyActions, bool append)
    {
        newReadyActions = null;
        if (Followers(append) is not { } followers)
            return false;
        Followers(append) = null;
        foreach (var follower in followers)
        {
            if (--follower.awaited == 0)
                (newReadyActions ??= []).Add(follower);
        }
        return newReadyActions is not null;
    }

    /// <summary>The same, giving the elements of the followers that became ready.</summary>
    public bool CheckPostActions([NotNullWhen(true)] out List<ElementEntity?>? newReadyElements, bool append)
    {
        CheckPostActions(out List<ActionData>? ready, append);
        newReadyElements = ready?.ConvertAll(action => action.targetElement);
        return newReadyElements is not null;
    }

    public void Complete()
    {
        targetElement?.RemoveAction(this);
        state = ActionState.Completed;
    }

    ref List<ActionData>? Followers(bool append) => ref append ? ref postAppendActions : ref postJoinActions;
}
