/*
 * Sorts the reward catalogue into one list per kind of look, pairing each entry's name with the
 * typed asset taken from its field. Awake fills the lists through FillLists, so
 * PossibleRewardManager must have its catalogue by then. Code that dresses a ball reads the lists
 * afterwards.
 */
namespace Quorvel.Game;

/// <summary>The catalogue's looks by kind, for equipping the player and dressing opponents by an item's name.</summary>
public sealed class SkinContainer : PersistentManager<SkinContainer>
{
    public readonly List<BallMaterial> ballMaterials = [];
    public readonly List<PrefabObject> ballTrails = [];
    public readonly List<PrefabObject> holeEffects = [];
    public readonly List<PrefabObject> hats = [];
    public readonly List<AvatarIcon> avatarIcons = [];

    protected override void Awake()
    {
        FillLists(RewardType.Ball, ballMaterials, entry => new(entry.name, entry.GetField<Reward.BallParameters>()));
        FillLists(RewardType.Trails, ballTrails, ObjectOf);
        FillLists(RewardType.HoleEffect, holeEffects, ObjectOf);
        FillLists(RewardType.Hat, hats, ObjectOf);
        FillLists(RewardType.Character, avatarIcons, entry => new(entry.name, entry.GetField<Sprite>()));
    }

    /// <summary>
    /// Appends in the catalogue's order; a kind without entries leaves its list empty. lookOf
    /// decides which type of field is read from the entry.
    /// </summary>
    static void FillLists<T>(RewardType kind, List<T> list, Func<Reward, T> lookOf) =>
        list.AddRange(PossibleRewardManager.i.OfKind(kind).Select(lookOf));

    static PrefabObject ObjectOf(Reward entry) => new(entry.name, entry.GetField<Template>());

    public sealed record BallMaterial(string name = "", Reward.BallParameters? ballParameters = null);

    public sealed record PrefabObject(string name = "", Template? gameObject = null);

    public sealed record AvatarIcon(string name = "", Sprite? sprite = null);
}
