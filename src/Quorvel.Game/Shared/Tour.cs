namespace Quorvel.Game;

/// <summary>The themed sets of holes. The names are part of scene names and stored keys.</summary>
public enum Tour
{
    NONE = -1,
    CASTLE = 0,
    SNOW = 1,
    INDIAN = 2,
    FANTASY = 3,
    HOBBIT = 4,
    ZOMBIE = 5,
    STEAMPUNK = 6,
    AZTEK = 7,
    SCIFI = 8,
    SKYCITY = 9,
}
