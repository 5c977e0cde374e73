namespace Quorvel.Game;

/// <summary>Starts an obstacle's animation with the round, so that every player and ghost meets it alike.</summary>
public sealed class ObsticleSync : Component
{
    /// <summary>Unless it is given, the animator beside this component.</summary>
    public Animator? anim;

    protected override void FixedUpdate()
    {
        if (GameManager.Instance is { hasMatchBegun: false })
            return;

        (anim ?? Node.Get<Animator>())?.SetTrigger("Start");
        Enabled = false;
    }
}
