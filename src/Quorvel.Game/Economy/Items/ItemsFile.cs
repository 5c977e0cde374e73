/*
 * Turns the owned items into bytes and back, for ItemsManager, which puts the same bytes into the
 * items file and, as Base64, into the pending preference. The static layouts describe the stored
 * classes; Encode and Decode walk the list under them, with Write and Read converting one item
 * each.
 */
using System.Formats.Nrbf;

namespace Quorvel.Game;

/// <summary>The owned items as MS-NRBF. Players' saved files hold these class and member names, so they stay.</summary>
public static class ItemsFile
{
    /// <summary>
    /// Static fields are set from top to bottom, so each layout must stand above those that use it,
    /// or they would be built with null.
    /// </summary>
    static readonly NrbfClass Kind = NrbfClass.Enum("RewardType");
    static readonly NrbfClass ItemRarity = NrbfClass.Enum("Rarity");

    static readonly NrbfClass Item = new("ItemsManager+SerializableReward",
        ("name", NrbfType.String), ("rewardType", Kind), ("rarity", ItemRarity),
        ("level", NrbfType.Int32), ("currentValue", NrbfType.Int32), ("maxValue", NrbfType.Int32),
        ("isMaxed", NrbfType.Boolean), ("isUnlocked", NrbfType.Boolean), ("isUsing", NrbfType.Boolean),
        ("isInShop", NrbfType.Boolean), ("isDefault", NrbfType.Boolean));

    static readonly NrbfClass Items = NrbfClass.ListOf(Item);
    static readonly NrbfClass Store = new("ItemsManager+AllRewards", ("sRewards", Items));

    public static byte[] Encode(AllRewards store) =>
        NrbfWriter.ToBytes(new NrbfObject(Store, NrbfObject.List(Items, Item, store.sRewards.ConvertAll(Write))));

    /// <summary>The store, or null for anything that is not a sound items file.</summary>
    public static AllRewards? Decode(byte[] file) =>
        NrbfReader.Read(file, Store, store => new AllRewards { sRewards = store.GetList("sRewards", Item, Read) });

    /// <summary>
    /// Values go by position, so their order must match the members of Item. Enums are stored as
    /// numbers, so renumbering their members would change the meaning of saved items.
    /// </summary>
    static NrbfObject Write(SerializableReward item) => new(Item,
        item.name, new NrbfObject(Kind, (int)item.rewardType), new NrbfObject(ItemRarity, (int)item.rarity),
        item.level, item.currentValue, item.maxValue,
        item.isMaxed, item.isUnlocked, item.isUsing, item.isInShop, item.isDefault);

    /// <summary>
    /// Members are fetched by name here, and a null name becomes an empty one.
    /// </summary>
    static SerializableReward Read(ClassRecord item) => new(
        item.GetString("name") ?? "", (RewardType)item.GetEnum("rewardType"), (Rarity)item.GetEnum("rarity"),
        item.GetInt32("level"), item.GetInt32("currentValue"), item.GetInt32("maxValue"),
        item.GetBoolean("isMaxed"), item.GetBoolean("isUnlocked"), item.GetBoolean("isUsing"),
        item.GetBoolean("isInShop"), item.GetBoolean("isDefault"));
}
