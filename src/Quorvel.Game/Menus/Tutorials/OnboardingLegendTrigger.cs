namespace Quorvel.Game;

/// <summary>Lets an animation's events show and hide the object that this is on.</summary>
public sealed class OnboardingLegendTrigger : Component
{
    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;
}
