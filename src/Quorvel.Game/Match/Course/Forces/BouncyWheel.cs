namespace Quorvel.Game;

/// <summary>A bumper: kicks the ball away, and swells once.</summary>
public sealed class BouncyWheel : BallZone
{
    public float force;

    /// <summary>Radians a second; a pulse is half a turn.</summary>
    public float bounceEffectSpeed;

    public float maxScale;

    bool hit;
    float time;
    Vector3 startScale;

    protected override void Start() => startScale = Node.LocalScale;

    protected override void FixedUpdate()
    {
        if (!hit)
            return;

        time += bounceEffectSpeed * Time.Step;
        if (time >= MathF.PI)
            (hit, time) = (false, 0);
        Node.LocalScale = startScale + new Vector3(1, 1, 0) * MathF.Sin(time) * maxScale;
    }

    protected override void OnBallEnter(BallController ball)
    {
        AudioManager.Sfx("bumb_wheel");
        hit = true;
        ball.MoveWithForceVector((ball.Node.Position - Node.Position).Normalized, force);
    }
}
