namespace Quorvel.Protocol;

public static partial class PFDataStructures
{
    /// <summary>The player's whole state and the server's configuration. It wins over what the device holds.</summary>
    public sealed class ResultLogin
    {
        public string playerName = "";
        public int coins;
        public int gems;
        public ResultItems items = new();

        /// <summary>The equipped item's name, by kind.</summary>
        public Dictionary<string, string> activeItems = [];

        public DataStats stats = new();
        public DataRewards rewards = new();
        public DataInitial initialValuesConfig = new();
        public DataChest chestsConfig = new();
        public DataLeveling levelingConfig = new();
        public DataRewardsConfig rewardsConfig = new();
        public DataToursConfig toursConfig = new();

        /// <summary>The coins or gems in each store pack, by product id.</summary>
        public Dictionary<string, int> shopItems = [];

        public long time;

        public sealed class DataInitial
        {
            /// <summary>The prefix of generated player names.</summary>
            public string name = "";

            /// <summary>The default item's name, by kind.</summary>
            public Dictionary<string, string> items = [];

            public string tutorialItem = "";
        }

        public sealed class DataChest
        {
            /// <summary>Coins for a surplus piece, by rarity.</summary>
            public Dictionary<string, int> cashbackCoins = [];

            /// <summary>By chest type.</summary>
            public Dictionary<string, Chest> chests = [];

            public sealed class Chest
            {
                public int secondsToUnlock;
                public int unlockPrice;
                public int[] coins = [];
                public int[] gems = [];

                /// <summary>A row for each card; its first entry holds the pieces.</summary>
                public Card[][] cards = [];
            }

            public sealed class Card
            {
                public int count;
            }
        }

        public sealed class DataLeveling
        {
            public Level[] levels = [];

            public sealed class Level
            {
                /// <summary>The XP at which the level is complete.</summary>
                public int xp;
            }
        }

        /// <summary>Its timers are in hours.</summary>
        public sealed class DataRewardsConfig
        {
            public int freeCoinsAmount;
            public int freeCoinsTimer;
            public int adCoinsAmount;
            public int adCoinsTimer;
            public Chest[] shopChests = [];

            public sealed class Chest
            {
                /// <summary>A rarity's name.</summary>
                public string type = "";

                public int timer;
                public int price;
            }
        }

        public sealed class DataToursConfig
        {
            public Tour[] tours = [];

            public sealed class Tour
            {
                public int price;
                public int level;
                public int[] coins = [];
                public int[] xp = [];
            }
        }
    }
}
