namespace Quorvel.Journeys;

/// <summary>What the economy's journeys do again and again.</summary>
static class EconomySteps
{
    /// <summary>
    /// A returning player. With coins among the preferences, a new backend account takes them all over.
    /// </summary>
    public static DriverOptions Player(bool withBackend, int coins, int gems) =>
        new DriverOptions { NoBackend = !withBackend }.WithPref("Coins", coins).WithPref("Gems", gems);

    /// <summary>At the first start, the player lacks one piece of everything that chests hold.</summary>
    public static DriverOptions OnePieceShort(this DriverOptions options) => options with
    {
        BeforeStart = app =>
        {
            var path = Path.Combine(app.Settings.DataFolder, "Items.bin");
            var items = ItemCatalogue.BuiltIn.Items.Where(item => !item.IsInShop).Select(item =>
                new SerializableReward(
                    item.Name, item.Kind, item.Rarity, item.Level, item.Pieces - 1, item.Pieces, false));
            if (!File.Exists(path))
                File.WriteAllBytes(path, ItemsFile.Encode(new AllRewards { sRewards = [.. items] }));
        },
    };

    /// <summary>The way to the cards of a kind.</summary>
    public static string[] TabsOf(RewardType kind) => kind switch
    {
        RewardType.Character => ["Avatar"],
        RewardType.Ball => ["Customize"],
        RewardType.Trails => ["Customize", "Trails"],
        RewardType.HoleEffect => ["Customize", "Effects"],
        _ => ["Customize", "Hats"],
    };

    extension(GameDriver game)
    {
        public (int Coins, int Gems) Wallet => game.Read(() => (ScoreManager.i.GetCoins(), ScoreManager.i.GetGems()));

        /// <summary>The stored balances are these, and once the counters have settled they are on screen.</summary>
        public void AssertWallet(int coins, int gems)
        {
            game.Wait(2.5f);
            Assert.Equal((coins, gems), game.Wallet);
            Assert.Contains(ScoreManager.AddComaToIntValue(coins), game.Texts);
            Assert.Contains(ScoreManager.AddComaToIntValue(gems), game.Texts);
        }

        public void TapThrough(params string[] controls)
        {
            foreach (var control in controls)
                game.TapWhenReady(control);
        }

        public void UntilHome()
        {
            game.UntilScene("MainMenu");
            game.UntilUncovered();
        }

        public void RestartToHome()
        {
            game.Restart();
            game.UntilHome();
        }

        /// <summary>Waits for the chest scene, and tells what is in the chest.</summary>
        public List<DealtCard> UntilChest()
        {
            game.UntilScene("Chest");
            game.UntilUncovered();
            return game.Read(() => Scenes.FindAll<Card>().Select(card => card.Dealt).Reverse().ToList());
        }

        public void UntilCardPaid() =>
            game.Until(() => ChestRewardManager.i.IsWaitingForTap, "a card");

        /// <summary>Taps through the chest, card by card, and back to the menu.</summary>
        public List<DealtCard> TapThroughChest()
        {
            var cards = game.UntilChest();
            game.Tap("Screen");
            foreach (var card in cards)
            {
                game.UntilCardPaid();
                Assert.Contains(card.IsCurrency ? $"+ {card.Value}" : card.Reward.name, game.Texts);
                game.Tap("Screen");
            }
            game.TapWhenReady("Continue");
            game.UntilHome();
            return cards;
        }
    }

    public static int Paid(this IEnumerable<DealtCard> cards, RewardType currency) =>
        cards.Where(card => card.PaysIn == currency).Sum(card => card.Value);
}
