namespace Quorvel.Game;

/// <summary>Takes the two events of the reset overlay's animation, which cover a reset from start to end.</summary>
public sealed class ResetPosTrigger : Component
{
    public void ResetPlayerToLastPos()
    {
        // A ball that bounced on into the hole stays there.
        if (GameManager.i.isInHole)
            return;

        BallController.i.ResetToLastPos();
        BallController.i.ShowTrail(false);
    }

    public void EndTrigger()
    {
        GameManager.i.isReseting = false;
        BallController.i.canDrag = !GameManager.i.isInHole;
        BallController.i.rb.IsKinematic = true;
        Node.Get<Animator>()?.SetTrigger("End");
    }
}
