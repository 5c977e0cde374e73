namespace Quorvel.Game;

public static partial class LString
{
    public const string OVERPOWER = nameof(OVERPOWER);

    // The captions of the consumables: three slots, and three actions.
    public const string AID_LOB = nameof(AID_LOB);
    public const string AID_GHOST = nameof(AID_GHOST);
    public const string AID_GLITTER = nameof(AID_GLITTER);
    public const string AID_HOP = nameof(AID_HOP);
    public const string AID_WARP = nameof(AID_WARP);
    public const string AID_MAGNET = nameof(AID_MAGNET);
}
