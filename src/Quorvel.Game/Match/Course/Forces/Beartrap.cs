namespace Quorvel.Game;

/// <summary>Stops the ball dead, and holds it until the trap's animation calls <see cref="Release"/>.</summary>
public sealed class Beartrap : BallZone
{
    public Animator? animator;

    bool once;
    BallController? caught;

    /// <summary>The animation's event at its end: the trap is set again, and holds nothing.</summary>
    public void TriggerAnim()
    {
        Release();
        animator?.SetBool("Start", false);
        once = false;
    }

    public void Release()
    {
        if (GameManager.Instance is not ({ hasMatchBegun: false } or { isInHole: true }))
            caught?.canDrag = true;
        caught = null;
    }

    protected override void OnBallEnter(BallController ball)
    {
        if (once)
            return;

        once = true;
        caught = ball;
        ball.rb.Stop();
        ball.canDrag = false;
        animator?.SetBool("Start", true);
        AudioManager.Sfx("beartrap");
    }

    protected override void OnGhostEnter() => animator?.SetBool("Start", true);
}
