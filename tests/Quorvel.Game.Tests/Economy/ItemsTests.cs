/*
 * Checks how owned items are stored, recovered and matched with the backend's data. The tests put
 * files where ItemsManager looks for them, call Restart so that they are read as at a start of the
 * game, and compare the result through Held. Sample is a sound items file that the first test
 * describes in full and the recovery test uses both whole and cut short.
 */
using System.Text.Json;

namespace Quorvel.Game.Tests;

public sealed class ItemsTests : EconomyTest
{
    static readonly byte[] Sample =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Economy/Samples/Items.bin"));

    static IEnumerable<string> Held => Items.allRewards.sRewards.Select(item => $"{item.name} {item.currentValue}");

    [Fact]
    public void TheItemsFileIsReadAndWrittenByteForByte()
    {
        var store = new AllRewards
        {
            sRewards =
            [
                new("Basic Ball", RewardType.Ball, Rarity.Common, 0, 1, 1, true, true, true, isDefault: true),
                new("Tornado", RewardType.Trails, Rarity.Epic, 4, 3, 10, isMaxed: false, isInShop: true),
            ],
        };
        // Both directions are compared with the same stored bytes, since an error made alike in
        // Encode and Decode would cancel out in a round trip.
        Assert.Equal(Sample, ItemsFile.Encode(store));
        Assert.Equivalent(store, ItemsFile.Decode(Sample), strict: true);
    }

    [Fact]
    public void WithoutASoundFileTheTwoOldOnesAreMergedAndTheDamagedOneIsKept()
    {
        const string Json = """
            {"sRewards": [
              {"name": "Tornado", "rewardType": 2, "currentValue": 1},
              {"name": "Tornado", "currentValue": 7}]}
            """;
        File.WriteAllText(ItemsManager.itemsPathJson, Crypto.Encrypt(Json, ItemsKey.Default));
        File.WriteAllBytes(Device.DataPath("Items.dat"), Sample);
        // The first 500 bytes make a damaged current file, so the game has to fall back on the two
        // files above.
        File.WriteAllBytes(ItemsManager.itemsPathBinary, Sample[..500]);
        Restart();
        // Items are matched by name and type. The typed Tornado becomes 3, as in the old binary
        // file, the one without a type stays a separate item with 7, and Basic Ball is added last.
        Assert.Equal(["Tornado 3", "Tornado 7", "Basic Ball 1"], Held);

        // Once the items are deleted, a restart must not bring them back from the old files, while
        // the damaged copy stays.
        Items.DeleteAllItems();
        Restart();
        Assert.Empty(Held);
        Assert.Equal(Sample[..500], File.ReadAllBytes(ItemsManager.itemsPathBinary + ".damaged"));
    }

    [Theory]
    [InlineData("not Base64", null)]
    [InlineData("{}", "another-key-of-32-characters-000")]
    [InlineData("""{"sRewards": [null]}""", ItemsKey.Default)]
    [InlineData("""{"sRewards": null}""", ItemsKey.Default)]
    public void AnUnreadableJsonFileCountsAsAbsent(string text, string? key)
    {
        // A null key writes the text as it is. The other rows are encrypted, one with a key that
        // the game doesn't use and two with contents that have a null in place of an item or the
        // list.
        File.WriteAllText(ItemsManager.itemsPathJson, key == null ? text : Crypto.Encrypt(text, key));
        Assert.Null(Items.GetItemsJson());
    }

    [Fact]
    public void AnItemIsKeptWithItsPriceEvenIfTheFileWasNeverReplaced()
    {
        Items.SaveToBinaryFile();
        // Saving goes through a file with this name, so a folder in its place makes the save fail.
        var inTheWay = Directory.CreateDirectory(ItemsManager.itemsPathBinary + ".new");
        Wallet.RemoveCoins(100);
        Items.unlockItemsByList(["No Such Hat", "Crown"]);
        Assert.Equal(["There is no item named No Such Hat", "Failed to save items"], Game.Errors);

        inTheWay.Delete();
        // After the failed save and a restart, the 100 coins are still spent and Crown is still
        // held, so neither is lost without the other. The start has also written the item to the
        // file.
        Restart();
        Assert.Equal(400, Wallet.GetCoins());
        Assert.Equal(["Crown 16"], Held);
        Assert.Single(ItemsManager.LoadFromBinaryFile(ItemsManager.itemsPathBinary)!.sRewards);
    }

    /// <summary>
    /// The count also carries the unlocking: with a maximum of 10, a count of 10 is complete but
    /// locked, and 11 is stored as 10 and unlocked. At 0 there is no record, and the reward's entry
    /// is marked as maxed at 10 alone.
    /// </summary>
    [Theory]
    [InlineData(0, null, false)]
    [InlineData(4, "4 False False", false)]
    [InlineData(10, "10 True False", true)]
    [InlineData(11, "10 True True", false)]
    public void TheLoginsCountsDecideWhatIsOwned(int count, string? record, bool entryIsMaxed)
    {
        var cap = new ResultItems.Item { name = "Cap", type = "Hat", rarity = "Epic", maxCount = 10 };
        cap.currentCount = count;
        cap.prices["CO"] = 77;
        var items = new ResultItems { items = [cap] };
        Dictionary<string, string> none = [];
        PossibleRewardManager.i.UpdateRewardsFromPlayFab(items, none);
        Items.LoadRewardsFromPlayFab(items, none, none);

        var owned = Items.GetItemByName("Cap", RewardType.Hat);
        var entry = PossibleRewardManager.i.Find("Cap")!;
        Assert.Equal(record, owned == null ? null : $"{owned.currentValue} {owned.isMaxed} {owned.isUnlocked}");
        Assert.Equal((Rarity.Epic, 77, entryIsMaxed), (entry.rarity, entry.price, entry.isMaxed));
    }

    [Fact]
    public void TheExportAgreesWithTheCatalogueThatTheBackendSellsFrom()
    {
        PossibleRewardManager.i.GeneratePlayFabCatalog(3);
        var export = WireJson.Read<CatalogPF>(File.ReadAllText(Device.DataPath("catalog.json")));
        // Names, prices and shop flags must agree in the same order. CustomData is JSON inside a
        // string and needs a parse of its own.
        Assert.Equal(
            ItemCatalogue.BuiltIn.Items.Select(item => (item.Name, item.Price, item.Source == ItemSource.Shop)),
            export.Catalog.Select(item => (
                item.ItemId,
                item.VirtualCurrencyPrices.CO,
                JsonDocument.Parse(item.CustomData).RootElement.GetProperty("shopItem").GetBoolean())));
    }
}
