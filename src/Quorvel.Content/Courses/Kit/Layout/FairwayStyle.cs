namespace Quorvel.Content;

/// <summary>The sides of a fairway that have a wall, as seen in the direction of play.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

/// <summary>The two colours that a floor is striped or chequered in.</summary>
public readonly record struct Paving(Color Light, Color Dark);

/// <summary>How the stretches of a hole are built, until the walk changes it.</summary>
/// <param name="Width">From the middle of one wall to the middle of the other.</param>
/// <param name="Paving">In place of the theme's fairway or deck.</param>
readonly record struct FairwayStyle(float Width, Sides Walls = Sides.Both, bool IsBridge = false,
    Paving? Paving = null, bool IsPerched = false);
