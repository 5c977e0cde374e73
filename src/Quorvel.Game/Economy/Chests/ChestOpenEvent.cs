namespace Quorvel.Game;

/// <summary>What the chest's clips set off as it opens.</summary>
public sealed class ChestOpenEvent : Component
{
    public const string LidOpen = "chest_open";
    public const string LidClose = "chest_close";

    const float LightAlpha = 0.7f;
    const float FadeSeconds = 0.3f;

    /// <summary>The lid's animator.</summary>
    public Animator anim = null!;

    /// <summary>The sparks that rise from the open chest.</summary>
    public ParticleSystem psCore = null!;

    /// <summary>The light that pours from it.</summary>
    public ParticleSystem psLight = null!;

    public static void TopChestOpen() => AudioManager.Sfx("chest_open");

    public void ChestOpen()
    {
        anim.Play(LidOpen);
        psCore.Play();
        psLight.Play();
    }

    public void FadeOutParticles() => Tween(1, 0, FadeSeconds, alpha =>
    {
        psCore.StartColor = Color.White.WithAlpha(alpha);
        psLight.StartColor = Color.White.WithAlpha(alpha * LightAlpha);
    }).OnComplete(psCore.Stop).OnComplete(psLight.Stop);
}
