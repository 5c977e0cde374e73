namespace Quorvel.Game;

/// <summary>Sends a gleam across something now and then, from minus <see cref="offset"/> to plus.</summary>
public sealed class Shine(Widget shine) : Component
{
    public float offset;

    /// <summary>The seconds that one pass takes.</summary>
    public float speed = 0.6f;

    public float minDelay = 1.5f;
    public float maxDelay = 3.5f;
    public Ease ease = Ease.Linear;
    public bool vertical;

    /// <summary>Its own, so that how long a menu stays open never changes what the game draws next.</summary>
    readonly Random pauses = new(Seed: 0);

    protected override void Start() => Pass();

    void Pass()
    {
        MoveTo(-offset);
        float delay = float.Lerp(minDelay, maxDelay, pauses.NextSingle());
        Tween(-offset, offset, speed, MoveTo).Eased(ease).Delayed(delay).OnComplete(Pass);
    }

    void MoveTo(float along) => shine.AnchoredPosition = shine.AnchoredPosition.WithElement(vertical ? 1 : 0, along);
}
