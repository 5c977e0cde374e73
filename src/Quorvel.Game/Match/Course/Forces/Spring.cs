namespace Quorvel.Game;

/// <summary>
/// Throws the ball up; not again until its animation is over, and only so often, or it would never stop.
/// </summary>
public sealed class Spring : BallZone
{
    const float WindowSeconds = 15;

    public float force;
    public Animator? animator;
    public float maxActivationIn15Sec;

    float antiSpam;
    float time;
    bool oneTime;

    /// <summary>How many more throws it has in this window.</summary>
    public int ThrowsLeft => (int)MathF.Ceiling(maxActivationIn15Sec - antiSpam);

    /// <summary>The animation's event at its end.</summary>
    public void TriggerAnim()
    {
        animator?.SetBool("Start", false);
        oneTime = false;
    }

    protected override void Update()
    {
        time += Time.Delta;
        if (time > WindowSeconds)
            antiSpam = time = 0;
    }

    protected override void OnBallEnter(BallController ball)
    {
        if (ThrowsLeft <= 0 || oneTime)
            return;

        antiSpam++;
        oneTime = true;
        ball.MoveWithForceVector(Vector3.Up, force);
        animator?.SetBool("Start", true);
        AudioManager.Sfx("spring");
    }

    protected override void OnGhostEnter() => animator?.SetBool("Start", true);
}
