/*
 * Plays the animations and sounds of the ice box and the bubble globe; the toaster adds nothing to
 * ElementView. The globe's state is whichever of its three pictures is active, and DoAnimateAction
 * swaps them as the action's clip asks.
 */
namespace Larkspur.Puzzle;

/// <summary>The toaster.</summary>
public sealed class BreadMachineView : ElementView;

/// <summary>The ice box.</summary>
public sealed class IceMachineView : ElementView
{
    public void PlayMakeIceAnim()
    {
        GameUtils.PlayAnimWithSuffix(this, "Open");
        App.PlaySound("m_ice_make_en");
    }
}

/// <summary>The globe that fills with two hits and blows its bubbles with the third.</summary>
public sealed class BubbleMachineView : ElementView
{
    public SceneObject state1 = null!;
    public SceneObject state2 = null!;
    public SceneObject state3 = null!;

    protected override void DoAnimateAction(AnimateAction action)
    {
        switch (action.anim)
        {
            case AnimType.BubbleMachine_2:
                (state1.Active, state2.Active) = (false, true);
                App.PlaySound("m_bubblejar_1");
                break;
            case AnimType.BubbleMachine_3:
                (state2.Active, state3.Active) = (false, true);
                GameUtils.PlayAnim(state3, "Ani-Honey-2");
                App.PlaySound("m_bubblejar_2");
                break;
            case AnimType.BubbleMachine_1:
                // What PlayAnim returns is the wait before the globe empties, so the full picture
                // stays up for its last clip; if state3 is hidden, the wait is 0.
                var blowing = state3.Active ? GameUtils.PlayAnim(state3, "Ani-Honey3-1") : 0;
                this.Delay(blowing, () => (state3.Active, state1.Active) = (false, true));
                App.PlaySound("m_bubblejar_3");
                break;
        }
        // Stands after the switch, so an action whose clip has no case completes too.
        action.Complete();
    }
}
