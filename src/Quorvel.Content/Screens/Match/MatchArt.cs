/*
 * Gives each picture of the match one shared Sprite, named by its path under "match/", so that the
 * HUD, the tables and the matchmaking screen refer to a picture by field instead of repeating its
 * path.
 */
namespace Quorvel.Content;

/// <summary>The pictures of the HUD, the result tables and the matchmaking screen.</summary>
public static class MatchArt
{
    public static readonly Sprite Lob = new("match/lob");
    public static readonly Sprite Hop = new("match/hop");
    public static readonly Sprite Ghost = new("match/ghost");
    public static readonly Sprite Warp = new("match/warp");
    public static readonly Sprite Glitter = new("match/glitter");
    public static readonly Sprite Magnet = new("match/magnet");

    public static readonly Sprite Band = new("match/band");
    public static readonly Sprite BandGrip = new("match/band_grip");
    public static readonly Sprite ShotRing = new("match/shot_ring");
    public static readonly Sprite HolePin = new("match/hole_pin");
    public static readonly Sprite HoleCompass = new("match/hole_compass");
    /// <summary>
    /// The compass leaves this untilted for down and turns it by 90 degrees for the sides, so art
    /// facing another way would need other angles there.
    /// </summary>
    public static readonly Sprite Pointer = new("match/pointer");
    public static readonly Sprite Pause = new("match/pause");
    public static readonly Sprite Putter = new("match/putter");
    public static readonly Sprite Stopwatch = new("match/stopwatch");

    public static readonly Sprite PlayerRow = new("match/row_player");
    public static readonly Sprite OpponentRow = new("match/row_opponent");
    public static readonly Sprite UnknownPlayer = new("match/unknown_player");

    /// <summary>
    /// Built once, and the same array goes to each table row as its positionSprites, so keep the
    /// order and don't change its elements.
    /// </summary>
    public static Sprite[] Medals { get; } =
        [new("match/medal_gold"), new("match/medal_silver"), new("match/medal_bronze"), new("match/medal_plain")];
}
