namespace Quorvel.Game;

/// <summary>The tags by which the objects of a level know each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string EnemyBall = "EnemyBall";

    /// <summary>The usual parent of the match's balls.</summary>
    public const string PlayerPrefab = "PlayerPrefab";

    /// <summary>Ground from which a ball can be shot without coming to rest.</summary>
    public const string Lift = "Lift";

    public const string Gem = "Gem";
}
