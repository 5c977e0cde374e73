/*
 * Holds the text ids for the menu tutorial's captions. Each value equals its constant's name, so a
 * rename also changes the id that is looked up.
 */
namespace Quorvel.Game;

public static partial class LString
{
    public const string GUIDE_CHEST = nameof(GUIDE_CHEST);
    public const string GUIDE_OPEN_CHEST = nameof(GUIDE_OPEN_CHEST);
    public const string GUIDE_COLLECTION = nameof(GUIDE_COLLECTION);
    public const string GUIDE_CLAIM = nameof(GUIDE_CLAIM);
    public const string GUIDE_EQUIP = nameof(GUIDE_EQUIP);
    public const string GUIDE_HOME = nameof(GUIDE_HOME);
    public const string GUIDE_PLAY = nameof(GUIDE_PLAY);
}
