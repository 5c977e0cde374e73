namespace Quorvel.Content;

/// <summary>The pictures of the chests, for slots, results and the shop.</summary>
public static class ChestArt
{
    static readonly Sprite Basic = new("economy/chest_basic");

    /// <summary>By the chest type's number less 1.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        new("economy/chest_common"),
        new("economy/chest_rare"),
        new("economy/chest_epic"),
        new("economy/chest_legendary"),
        Basic,
        new("economy/chest_winners_small"),
        new("economy/chest_winners_big"),
        Basic,
    ];

    public static Sprite Of(ChestType type) => All[(int)type - 1];
}
