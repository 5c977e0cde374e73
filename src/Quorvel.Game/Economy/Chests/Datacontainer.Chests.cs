namespace Quorvel.Game;

public sealed partial class Datacontainer
{
    public List<ChestsConfig> chestsConfigs = ChestsConfig.BuiltIn();
    public List<CashbackCoinValuePerRarity> chestsCashbackCoins = CashbackCoinValuePerRarity.BuiltIn();
    public List<ValuePerRarity> chestsCoins = ValuePerRarity.BuiltInCoins();
    public List<ValuePerRarity> chestsGems = ValuePerRarity.BuiltInGems();

    /// <summary>The cards of the chest that was just opened. They are stored already, and wait to be shown.</summary>
    public List<DealtCard>? dealtCards;

    /// <summary>Takes each table that the login has brought.</summary>
    public void UpdateConfigsFromPlayFab()
    {
        var bridge = PFBridge.I;
        chestsConfigs = bridge.ChestsConfigs ?? chestsConfigs;
        chestsCashbackCoins = bridge.ChestsCashbackCoins ?? chestsCashbackCoins;
        chestsCoins = bridge.ChestsCoins ?? chestsCoins;
        chestsGems = bridge.ChestsGems ?? chestsGems;
    }

    /// <summary>All that the tables in force say of one type of chest.</summary>
    public ChestTable ChestTableOf(ChestType type)
    {
        var config = chestsConfigs.First(chest => chest.chestType == type);
        return new ChestTable(
            type, config.secondsToUnlock, config.priceToUnlock, config.piecesCount, config.resourceCards,
            RangeIn(chestsCoins), RangeIn(chestsGems));

        int[] RangeIn(List<ValuePerRarity> ranges) => ranges.Find(range => range.chestType == type)?.value ?? [0];
    }

    public int CashbackPerPiece(Rarity rarity) => chestsCashbackCoins.Find(rate => rate.rarity == rarity)?.value ?? 0;
}
