namespace Quorvel.Game;

/// <summary>How far the menu tutorial has come.</summary>
public enum UIOnboardingState
{
    BeforeChest = 0,
    AfterChest = 1,
}
