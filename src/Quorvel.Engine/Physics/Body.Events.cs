/*
 * Turns the contacts of a step into events by comparing the solver's lists with those kept from
 * the step before. PhysicsWorld calls SendEvents once all balls have moved, so listeners see the
 * finished step. Each event goes to both nodes, and disabling the body empties the kept lists.
 */
namespace Quorvel.Engine;

public sealed partial class Body
{
    readonly List<Placement> triggersBefore = [];
    readonly List<Placement> solidsBefore = [];

    /// <summary>Tells the ball's components and the others' what began, went on and ended in the last step.</summary>
    internal void SendEvents()
    {
        // Exits go first, so that leaving one zone never undoes entering the next.
        for (var index = 0; index < triggersBefore.Count; index++)
        {
            // Goes by index because a listener that disables this body clears the list, which
            // would break an enumerator.
            if (!state.Triggers.Contains(triggersBefore[index]))
                Send(Touch.TriggerExit, triggersBefore[index]);
        }

        foreach (var trigger in state.Triggers)
        {
            if (!triggersBefore.Contains(trigger))
                Send(Touch.TriggerEnter, trigger);
            Send(Touch.TriggerStay, trigger);
        }

        foreach (var solid in state.Solids)
        {
            if (!solidsBefore.Contains(solid))
                Send(Touch.CollisionEnter, solid);
        }

        triggersBefore.Clear();
        triggersBefore.AddRange(state.Triggers);
        solidsBefore.Clear();
        solidsBefore.AddRange(state.Solids);
    }

    void Send(Touch touch, Placement other)
    {
        // Each side hears of the other's collider: the thing met gets the sphere, the ball gets
        // the thing.
        Tell(other.Collider.Node, touch, sphere!);
        Tell(Node, touch, other.Collider);
    }

    static void Tell(Node node, Touch touch, Collider about)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            var listener = node.Components[index];
            // Asked just before each call, so a component stopped by an earlier listener is passed
            // over.
            if (listener.IsRunning)
                Guard.Call(static it => it.listener.Feel(it.touch, it.about), (listener, touch, about));
        }
    }
}
